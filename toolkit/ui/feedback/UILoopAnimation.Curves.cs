/*
 * Holds the stateless side of the looping animation: static functions that get the clock passed
 * in. The curve functions turn time into a value by way of Periods, GetParameterValue picks one of
 * them, and GetParameterDiff gives the change over a time step. Scaling and translating add that
 * change to the present pose, so their steps must join up without gaps or overlaps to stay on the
 * curve. The other curve-driven methods set the value outright from the clock.
 */
using Engine.UI;

namespace Quarnel.UI;

// The curves, and one step of each kind of animation, for code that keeps its own clock.
public sealed partial class UILoopAnimation
{
    /// <summary>
    /// Swings to both sides of 0 once a period: amplitude 2, period 4 and time 1 give 2 * sin(Tau /
    /// 4) = 2.
    /// </summary>
    public static float SinCurveAt(float amplitude, float period, float phase, float clock) =>
        amplitude * MathF.Sin(MathF.Tau * Periods(period, phase + clock));

    /// <summary>
    /// PI in place of Tau makes each period one hump that starts and ends at 0: with amplitude 2
    /// and period 4, the peak of 2 comes at time 2.
    /// </summary>
    public static float AbsoluteSinCurveAt(float amplitude, float period, float phase, float clock) =>
        MathF.Abs(amplitude * MathF.Sin(MathF.PI * Periods(period, phase + clock)));

    /// <summary>
    /// A sawtooth that drops back to 0 at each whole period: amplitude 10, period 2 and time 3 give
    /// 10 * (1.5 % 1) = 5.
    /// </summary>
    public static float LinearCurveAt(float amplitude, float period, float phase, float clock) =>
        amplitude * (Periods(period, phase + clock) % 1);

    public static float GetParameterValue(
        LoopCurve curve, float amplitude, float period, float phase, float clock) => curve switch
        {
            LoopCurve.Sin => SinCurveAt(amplitude, period, phase, clock),
            LoopCurve.AbsoluteSin => AbsoluteSinCurveAt(amplitude, period, phase, clock),
            _ => LinearCurveAt(amplitude, period, phase, clock),
        };

    /// <summary>
    /// On the linear curve, a step across the end of a period gives a negative change, such as -0.8
    /// of the amplitude from 0.9 to 0.1, which takes the added-up pose back to its start.
    /// </summary>
    public static float GetParameterDiff(LoopCurve curve, float amplitude, float period, float phase, float clock, float dt) =>
        GetParameterValue(curve, amplitude, period, phase, clock + dt)
        - GetParameterValue(curve, amplitude, period, phase, clock);

    public static void ScaleTransform(
        SceneObject transform, Vector3 vec3Multiplier, LoopCurve curve,
        float amplitude, float period, float phase, float clock, float dt) =>
        transform.LocalScale += vec3Multiplier * GetParameterDiff(curve, amplitude, period, phase, clock, dt);

    /// <summary>
    /// The object's rotation turns the direction, so it moves along its own axes.
    /// </summary>
    public static void TranslateTransform(
        SceneObject transform, TranslationDirection direction, LoopCurve curve,
        float amplitude, float period, float phase, float clock, float dt) =>
        transform.Position +=
            transform.Rotation * VectorOf(direction) * GetParameterDiff(curve, amplitude, period, phase, clock, dt);

    /// <summary>
    /// Whole turns are cut off, which leaves the pose the same: 100 degrees a second over 4 seconds
    /// turns it by 40.
    /// </summary>
    public static void RotateTransformVelocity(SceneObject transform, float rotationSpeed, Axis axis, float dt) =>
        transform.Rotate(VectorOf(axis) * (rotationSpeed * dt % 360));

    /// <summary>
    /// Sets all three angles, so those of the other two axes become 0.
    /// </summary>
    public static void RotateTransformCurve(
        SceneObject transform, LoopCurve curve, float amplitude, float period, float phase, Axis axis, float clock) =>
        transform.EulerAngles = VectorOf(axis) * GetParameterValue(curve, amplitude, period, phase, clock);

    public static void FillImage(Image image, LoopCurve curve, float period, float phase, float clock) =>
        image.FillAmount = GetParameterValue(curve, 1, period, phase, clock);

    public static void AlphaGraphic(
        Graphic graphic, LoopCurve curve, float baseValue, float amplitude, float period, float phase, float clock) =>
        graphic.Alpha = baseValue + GetParameterValue(curve, amplitude, period, phase, clock);

    public static void AlphaSprite(
        SpriteRenderer sprite, LoopCurve curve, float baseValue, float amplitude, float period, float phase, float clock) =>
        sprite.Color = sprite.Color with { A = baseValue + GetParameterValue(curve, amplitude, period, phase, clock) };

    public static void SpriteColor(
        SpriteRenderer sprite, Color a, Color b, LoopCurve curve, float period, float phase, float clock) =>
        sprite.Color = Color.Lerp(a, b, GetParameterValue(curve, 1, period, phase, clock));

    public static void ImageColor(Graphic image, Color a, Color b, LoopCurve curve, float period, float phase, float clock) =>
        image.Color = Color.Lerp(a, b, GetParameterValue(curve, 1, period, phase, clock));

    /// <summary>
    /// A period of 0 or less yields 0, which avoids the division and holds each curve at 0.
    /// </summary>
    private static float Periods(float period, float time) => period > 0 ? time / period : 0;

    /// <summary>
    /// The enum's number serves as the element index, so the order of Axis matters.
    /// </summary>
    private static Vector3 VectorOf(Axis axis) => Vector3.Zero.WithElement((int)axis, 1);

    private static Vector3 VectorOf(TranslationDirection direction) => direction switch
    {
        TranslationDirection.Vertical => Vector3.Up,
        TranslationDirection.Horizontal => Vector3.Right,
        _ => Vector3.Forward,
    };
}
