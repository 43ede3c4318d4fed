using Engine.UI;
using Quarnel.Animation;

namespace Quarnel.UI;

/// <summary>Spins, pulses, bobs, fills, swings, blinks or tints its object by a periodic curve, and undoes that when disabled.</summary>
public sealed class UILoopAnimation : Component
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

    private Vector3 RotationAxis => Vector3.Zero.WithElement((int)m_RotationAxis, 1);

    private Vector3 Direction => m_TranslationDirection switch
    {
        TranslationDirection.Vertical => Vector3.Up,
        TranslationDirection.Horizontal => Vector3.Right,
        _ => Vector3.Forward,
    };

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

    public static float SinCurveAt(float amplitude, float period, float phase, float clock) =>
        amplitude * MathF.Sin(MathF.Tau * Periods(period, phase + clock));

    public static float AbsoluteSinCurveAt(float amplitude, float period, float phase, float clock) =>
        MathF.Abs(amplitude * MathF.Sin(MathF.PI * Periods(period, phase + clock)));

    public static float LinearCurveAt(float amplitude, float period, float phase, float clock) =>
        amplitude * (Periods(period, phase + clock) % 1);

    public static float GetParameterValue(LoopCurve curve, float amplitude, float period, float phase, float clock) => curve switch
    {
        LoopCurve.Sin => SinCurveAt(amplitude, period, phase, clock),
        LoopCurve.AbsoluteSin => AbsoluteSinCurveAt(amplitude, period, phase, clock),
        _ => LinearCurveAt(amplitude, period, phase, clock),
    };

    public static float GetParameterDiff(LoopCurve curve, float amplitude, float period, float phase, float clock, float dt) =>
        GetParameterValue(curve, amplitude, period, phase, clock + dt) - GetParameterValue(curve, amplitude, period, phase, clock);

    public void TriggerDelay() => m_DelayClock = m_PeriodDelay;

    private static float Periods(float period, float time) => period > 0 ? time / period : 0;

    private float Value(float amplitude) => GetParameterValue(m_LoopCurve, amplitude, m_CurvePeriod, m_CurvePhase, m_Clock);

    private float Change(float dt) => GetParameterDiff(m_LoopCurve, m_CurveAmplitude, m_CurvePeriod, m_CurvePhase, m_Clock, dt);

    /// <summary>What one step does, and what puts back the value as it is now.</summary>
    private (Action<float> Animate, Action Restore) Capture()
    {
        var (position, rotation, scale) = (Owner.Position, Owner.Rotation, Owner.LocalScale);
        switch (m_AnimationType)
        {
            case AnimationType.Scale:
                return (dt => Owner.LocalScale += m_Vector3Multiplier * Change(dt), () => Owner.LocalScale = scale);
            case AnimationType.Translate:
                return (dt => Owner.Position += Owner.Rotation * Direction * Change(dt),
                    () => Owner.Position += (position - Owner.Position) * Direction);
            case AnimationType.Fill:
                var image = Owner.Get<Image>();
                float fill = image.FillAmount;
                return (_ => image.FillAmount = Value(1), () => image.FillAmount = fill);
            case AnimationType.Alpha or AnimationType.SpriteImageColor:
                return CaptureColor(Tint.Of(Owner.Find<SpriteRenderer>()) ?? Tint.Of(Owner.Get<Graphic>())!);
            case AnimationType.RotateWithCurve:
                return (_ => Owner.EulerAngles = RotationAxis * Value(m_CurveAmplitude), () => Owner.Rotation = rotation);
            default:
                return (dt => Owner.Rotate(RotationAxis * (m_RotationSpeed * dt % 360)), () => Owner.Rotation = rotation);
        }
    }

    private (Action<float> Animate, Action Restore) CaptureColor(Tint tint)
    {
        var initial = tint.Get();
        if (m_AnimationType == AnimationType.SpriteImageColor)
            return (_ => tint.Set(Color.Lerp(initial, m_TargetColor, Value(1))), () => tint.Set(initial));
        return (_ => SetAlpha(initial.A + Value(m_CurveAmplitude)), () => SetAlpha(initial.A));

        void SetAlpha(float alpha) => tint.Set(tint.Get() with { A = alpha });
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
