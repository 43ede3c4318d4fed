/*
 * Runs one chosen kind of animation on its object, from a clock that starts anew at each enable.
 * OnEnabled captures the starting values and takes a first step; after that OnFrame either counts
 * down a pause or calls Step. Step applies the animation through the static helpers of this class,
 * advances the clock and begins a pause when the number of whole periods changes. OnDisabled
 * writes captured values back. Capture has to come before the first step, and the animation type
 * should not change while enabled, because Capture and Restore both choose what to handle by it.
 */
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

    /// <summary>
    /// The local scale for the Scale type, the position for the others.
    /// </summary>
    private Vector3 m_InitialVector3Parameter;
    private Quaternion m_InitialQuaternionParameter;
    /// <summary>
    /// The fill amount for the Fill type, the alpha for the two colour types.
    /// </summary>
    private float m_InitialFloatParameter;
    private Color m_InitialColorParameter;
    private Image? m_TargetImage;
    private Graphic? m_TargetGraphic;

    /// <summary>Where there is one, it is faded or tinted in place of a graphic.</summary>
    private SpriteRenderer? m_TargetSprite;
    /// <summary>
    /// Whole periods completed as of the last step, kept to notice when another one ends.
    /// </summary>
    private int m_PeriodCount;
    private float m_Clock;
    /// <summary>
    /// Time left of the pause; the animation moves only while this is 0 or less.
    /// </summary>
    private float m_DelayClock;

    public enum AnimationType { RotationVelocity, Scale, Translate, Fill, RotateWithCurve, Alpha, SpriteImageColor }

    public enum LoopCurve { Sin, Linear, AbsoluteSin }

    public enum Axis { X, Y, Z }

    public enum TranslationDirection { Vertical, Horizontal, Forward }

    protected override void OnEnabled()
    {
        (m_Clock, m_DelayClock, m_PeriodCount) = (0, 0, 0);
        Capture();
        Step(m_CurvePhase * m_CurvePeriod);
    }

    protected override void OnFrame()
    {
        float dt = m_UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        // m_Clock stands still during the pause, so the curve goes on from where it stopped. The
        // frame that uses up the pause doesn't move the object yet.
        if (m_DelayClock > 0)
            m_DelayClock -= dt;
        else
            Step(dt);
    }

    protected override void OnDisabled() => Restore();

    /// <summary>
    /// A delay of 0 makes no pause, as OnFrame waits only while the delay clock is above 0. A call
    /// during a pause starts it over.
    /// </summary>
    public void TriggerDelay() => m_DelayClock = m_PeriodDelay;

    private void Capture()
    {
        m_InitialVector3Parameter = m_AnimationType == AnimationType.Scale ? Owner.LocalScale : Owner.Position;
        m_InitialQuaternionParameter = Owner.Rotation;
        if (m_AnimationType == AnimationType.Fill)
        {
            m_TargetImage = Owner.Get<Image>();
            m_InitialFloatParameter = m_TargetImage.FillAmount;
        }
        else if (m_AnimationType is AnimationType.Alpha or AnimationType.SpriteImageColor)
        {
            m_TargetSprite = Owner.Find<SpriteRenderer>();
            // The graphic is looked up only if there is no sprite renderer, so an object with a
            // sprite needs no graphic.
            m_InitialColorParameter = m_TargetSprite?.Color ?? (m_TargetGraphic = Owner.Get<Graphic>()).Color;
            m_InitialFloatParameter = m_InitialColorParameter.A;
        }
    }

    private void Animate(float dt)
    {
        var (curve, amplitude, period, phase) = (m_LoopCurve, m_CurveAmplitude, m_CurvePeriod, m_CurvePhase);
        switch (m_AnimationType)
        {
            case AnimationType.RotationVelocity:
                RotateTransformVelocity(Owner, m_RotationSpeed, m_RotationAxis, dt);
                break;
            case AnimationType.Scale:
                // Scale and translate need dt as well as the clock, because they add the change
                // between m_Clock and m_Clock + dt; the curve cases below use the clock alone.
                ScaleTransform(Owner, m_Vector3Multiplier, curve, amplitude, period, phase, m_Clock, dt);
                break;
            case AnimationType.Translate:
                TranslateTransform(Owner, m_TranslationDirection, curve, amplitude, period, phase, m_Clock, dt);
                break;
            case AnimationType.Fill when m_TargetImage is not null:
                FillImage(m_TargetImage, curve, period, phase, m_Clock);
                break;
            case AnimationType.RotateWithCurve:
                RotateTransformCurve(Owner, curve, amplitude, period, phase, m_RotationAxis, m_Clock);
                break;
            // The sprite case stands before the graphic one, so a sprite wins. If the target is
            // null, no case matches and nothing is drawn.
            case AnimationType.Alpha when m_TargetSprite is not null:
                AlphaSprite(m_TargetSprite, curve, m_InitialFloatParameter, amplitude, period, phase, m_Clock);
                break;
            case AnimationType.Alpha when m_TargetGraphic is not null:
                AlphaGraphic(m_TargetGraphic, curve, m_InitialFloatParameter, amplitude, period, phase, m_Clock);
                break;
            case AnimationType.SpriteImageColor when m_TargetSprite is not null:
                SpriteColor(m_TargetSprite, m_InitialColorParameter, m_TargetColor, curve, period, phase, m_Clock);
                break;
            case AnimationType.SpriteImageColor when m_TargetGraphic is not null:
                ImageColor(m_TargetGraphic, m_InitialColorParameter, m_TargetColor, curve, period, phase, m_Clock);
                break;
        }
    }

    private void Restore()
    {
        switch (m_AnimationType)
        {
            case AnimationType.Scale:
                Owner.LocalScale = m_InitialVector3Parameter;
                break;
            case AnimationType.Translate:
                Owner.Position += (m_InitialVector3Parameter - Owner.Position) * VectorOf(m_TranslationDirection);
                break;
            case AnimationType.Fill:
                m_TargetImage?.FillAmount = m_InitialFloatParameter;
                break;
            case AnimationType.Alpha:
                // Only the alpha goes back; the other channels are taken from the present colour,
                // so a tint set meanwhile by other code survives.
                m_TargetSprite?.Color = m_TargetSprite.Color with { A = m_InitialFloatParameter };
                m_TargetGraphic?.Alpha = m_InitialFloatParameter;
                break;
            case AnimationType.SpriteImageColor:
                m_TargetSprite?.Color = m_InitialColorParameter;
                m_TargetGraphic?.Color = m_InitialColorParameter;
                break;
            // Serves both rotation types, whose whole orientation is put back, not just the
            // animated axis.
            default:
                Owner.Rotation = m_InitialQuaternionParameter;
                break;
        }
    }

    private void Step(float dt)
    {
        // Must come before the clock advances: the added changes run from the old clock to the new
        // one, and advancing first would leave out the first interval.
        Animate(dt);
        m_Clock += dt;
        // With a period of 2, a step from 1.95 to 2.05 takes the count from 0 to 1 and starts the
        // delay. A step over several periods starts just one delay, and with a period of 0 the
        // count stays 0, so none starts here.
        int count = (int)MathF.Floor(Periods(m_CurvePeriod, m_Clock));
        if (count != m_PeriodCount)
            TriggerDelay();
        m_PeriodCount = count;
    }
}
