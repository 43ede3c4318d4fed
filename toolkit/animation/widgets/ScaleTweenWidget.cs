/*
 * Holds the timing and scales shared by widgets that tween their object's scale. A subclass passes
 * its default duration to the constructor and decides when to call Run and with which easing.
 */
namespace Quarnel.Animation.TweenWidgets;

/// <summary>Jumps to one scale and, after a delay, tweens to another.</summary>
public abstract class ScaleTweenWidget(float duration) : Component
{
    public float m_Duration = duration;
    public float m_Delay;
    public Vector3 m_StartScale = Vector3.One;
    public Vector3 m_FinalScale = Vector3.One;

    public float Duration { get => m_Duration; set => m_Duration = value; }
    public float Delay { get => m_Delay; set => m_Delay = value; }
    public Vector3 StartScale { get => m_StartScale; set => m_StartScale = value; }
    public Vector3 FinalScale { get => m_FinalScale; set => m_FinalScale = value; }

    public void SetDuration(float seconds) => m_Duration = seconds;

    public void SetDelay(float seconds) => m_Delay = seconds;

    protected void Run(Ease ease)
    {
        // Set at once, so the object waits out the delay at this scale. Later changes to the
        // fields count only from the next Run.
        Owner.LocalScale = m_StartScale;
        Owner.TweenScale(m_FinalScale, m_Duration).Eased(ease).Delayed(m_Delay);
    }
}
