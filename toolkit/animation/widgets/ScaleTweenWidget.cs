namespace Quarnel.Animation.TweenWidgets;

/// <summary>Jumps to one scale and, after a delay, tweens to another.</summary>
public abstract class ScaleTweenWidget(float duration) : Component
{
    public float Duration { get; set; } = duration;
    public float Delay { get; set; }
    public Vector3 StartScale { get; set; } = Vector3.One;
    public Vector3 FinalScale { get; set; } = Vector3.One;

    public void SetDuration(float seconds) => Duration = seconds;

    public void SetDelay(float seconds) => Delay = seconds;

    protected void Run(Ease ease)
    {
        Owner.LocalScale = StartScale;
        Owner.TweenScale(FinalScale, Duration).Eased(ease).Delayed(Delay);
    }
}
