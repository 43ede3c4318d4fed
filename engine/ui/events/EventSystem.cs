namespace Engine.UI;

/// <summary>Finds the element under a screen position and hands each frame's touches to the interface.</summary>
public static class EventSystem
{
    private static readonly Dictionary<int, Pointer> pointers = [];
    private static readonly List<Component> lockHolders = [];

    /// <summary>Off while anyone holds a lock: nothing is hit, and presses in progress end without a click.</summary>
    public static bool Enabled => !lockHolders.Exists(static holder => holder.IsAlive);

    /// <summary>The object of the control that was pressed last; a press anywhere else clears it.</summary>
    public static SceneObject? Selected { get => field is { ActiveInScene: true } ? field : null; set; }

    /// <summary>Takes or gives back the holder's own lock, and no other's. A lock ends with its holder.</summary>
    public static void SetLock(Component holder, bool locked)
    {
        lockHolders.RemoveAll(other => other == holder || !other.IsAlive);
        if (locked)
            lockHolders.Add(holder);
    }

    public static bool IsOverUI(Vector2 position) => Raycast(position) is not null;

    /// <summary>The topmost element that catches a pointer at a screen position.</summary>
    public static UIElement? Raycast(Vector2 position)
    {
        if (!Enabled)
            return null;
        var layers = Canvas.Layers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var (canvas, camera) = (layers[i], layers[i].Camera);
            bool seen = canvas.Mode == CanvasMode.Overlay || camera is not null;
            if (seen && !IsInOpenGroup(canvas.Owner.Parent) && Hit(canvas.Owner, canvas, camera, position) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Hands a made-up pointer event to the nearest object, from <paramref name="target"/> upwards, with a running
    /// <typeparamref name="T"/>, as a touch would reach it. Nothing is pressed, hovered or selected by it.
    /// </summary>
    public static void Execute<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> handle) =>
        Pointer.Send(Pointer.HandlerOf<T>(target), pointer, handle);

    /// <summary>The nearest object, from <paramref name="target"/> upwards, with a running <typeparamref name="T"/>.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? target) => Pointer.HandlerOf<T>(target);

    internal static void Update()
    {
        Layout.ApplyPending();
        if (!Enabled)
        {
            foreach (var pointer in pointers.Values)
                pointer.Cancel();
            return;
        }

        foreach (var touch in Input.touches)
            Follow(touch);
        if (Input.Wheel != 0)
        {
            var target = Pointer.HandlerOf<IWheelHandler>(Raycast(Input.MousePosition));
            Pointer.Send(target, Input.Wheel, static (IWheelHandler handler, float notches) => handler.OnWheel(notches));
        }
    }

    private static void Follow(Touch touch)
    {
        if (!pointers.TryGetValue(touch.Finger, out var pointer))
            pointers[touch.Finger] = pointer = new Pointer(touch.Finger);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                pointer.Press(touch.Position);
                break;
            case TouchPhase.Moved:
                pointer.Move(touch.Position);
                break;
            case TouchPhase.Ended:
                pointer.Release(touch.Position);
                break;
            case TouchPhase.Cancelled:
                pointer.Cancel();
                break;
        }
    }

    /// <summary>Whether a group on or above the object lets pointers through.</summary>
    private static bool IsInOpenGroup(SceneObject? member) =>
        member is not null
            && (member.Find<CanvasGroup>() is { Enabled: true, CatchesPointer: false } || IsInOpenGroup(member.Parent));

    private static UIElement? Hit(SceneObject member, Canvas layer, Camera? camera, Vector2 position)
    {
        if (!member.ActiveInScene)
            return null;
        bool catches = false;
        foreach (var component in member.components)
        {
            switch (component)
            {
                case Canvas canvas when canvas != layer && (!canvas.Enabled || canvas.IsLayer):
                case CanvasGroup { Enabled: true, CatchesPointer: false }:
                case Mask { Enabled: true } mask when !mask.Element.Contains(position, camera):
                    return null;
                case Graphic { IsRunning: true, CatchesPointer: true } or Control { IsRunning: true }:
                    catches = true;
                    break;
            }
        }

        for (int i = member.children.Count - 1; i >= 0; i--)
        {
            if (Hit(member.children[i], layer, camera, position) is { } hit)
                return hit;
        }
        return catches && member is UIElement element && element.Contains(position, camera) ? element : null;
    }
}
