/*
 * Binds single properties of interface elements to Tween.Value, passing a getter for the start
 * value and a setter for each step. The element itself is the tween's target, so ending the tweens
 * of that element ends these too.
 */
namespace Engine.UI;

/// <summary>Tweens of what the interface shows.</summary>
public static class InterfaceTweens
{
    /// <summary>
    /// Snapping rounds only what is written, so rounding errors don't build up between steps.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchoredPosition(
        this UIElement target, Vector2 to, float seconds, bool snap = false) =>
        Tween.Value(target, () => target.AnchoredPosition, to, seconds,
            p => target.AnchoredPosition = snap ? Vector2.Round(p) : p);

    public static ValueTween<Color> TweenColor(this Graphic target, Color to, float seconds) =>
        Tween.Value(target, () => target.Color, to, seconds, color => target.Color = color);

    public static ValueTween<float> TweenAlpha(this Graphic target, float to, float seconds) =>
        Tween.Value(target, () => target.Alpha, to, seconds, alpha => target.Alpha = alpha);

    public static ValueTween<float> TweenAlpha(this CanvasGroup target, float to, float seconds) =>
        Tween.Value(target, () => target.Alpha, to, seconds, alpha => target.Alpha = alpha);

    /// <summary>
    /// An ease that overshoots, such as OutBack, hands the setter amounts beyond the end value.
    /// </summary>
    public static ValueTween<float> TweenFill(this Image target, float to, float seconds) =>
        Tween.Value(target, () => target.FillAmount, to, seconds, amount => target.FillAmount = amount);
}
