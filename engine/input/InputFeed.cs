namespace Engine;

/// <summary>
/// Takes input as it happens and hands it to <see cref="Input"/> frame by frame. A press and a release of one finger or key
/// never share a frame, so the quickest click is still seen.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<Change> queue = [];
    private readonly HashSet<int> fingersDown = [];

    private enum Kind { Press, Move, Release, Cancel, KeyDown, KeyUp, Type, Wheel }

    public void Press(Vector2 position, int finger = 0)
    {
        if (fingersDown.Add(finger))
            queue.Enqueue(new(Kind.Press, finger, position));
    }

    /// <summary>Moves a finger; for finger 0 also the mouse, pressed or not.</summary>
    public void Move(Vector2 position, int finger = 0) => queue.Enqueue(new(Kind.Move, finger, position));

    public void Release(int finger = 0)
    {
        if (fingersDown.Remove(finger))
            queue.Enqueue(new(Kind.Release, finger));
    }

    public void KeyDown(Key key) => queue.Enqueue(new(Kind.KeyDown, (int)key));

    public void KeyUp(Key key) => queue.Enqueue(new(Kind.KeyUp, (int)key));

    public void Type(string text)
    {
        foreach (char character in text)
            queue.Enqueue(new(Kind.Type, character));
    }

    public void TurnWheel(float notches) => queue.Enqueue(new(Kind.Wheel, 0, new(0, notches)));

    public void Tilt(Quaternion attitude) => Input.Attitude = attitude;

    /// <summary>
    /// Whether <paramref name="key"/> has been pressed since the game halted. If so, what came meanwhile is dropped, unseen,
    /// and whatever is still held is let go, so that the game wakes to no half-made gestures.
    /// </summary>
    internal bool TakeWhileHalted(Key key)
    {
        if (!queue.Any(change => change.Kind == Kind.KeyDown && change.Id == (int)key))
            return false;
        queue.Clear();
        CancelAll();
        return true;
    }

    /// <summary>Lets go of everything, since the releases will happen where the program cannot see them.</summary>
    internal void CancelAll()
    {
        foreach (int finger in fingersDown)
            queue.Enqueue(new(Kind.Cancel, finger));
        fingersDown.Clear();
        foreach (var key in Input.held.Where(key => key != Key.MouseLeft))
            KeyUp(key);
    }

    internal void Deliver()
    {
        var touches = Input.touches;
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        Input.pressed.Clear();
        Input.released.Clear();
        Input.TypedText = "";
        Input.Wheel = 0;

        while (queue.TryPeek(out var change) && TryApply(change))
            queue.Dequeue();
    }

    private static bool TryApply(Change change)
    {
        switch (change.Kind)
        {
            case Kind.KeyDown or Kind.KeyUp:
                return TrySetKey((Key)change.Id, down: change.Kind == Kind.KeyDown);
            case Kind.Type:
                Input.TypedText += (char)change.Id;
                return true;
            case Kind.Wheel:
                Input.Wheel += change.Value.Y;
                return true;
            default:
                return TryApplyToFinger(change);
        }
    }

    private static bool TrySetKey(Key key, bool down)
    {
        if (Input.WasPressed(key) || Input.WasReleased(key))
            return false;
        if (down)
        {
            Input.held.Add(key);
            Input.pressed.Add(key);
        }
        else if (Input.held.Remove(key))
        {
            Input.released.Add(key);
        }
        return true;
    }

    private static bool TryApplyToFinger(Change change)
    {
        var (kind, finger, position) = change;
        var touches = Input.touches;
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger)
            index--;

        if (index >= 0)
        {
            var touch = touches[index];
            if (touch.IsOver || touch.Phase == TouchPhase.Began || (touch.Phase == TouchPhase.Moved && kind != Kind.Move))
                return false;
            if (kind != Kind.Move)
                touches[index] = touch with { Phase = kind == Kind.Release ? TouchPhase.Ended : TouchPhase.Cancelled };
            else if (position != touch.Position)
                touches[index] = new(finger, TouchPhase.Moved, position, touch.Delta + position - touch.Position);
        }
        else if (kind == Kind.Press)
        {
            touches.Add(new(finger, TouchPhase.Began, position, Vector2.Zero));
        }

        if (finger == 0 && kind is Kind.Press or Kind.Move)
            Input.MousePosition = position;
        if (finger == 0 && kind != Kind.Move)
            TrySetKey(Key.MouseLeft, down: kind == Kind.Press);
        return true;
    }

    /// <param name="Id">The finger, key or character.</param>
    private readonly record struct Change(Kind Kind, int Id, Vector2 Value = default);
}
