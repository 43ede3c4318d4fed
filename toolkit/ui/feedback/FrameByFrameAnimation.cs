/*
 * Steps through the owner's children, captured once at creation, by adding up frame time and
 * handing the active flag to the next child, wrapping from last to first.
 */
namespace Quarnel.UI.Widgets;

/// <summary>Shows its children one at a time, like a flip book.</summary>
public sealed class FrameByFrameAnimation : Component
{
    public float m_DelayBetweenFrames = 0.5f;

    private SceneObject[] m_Frames = [];
    private float m_Clock;
    private int m_CurrentFrame;

    protected override void OnCreated()
    {
        m_Frames = [.. Owner.Children];
        foreach (var frame in m_Frames)
            frame.Active = frame == m_Frames[0];
    }

    protected override void OnFrame()
    {
        m_Clock += Time.Delta;
        if (m_Frames.Length == 0 || m_Clock <= m_DelayBetweenFrames)
            return;
        // Subtracting the delay instead of zeroing the clock keeps the overshoot: at 0.5, a clock
        // of 0.52 carries 0.02 into the next frame.
        m_Clock -= m_DelayBetweenFrames;
        m_Frames[m_CurrentFrame].Active = false;
        m_CurrentFrame = (m_CurrentFrame + 1) % m_Frames.Length;
        m_Frames[m_CurrentFrame].Active = true;
    }
}
