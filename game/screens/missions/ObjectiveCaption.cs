namespace Tressik.VRZ;

/// <summary>Says in the HUD what the mission in progress asks for.</summary>
public sealed class ObjectiveCaption : Component
{
    public required Label m_Text;
    public required Image m_Icon;

    /// <summary>By objective number; 2 is the first upgrade, and 8 follows the last mission.</summary>
    public (string Text, Sprite Icon)[] m_Objectives = [];

    protected override void OnFrame()
    {
        var missions = MissionManager.Instance;
        int objective = missions is { Mission_2: true, Mission_2_A: false } ? 2 : missions.CheckObjectiveToShow();
        if (objective < m_Objectives.Length)
            (m_Text.Text, m_Icon.Sprite) = m_Objectives[objective];
    }
}
