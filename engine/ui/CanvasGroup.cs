namespace Engine.UI;

/// <summary>Fades or switches off everything on and under its element at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls in the group answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the group to what lies behind it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>How much of what stands on the object shows, by the groups on it and on its parents.</summary>
    public static float AlphaAt(SceneObject? member) =>
        member is null ? 1 : AlphaAt(member.Parent) * (member.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1);
}
