using Engine.UI;

namespace Quarnel.UI;

/// <summary>
/// Spins, pulses, bobs, fills, swings, blinks or tints its object by a periodic curve, and undoes that when disabled.
/// </summary>
public sealed partial class UILoopAnimation : Component
{
    public AnimationType m_AnimationType;
    public bool m_UseUnscaledTime;
    public float m_CurveAmplitude;

    /// <summary>In seconds. At 0 the curve stays at 0.</summary>
    public float m_CurvePeriod;
    public float m_CurvePhase;

    /// <summary>Seconds of standing still after each period.</summary>
    public float m_PeriodDelay;
    public Vector3 m_Vector3Multiplier = Vector3.One;
    public LoopCurve m_LoopCurve;
    public TranslationDirection m_TranslationDirection;
    public Axis m_RotationAxis = Axis.Z;

    /// <summary>Degrees a second.</summary>
    public float m_RotationSpeed;
    public Color m_TargetColor;

    private Action<float>? m_Animate;
    private Action? m_Restore;
    private int m_PeriodCount;
    private float m_Clock;
    private float m_DelayClock;

    public enum AnimationType { RotationVelocity, Scale, Translate, Fill, RotateWithCurve, Alpha, SpriteImageColor }

    public enum LoopCurve { Sin, Linear, AbsoluteSin }

    public enum Axis { X, Y, Z }

    public enum TranslationDirection { Vertical, Horizontal, Forward }

    protected override void OnEnabled()
    {
        (m_Clock, m_DelayClock, m_PeriodCount) = (0, 0, 0);
        (m_Animate, m_Restore) = Capture();
        Step(m_CurvePhase * m_CurvePeriod);
    }

    protected override void OnFrame()
    {
        float dt = m_UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (m_DelayClock > 0)
            m_DelayClock -= dt;
        else
            Step(dt);
    }

    protected override void OnDisabled() => m_Restore?.Invoke();

    public void TriggerDelay() => m_DelayClock = m_PeriodDelay;

    /// <summary>What one step does, and what puts back the value as it is now.</summary>
    private (Action<float> Animate, Action Restore) Capture()
    {
        var (position, rotation, scale) = (Owner.Position, Owner.Rotation, Owner.LocalScale);
        return m_AnimationType switch
        {
            AnimationType.Scale => (
                dt => ScaleTransform(
                    Owner, m_Vector3Multiplier, m_LoopCurve, m_CurveAmplitude, m_CurvePeriod, m_CurvePhase, m_Clock, dt),
                () => Owner.LocalScale = scale),
            AnimationType.Translate => (
                dt => TranslateTransform(
                    Owner, m_TranslationDirection, m_LoopCurve, m_CurveAmplitude, m_CurvePeriod, m_CurvePhase, m_Clock, dt),
                () => Owner.Position += (position - Owner.Position) * VectorOf(m_TranslationDirection)),
            AnimationType.RotateWithCurve => (
                _ => RotateTransformCurve(
                    Owner, m_LoopCurve, m_CurveAmplitude, m_CurvePeriod, m_CurvePhase, m_RotationAxis, m_Clock),
                () => Owner.Rotation = rotation),
            AnimationType.Fill => CaptureFill(Owner.Get<Image>()),
            AnimationType.Alpha or AnimationType.SpriteImageColor =>
                Owner.Find<SpriteRenderer>() is { } sprite ? CaptureColor(sprite) : CaptureColor(Owner.Get<Graphic>()),
            _ => (dt => RotateTransformVelocity(Owner, m_RotationSpeed, m_RotationAxis, dt), () => Owner.Rotation = rotation),
        };
    }

    private (Action<float>, Action) CaptureFill(Image image)
    {
        float initial = image.FillAmount;
        return (_ => FillImage(image, m_LoopCurve, m_CurvePeriod, m_CurvePhase, m_Clock), () => image.FillAmount = initial);
    }

    private (Action<float>, Action) CaptureColor(SpriteRenderer sprite)
    {
        var initial = sprite.Color;
        return m_AnimationType == AnimationType.Alpha
            ? (_ => AlphaSprite(sprite, m_LoopCurve, initial.A, m_CurveAmplitude, m_CurvePeriod, m_CurvePhase, m_Clock),
                () => sprite.Color = sprite.Color with { A = initial.A })
            : (_ => SpriteColor(sprite, initial, m_TargetColor, m_LoopCurve, m_CurvePeriod, m_CurvePhase, m_Clock),
                () => sprite.Color = initial);
    }

    private (Action<float>, Action) CaptureColor(Graphic graphic)
    {
        var initial = graphic.Color;
        return m_AnimationType == AnimationType.Alpha
            ? (_ => AlphaGraphic(graphic, m_LoopCurve, initial.A, m_CurveAmplitude, m_CurvePeriod, m_CurvePhase, m_Clock),
                () => graphic.Alpha = initial.A)
            : (_ => ImageColor(graphic, initial, m_TargetColor, m_LoopCurve, m_CurvePeriod, m_CurvePhase, m_Clock),
                () => graphic.Color = initial);
    }

    private void Step(float dt)
    {
        m_Animate?.Invoke(dt);
        m_Clock += dt;
        int count = (int)MathF.Floor(Periods(m_CurvePeriod, m_Clock));
        if (count != m_PeriodCount)
            TriggerDelay();
        m_PeriodCount = count;
    }
}
