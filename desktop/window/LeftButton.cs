using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The left mouse button, including clicks that begin and end between two polls, as a touchpad's taps do.</summary>
/// <remarks>
/// raylib keeps only the latest state, but keeps it twice, as a button and as a touch, and a real event sets both. So the touch
/// is set to disagree before each poll: if they agree afterwards, something happened.
/// </remarks>
internal sealed class LeftButton
{
    private const uint TouchUp = 14, TouchDown = 15;

    public bool IsDown { get; private set; }

    /// <summary>Call before each poll.</summary>
    public void Watch() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = IsDown ? TouchUp : TouchDown });

    /// <summary>How often the button went down or up in the last poll: 0, 1, or 2 for there and back.</summary>
    public int CountChanges()
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left), up = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (down == up)
            return 0;
        int changes = down == IsDown ? 2 : 1;
        IsDown = down;
        return changes;
    }
}
