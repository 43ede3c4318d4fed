namespace Quarnel.Controls;

/// <summary>
/// The mouse as a source: the left button is input 0 and drags, the right one is input 1 and stays where it went down.
/// </summary>
public sealed class PCGameController : BaseGameController
{
    private Vector2 m_LastPos;
    private Vector2 m_RightButtonPressedPos;

    public override void ManualUpdate()
    {
        var (hub, mouse, now) = (ControlManager.Instance, Input.MousePosition, Time.UnscaledNow);
        if (Input.WasPressed(Key.MouseLeft))
            hub.NotifyInputPressed(0, mouse, now);
        else if (Input.WasReleased(Key.MouseLeft))
            hub.NotifyInputReleased(0, mouse, now);
        else if (Input.IsHeld(Key.MouseLeft))
            hub.NotifyInputMoved(0, mouse, mouse - m_LastPos, now);
        m_LastPos = mouse;

        if (Input.WasPressed(Key.MouseRight))
            hub.NotifyInputPressed(1, m_RightButtonPressedPos = mouse, now);
        else if (Input.WasReleased(Key.MouseRight))
            hub.NotifyInputReleased(1, mouse, now);
        else if (Input.IsHeld(Key.MouseRight))
            hub.NotifyInputHeld(1, m_RightButtonPressedPos, now);
        PollGyroscope();
    }
}
