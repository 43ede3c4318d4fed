/*
 * Turns each current touch into exactly one hub notification, with the finger number as the input
 * id, and then polls the gyroscope.
 */
namespace Quarnel.Controls;

/// <summary>The touch screen as a source.</summary>
public sealed class MobileGameController : BaseGameController
{
    public override void ManualUpdate()
    {
        var hub = ControlManager.Instance;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // Tested before the phase, so a touch that is over is only released; any phase not
            // named below counts as a move.
            if (touch.IsOver)
                hub.NotifyInputReleased(touch.Finger, touch.Position, Time.UnscaledNow);
            else if (touch.Phase == TouchPhase.Began)
                hub.NotifyInputPressed(touch.Finger, touch.Position, Time.UnscaledNow);
            else if (touch.Phase == TouchPhase.Stationary)
                hub.NotifyInputHeld(touch.Finger, touch.Position, Time.UnscaledNow);
            else
                hub.NotifyInputMoved(touch.Finger, touch.Position, touch.Delta, Time.UnscaledNow);
        }
        PollGyroscope();
    }
}
