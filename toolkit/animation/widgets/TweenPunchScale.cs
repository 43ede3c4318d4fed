namespace Quarnel.Animation.TweenWidgets;

/// <summary>
/// Punches its object's scale, once or over and over. The strengths are multiples of the scale it was enabled with.
/// </summary>
public class TweenPunchScale : Component
{
    public float m_xPunchValue = 10, m_yPunchValue = 10, m_zPunchValue = 10;
    public float m_Duration = 0.5f;
    public int m_Vibrato = 10;
    public float m_Elasticity;
    public bool m_LaunchAtStart;

    /// <summary>Never below the duration: each start raises it to that. The punch itself does not read it.</summary>
    public float m_Frequence = 1;

    public bool m_Loop;

    /// <summary>Seconds from the start of one punch of a loop to the start of the next.</summary>
    public float m_DelayBetweenAnimation;

    public float m_DelayAtStart;

    private Vector3 originalScale = Vector3.One;

    public float XPunchValue { get => m_xPunchValue; set => m_xPunchValue = value; }
    public float YPunchValue { get => m_yPunchValue; set => m_yPunchValue = value; }
    public float ZPunchValue { get => m_zPunchValue; set => m_zPunchValue = value; }
    public float Duration { get => m_Duration; set => m_Duration = value; }
    public int Vibrato { get => m_Vibrato; set => m_Vibrato = value; }
    public float Elasticity { get => m_Elasticity; set => m_Elasticity = value; }
    public bool LaunchAtStart { get => m_LaunchAtStart; set => m_LaunchAtStart = value; }
    public float Frequence { get => m_Frequence; set => m_Frequence = value; }
    public float DelayAtStart { get => m_DelayAtStart; set => m_DelayAtStart = value; }
    public bool Loop { get => m_Loop; set => m_Loop = value; }
    public float DelayBetweenAnimation { get => m_DelayBetweenAnimation; set => m_DelayBetweenAnimation = value; }

    protected override void OnEnabled()
    {
        Launch();
        originalScale = Owner.LocalScale;
    }

    // Runs the start again: a punch launched at start is thus asked for twice, a frame apart, and the second restarts the first.
    protected override void OnFirstFrame() => Launch();

    public void PunchScale()
    {
        Owner.KillTweens();
        Owner.LocalScale = originalScale;
        Owner.TweenPunchScale(originalScale * new Vector3(XPunchValue, YPunchValue, ZPunchValue), Duration, Vibrato, Elasticity);
        if (Loop)
            CallAfter(DelayBetweenAnimation, PunchScale);
    }

    /// <summary>Leaves the scale where the punch has taken it.</summary>
    public void PunchStop()
    {
        Loop = false;
        CancelCalls();
        Owner.KillTweens();
    }

    private void Launch()
    {
        if (m_Frequence < m_Duration)
            m_Frequence = m_Duration;
        if (LaunchAtStart)
            CallAfter(DelayAtStart, PunchScale);
    }
}
