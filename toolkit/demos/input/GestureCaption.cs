/*
 * Subscribes to the static gesture events of SimpleGameControls while enabled, and each handler
 * passes a name to Show, which writes it and replays a pop. Since the events are static,
 * OnDisabled has to remove each handler that OnEnabled added.
 */
using Quarnel.Controls;

namespace Quarnel.Demos;

/// <summary>Names each gesture that the touch controls recognise, in the label beside it.</summary>
public sealed class GestureCaption : Component
{
    protected override void OnEnabled()
    {
        SimpleGameControls.OnTap += OnTap;
        SimpleGameControls.OnDoubleTap += OnDoubleTap;
        SimpleGameControls.OnSwipe += OnSwipe;
    }

    protected override void OnDisabled()
    {
        SimpleGameControls.OnTap -= OnTap;
        SimpleGameControls.OnDoubleTap -= OnDoubleTap;
        SimpleGameControls.OnSwipe -= OnSwipe;
    }

    private void OnTap(Vector2 position) => Show("Tap");

    private void OnDoubleTap(Vector2 position) => Show("Double tap");

    /// <summary>
    /// The longer axis decides, and a tie counts as vertical: (3, -5) gives "Swipe down", (4, 4)
    /// gives "Swipe up".
    /// </summary>
    private void OnSwipe(Vector2 stroke) => Show(MathF.Abs(stroke.X) > MathF.Abs(stroke.Y)
        ? stroke.X > 0 ? "Swipe right" : "Swipe left"
        : stroke.Y > 0 ? "Swipe up" : "Swipe down");

    private void Show(string gesture)
    {
        Owner.Get<Label>().Text = gesture;
        // Ends a pop still running from the last gesture before the scale is set anew.
        Owner.KillTweens();
        Owner.LocalScale = new Vector3(0.6f);
        Owner.TweenScale(Vector3.One, 0.25f).Eased(Ease.OutBack);
    }
}
