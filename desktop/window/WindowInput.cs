/*
 * Reads raylib's input once per Poll and turns it into calls on the feed, the mouse first and then
 * the keys. Mouse positions pass through the letterboxed viewport into screen coordinates, and
 * LeftButton supplies clicks too short for the polled state to show. The right and middle buttons
 * go out as key events.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Passes the window's mouse and keyboard on to a host. The left button is finger 0.</summary>
internal sealed class WindowInput(InputFeed feed)
{
    /// <summary>
    /// Pairs keys whose enum names match; the filter drops names that raylib lacks, on which
    /// Enum.Parse would throw. The rest are paired by hand, both Shift keys giving the one
    /// Key.Shift.
    /// </summary>
    private static readonly (KeyboardKey Native, Key Key)[] keys =
    [
        .. Enum.GetValues<Key>().Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
    ];

    private readonly LeftButton button = new();
    private Vector2 lastPosition;

    public void Poll()
    {
        button.Watch();
        Raylib.PollInputEvents();
        PollMouse();
        PollKeys();
    }

    private void PollMouse()
    {
        // The mouse's y counts from the top but the viewport's from the bottom: in a window 720
        // high, 20 becomes 700.
        var (mouse, height) = (Raylib.GetMousePosition(), Raylib.GetScreenHeight());
        var position = Viewport.Letterboxed(Raylib.GetScreenWidth(), height).ToScreen(mouse with { Y = height - mouse.Y });
        if (position != lastPosition)
            feed.Move(lastPosition = position);
        for (int changes = button.CountChanges(); changes > 0; changes--)
        {
            // IsDown already holds the final state, so parity gives the direction of each change.
            // After a tap it is false: 2 sends Press, then 1 sends Release.
            if (button.IsDown == (changes % 2 == 1))
                feed.Press(position);
            else
                feed.Release();
        }

        PollButton(MouseButton.Right, Key.MouseRight);
        PollButton(MouseButton.Middle, Key.MouseMiddle);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            feed.TurnWheel(notches);
    }

    private void PollButton(MouseButton native, Key key)
    {
        if (Raylib.IsMouseButtonPressed(native))
            feed.KeyDown(key);
        if (Raylib.IsMouseButtonReleased(native))
            feed.KeyUp(key);
    }

    private void PollKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and var character)
            feed.Type(char.ConvertFromUtf32(character));

        // The queue of presses also holds keys that are already up again.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (native, key) in keys)
            {
                if (native == pressed)
                    Hit(native, key);
            }
        }
        foreach (var (native, key) in keys)
        {
            if (Raylib.IsKeyPressedRepeat(native) && key != Key.Escape)
                Hit(native, key);
            if (Raylib.IsKeyReleased(native))
                feed.KeyUp(key);
        }
    }

    /// <summary>
    /// A key that went down and up within one poll does not count as released in PollKeys, so its
    /// KeyUp is sent here.
    /// </summary>
    private void Hit(KeyboardKey native, Key key)
    {
        feed.KeyDown(key);
        if (Raylib.IsKeyUp(native))
            feed.KeyUp(key);
    }
}
