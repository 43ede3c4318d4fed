namespace Tressik.VRZ;

/// <summary>Hides a floating text while it would cover a text of what was earned: a machine's ticks rise past the digger's head.</summary>
public sealed class GivesWay : Component
{
    /// <summary>On this object.</summary>
    public required WorldText m_Text;

    private float m_Shown = 1;

    // Late, after the camera and the texts have moved.
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && ClearOfHud.AreaOf(camera, m_Text) is { } area)
            m_Text.Alpha = m_Shown = Earned.Yield(m_Shown, camera, area);
    }
}
