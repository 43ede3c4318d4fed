namespace Quarnel.Animation.TweenWidgets;

/// <summary>
/// Punches its object's scale, once or over and over. The strengths are multiples of the scale it was enabled with.
/// </summary>
public class TweenPunchScale : Component
{
    private Vector3 originalScale = Vector3.One;

    public float XPunchValue { get; set; } = 10;
    public float YPunchValue { get; set; } = 10;
    public float ZPunchValue { get; set; } = 10;
    public float Duration { get; set; } = 0.5f;
    public int Vibrato { get; set; } = 10;
    public float Elasticity { get; set; }
    public bool LaunchAtStart { get; set; }
    public float DelayAtStart { get; set; }
    public bool Loop { get; set; }

    /// <summary>Seconds from the start of one punch of a loop to the start of the next.</summary>
    public float DelayBetweenAnimation { get; set; }

    protected override void OnEnabled()
    {
        Launch();
        originalScale = Owner.LocalScale;
    }

    // Whoever spawned the object may have changed the settings since it was enabled.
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
        if (!LaunchAtStart)
            return;
        CancelCalls(PunchScale);
        CallAfter(DelayAtStart, PunchScale);
    }
}
