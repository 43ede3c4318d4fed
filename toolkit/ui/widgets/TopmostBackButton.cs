using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>
/// A back button for screens that can lie on top of each other: one press of the key closes only the uppermost.
/// </summary>
public sealed class TopmostBackButton : AndroidBackButton
{
    // Closing one screen uncovers the next within the same frame.
    private static int s_AnsweredFrame = -1;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || s_AnsweredFrame == Time.Frame)
            return;
        if (EventSystem.Raycast(((UIElement)Owner).ScreenRect.Center)?.IsInside(Owner) != true)
            return;
        s_AnsweredFrame = Time.Frame;
        base.OnFrame();
    }
}
