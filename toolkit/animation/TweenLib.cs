/*
 * Builds frame-by-frame routines that animate transforms, colours, cameras, materials and UI
 * elements. Each public routine supplies a write action, and Tween drives it with a clock that
 * runs for the curve's duration. Along turns that clock into curve values, From first captures a
 * start value, and Deferred holds back such reads until the routine is first advanced. Nothing is
 * written until a caller enumerates the result, and a routine abandoned midway leaves the property
 * at its last written value.
 */
using Engine.UI;
using Quarnel.Extensions;

namespace Quarnel.Animation.TweenLib;

public enum Space { World, Self }

/// <summary>
/// Routines that each animate one property along a curve, for as long as the curve lasts; without one, evenly for a second.
/// They read their start values when the caller starts them.
/// </summary>
public static class TweenLib
{
    public delegate void TweenAction(float clock);

    /// <summary>
    /// The order matters: Set casts a member to the index of the vector element that it replaces.
    /// </summary>
    public enum Axis { X, Y, Z }

    /// <summary>Calls with the clock every frame: first with 0, last with exactly the curve's duration.</summary>
    public static IEnumerable<Wait> Tween(TweenAction? action, Curve? curve = null, float speed = 1)
    {
        // A duration of 0 skips the loop, so the action runs just once, with 0, and no frame is
        // waited for.
        float duration = GetAnimationCurve(curve).GetDuration();
        // With a duration of 1, a speed of 2 and frames of 0.2 s, the clock passes 0, 0.4 and 0.8,
        // and the call after the loop delivers exactly 1 in place of 1.2. The speed must be above
        // 0, or the clock never reaches the end.
        for (float clock = 0; clock < duration;)
        {
            action?.Invoke(clock);
            clock += Time.Delta * speed;
            yield return Wait.Frame;
        }
        action?.Invoke(duration);
    }

    public static IEnumerable<Wait> ChangeCameraFieldOfView(
        Camera camera, float currentValue, float targetValue, Curve? curve = null) =>
        Along(curve, c => camera.FieldOfView = Maths.Lerp(currentValue, targetValue, c));

    public static IEnumerable<Wait> ChangeCameraSize(Camera camera, float currentValue, float targetValue, Curve? curve = null) =>
        Along(curve, c => camera.OrthographicSize = Maths.Lerp(currentValue, targetValue, c));

    public static IEnumerable<Wait> ChangeColor(Image image, Color baseColor, Color targetColor, Curve? curve = null) =>
        Along(curve, c => image.Color = Color.Lerp(baseColor, targetColor, c));

    public static IEnumerable<Wait> ChangeColor(SpriteRenderer sprite, Color baseColor, Color targetColor, Curve? curve = null) =>
        Along(curve, c => sprite.Color = Color.Lerp(baseColor, targetColor, c));

    /// <summary>Turns at an even rate, on top of other turns; the curve gives only the duration.</summary>
    public static IEnumerable<Wait> Rotate(
        SceneObject t, Vector3 axis, float angle, Space relativeTo, Curve? curve = null) => Deferred(() =>
    {
        // Remembers how much of the angle has been turned, so each frame adds only the difference.
        // For 90 degrees in one second, clocks of 0.25 and 0.5 reach 22.5 and 45, and each of
        // those frames turns by 22.5.
        float applied = 0;
        return Tween(clock =>
        {
            float reached = Share(clock, curve) * angle;
            var turn = Quaternion.AngleAxis(reached - applied, axis);
            // Multiplying on the right turns about the object's own axis, on the left about the
            // world's. Normalizing keeps rounding errors from piling up over many products.
            t.Rotation = Quaternion.Normalize(relativeTo == Space.Self ? t.Rotation * turn : turn * t.Rotation);
            applied = reached;
        }, curve);
    });

    /// <summary>Reads the curve between the times 0 and 1, however long it lasts.</summary>
    public static IEnumerable<Wait> Rotate(
        SceneObject t, Quaternion rotation, Space relativeTo, Curve? curve = null) => Deferred(() =>
    {
        var start = relativeTo == Space.Self ? t.LocalRotation : t.Rotation;
        // Resolved once, so that the duration and the values come from the same curve.
        var pace = GetAnimationCurve(curve);
        return Tween(clock =>
        {
            // For a curve of 2 seconds, clock 1 reads the curve at time 0.5. The clamp cuts off
            // any overshoot of the curve below 0 or above 1.
            var now = Quaternion.Slerp(start, rotation, Maths.Clamp01(pace.Evaluate(Share(clock, pace))));
            if (relativeTo == Space.Self)
                t.LocalRotation = now;
            else
                t.Rotation = now;
        }, pace);
    });

    /// <summary>
    /// Overwrites the world rotation, so the one the object had before is lost. A curve value of
    /// 0.25 with the default angle gives 90 degrees about the axis.
    /// </summary>
    public static IEnumerable<Wait> AbsoluteRotate(SceneObject t, Vector3 axis, float angle = 360, Curve? curve = null) =>
        Along(curve, c => t.Rotation = Quaternion.AngleAxis(angle * c, axis));

    public static IEnumerable<Wait> Scale(SceneObject t, Curve? curve = null) => Scale(t, Vector3.One, curve);

    /// <summary>
    /// The curve value is a factor on the base scale, so without a curve the object starts at zero
    /// size and grows to the base.
    /// </summary>
    public static IEnumerable<Wait> Scale(SceneObject t, Vector3 baseScale, Curve? curve = null) =>
        Along(curve, c => t.LocalScale = baseScale * c);

