/*
 * Pairs the slide and scale tweens with a set duration and easing, and returns the tween or
 * sequence so that the caller can build on it.
 */
using Engine.UI;

namespace Quarnel.Animation.Tweening;

/// <summary>Entrances and exits with fixed timing, so that panels move alike everywhere.</summary>
public static class TweenPresets
{
    private const float Quick = 0.3f;

    public static Tween Preset_MoveInScreen_OutBack(this UIElement t, ScreenDirection direction) =>
        t.MoveInScreen(direction, Quick).Eased(Ease.OutBack);

    public static TweenSequence Preset_MoveInScreen_OutBack_ForSequence(this UIElement t, ScreenDirection direction)
    {
        // The easing goes on the inner move, because the sequence's first step only places the
        // element beyond the edge.
        var sequence = t.MoveInScreenForSequence(direction, Quick, out var move);
        move.Eased(Ease.OutBack);
        return sequence;
    }

    public static Tween Preset_MoveOutOfScreen_InBack(this UIElement t, ScreenDirection direction) =>
        t.MoveOutOfScreen(direction, Quick).Eased(Ease.InBack);

    public static Tween Preset_ScaleDown_InBack(this UIElement t) =>
        t.TweenScale(Vector3.Zero, Quick).Eased(Ease.InBack).OnComplete(() => t.Active = false);

    /// <summary>
    /// Starts from zero whatever scale the element had and ends at one, so it also brings back an
    /// element that Preset_ScaleDown_InBack has shrunk and hidden.
    /// </summary>
    public static Tween Preset_ScaleUp_Elastic(this UIElement t) =>
        t.TweenScale(Vector3.One, 0.6f)
            .Eased(Ease.OutElastic, amplitude: 0.01f, period: 0.25f)
            .OnStart(() => (t.LocalScale, t.Active) = (Vector3.Zero, true));
}