    public static IEnumerable<Wait> Scale(SceneObject t, Vector3 initialScale, Vector3 targetScale, Curve? curve = null) =>
        Along(curve, c => t.LocalScale = initialScale.LerpTo(targetScale, c));

    /// <summary>
    /// Reads the scale afresh each frame and replaces one element, so routines on different axes
    /// can run together.
    /// </summary>
    public static IEnumerable<Wait> Scale(SceneObject t, float baseScale, Axis axis, Curve? curve = null) =>
        Along(curve, c => t.LocalScale = Set(t.LocalScale, axis, baseScale * c));

    public static IEnumerable<Wait> SetShaderFloat(
        Material m, string property, float baseValue, float targetValue, Curve? curve = null) =>
        Along(curve, c => m.SetFloat(property, Maths.Lerp(baseValue, targetValue, c)));

    /// <summary>
    /// The offset becomes a fixed target when the routine starts. Two of these running on one
    /// object therefore do not add up: each writes its own absolute position, and the later write
    /// in a frame wins.
    /// </summary>
    public static IEnumerable<Wait> Translate(
        SceneObject t, Vector3 translationVector, Curve? curve = null, Space space = Space.World) =>
        Deferred(() => TranslateTo(t, PositionOf(t, space) + translationVector, curve, space));

    /// <summary>
    /// The speed scales the clock and not the distance: a curve of one second at speed 2 arrives
    /// after half a second.
    /// </summary>
    public static IEnumerable<Wait> TranslateTo(
        SceneObject t, Vector3 targetPosition, Curve? curve = null, Space space = Space.World, float speed = 1) =>
        From(() => PositionOf(t, space), curve, speed: speed, write: (start, c) =>
        {
            if (space == Space.Self)
                t.LocalPosition = Vector3.Lerp(start, targetPosition, c);
            else
                t.Position = Vector3.Lerp(start, targetPosition, c);
        });

    /// <summary>Follows the target if it moves.</summary>
    public static IEnumerable<Wait> TranslateTo(SceneObject t, SceneObject targetTransform, Curve? curve = null) =>
        From(() => t.Position, curve, (start, c) => t.Position = Vector3.Lerp(start, targetTransform.Position, c));

    public static IEnumerable<Wait> TranslateTo(UIElement t, Vector2 targetAnchoredPosition, Curve? curve = null) =>
        From(() => t.AnchoredPosition, curve, (start, c) => t.AnchoredPosition = Vector2.Lerp(start, targetAnchoredPosition, c));

    /// <summary>
    /// The curve value is the alpha itself. Red, green and blue are held from the start, so a
    /// colour change running at the same time would be overwritten.
    /// </summary>
    public static IEnumerable<Wait> SetUIAlpha(Graphic g, Curve? curve = null) =>
        From(() => g.Color, curve, (start, c) => g.Color = start with { A = c });

    /// <summary>Fades the object's canvas group, adding one if it has none.</summary>
    public static IEnumerable<Wait> SetUIAlpha(SceneObject o, Curve? curve = null) =>
        From(() => o.Find<CanvasGroup>() ?? o.Add<CanvasGroup>(), curve, (group, c) => group.Alpha = c);

    public static IEnumerable<Wait> Fill(Image i, Curve? curve = null) => Along(curve, c => i.FillAmount = c);

    public static IEnumerable<Wait> Resize(UIElement t, Vector2 size, Curve? curve = null) =>
        From(() => t.SizeOffset, curve, (start, c) => t.SizeOffset = start.LerpTo(size, c));

    /// <summary>
    /// Settles a missing curve once and passes that same curve on, so that Evaluate and the
    /// duration agree.
    /// </summary>
    private static IEnumerable<Wait> Along(Curve? curve, Action<float> write, float speed = 1)
    {
        var settled = GetAnimationCurve(curve);
        return Tween(clock => write(settled.Evaluate(clock)), settled, speed);
    }

    /// <summary>
    /// Calls read once, at the first step, and hands the result to every write. The value may also
    /// be an object to work on, as with the canvas group that SetUIAlpha finds or adds.
    /// </summary>
    private static IEnumerable<Wait> From<T>(
        Func<T> read, Curve? curve, Action<T, float> write, float speed = 1) => Deferred(() =>
    {
        var start = read();
        return Along(curve, c => write(start, c), speed);
    });

    /// <summary>
    /// Being an iterator, it calls begin only when the caller takes the first step. Returning
    /// begin() directly would read the start values as soon as the routine was created.
    /// </summary>
    private static IEnumerable<Wait> Deferred(Func<IEnumerable<Wait>> begin)
    {
        foreach (var wait in begin())
            yield return wait;
    }

    /// <summary>
    /// Gives the part of the duration that has passed: clock 0.5 of 2 seconds is 0.25. A missing
    /// curve counts as one second, and a duration of 0 gives 1, which avoids dividing by zero and
    /// goes straight to the end.
    /// </summary>
    private static float Share(float clock, Curve? curve) =>
        (curve?.GetDuration() ?? 1) is > 0 and var duration ? clock / duration : 1;

    private static Vector3 PositionOf(SceneObject t, Space space) => space == Space.Self ? t.LocalPosition : t.Position;

    /// <summary>
    /// An axis value outside the enumeration leaves the vector unchanged.
    /// </summary>
    private static Vector3 Set(Vector3 v, Axis axis, float value) => Enum.IsDefined(axis) ? v.WithElement((int)axis, value) : v;

    private static Curve GetAnimationCurve(Curve? animationCurve) => animationCurve ?? Curve.Linear(0, 1);
}
