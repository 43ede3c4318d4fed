/*
 * Follows one finger from press to release and sends each event to the object chosen for it. Press
 * looks up the handlers for pressing, clicking and dragging once, and the later calls use those,
 * while hovering is looked up anew as the finger moves. When an object other than the pressed one
 * starts to drag, it takes the press over, which rules out a click.
 */
namespace Engine.UI;

/// <summary>Turns the path of one finger, real or made up, into presses, drags and clicks on the interface.</summary>
public sealed class Pointer(int finger)
{
    // Pixels that a finger may stray on a button before the list that the button is in takes it as a drag.
    private const float DragThreshold = 20;

    private SceneObject? pressed, clicked, dragged, hovered;
    private PointerEvent start, now;
    private bool dragging;

    /// <summary>The element that the pointer went down on, until it lifts.</summary>
    public UIElement? Target { get; private set; }

    public void Press(Vector2 position)
    {
        Cancel();
        start = now = new(position, finger);
        Target = EventSystem.Raycast(position);
        pressed = HandlerOf<IPressHandler>(Target);
        clicked = HandlerOf<IClickHandler>(Target);
        dragged = HandlerOf<IDragHandler>(Target);
        EventSystem.Selected = HandlerOf<Control>(Target);
        Hover(Target);
        Send(pressed, now, static (IPressHandler handler, PointerEvent pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        if (Target is null)
            return;
        now = new(position, finger);
        // During a drag, hovering can end or pass on but not start again from nothing, so what a
        // scrolled list moves under the finger is not entered.
        if (hovered is not null || !dragging)
            Hover(EventSystem.Raycast(position));
        // An object that also took the press drags from the first move. Another must wait: 20
        // pixels from the start are not enough, 21 are.
        bool strayed = Vector2.Distance(position, start.Position) > DragThreshold;
        if (!dragging && dragged is not null && (dragged == pressed || strayed))
            BeginDrag();
        if (dragging)
            Send(dragged, now, static (IDragHandler handler, PointerEvent pointer) => handler.OnDrag(pointer));
    }

    public void Release(Vector2 position)
    {
        now = new(position, finger);
        // Chosen before Cancel clears the click target but sent after it, so a click follows the
        // release, drag end and exit.
        var target = clicked is not null && clicked == HandlerOf<IClickHandler>(EventSystem.Raycast(position)) ? clicked : null;
        Cancel();
        Send(target, now, static (IClickHandler handler, PointerEvent pointer) => handler.OnClick(pointer));
    }

    /// <summary>Lets go without a click.</summary>
    public void Cancel()
    {
        EndPress();
        if (dragging)
            Send(dragged, now, static (IDragHandler handler, PointerEvent pointer) => handler.OnDragEnd(pointer));
        Hover(null);
        (Target, dragged, dragging) = (null, null, false);
    }

    internal static SceneObject? HandlerOf<T>(SceneObject? member)
    {
        for (; member is not null; member = member.Parent)
        {
            foreach (var component in member.components)
            {
                if (component is T && component.IsRunning)
                    return member;
            }
        }
        return null;
    }

    internal static void Send<T, TEvent>(SceneObject? target, TEvent happening, Action<T, TEvent> handle)
    {
        // With a null target the comparison is false and nothing is sent. The count and IsRunning
        // are read anew for each component, since a handler may change them, and an exception is
        // logged so that the rest still get the event.
        for (int i = 0; i < target?.components.Count; i++)
        {
            try
            {
                if (target.components[i] is { IsRunning: true } and T handler)
                    handle(handler, happening);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }

    private void BeginDrag()
    {
        dragging = true;
        if (dragged != pressed)
        {
            Hover(null);
            EndPress();
        }
        // Sends the starting point, not the current one, so the distance already strayed counts
        // towards the drag.
        Send(dragged, start, static (IDragHandler handler, PointerEvent pointer) => handler.OnDragBegin(pointer));
    }

    private void EndPress()
    {
        var released = pressed;
        // Cleared before sending, so a handler that cancels the pointer does not cause a second
        // release.
        pressed = clicked = null;
        Send(released, now, static (IPressHandler handler, PointerEvent pointer) => handler.OnPointerUp(pointer));
    }

    private void Hover(UIElement? hit)
    {
        var (left, entered) = (hovered, HandlerOf<IHoverHandler>(hit));
        // Compares handlers, not elements: moving between two children of one button sends
        // nothing.
        if (left == entered)
            return;
        hovered = entered;
        Send(left, now, static (IHoverHandler handler, PointerEvent pointer) => handler.OnPointerExit(pointer));
        Send(entered, now, static (IHoverHandler handler, PointerEvent pointer) => handler.OnPointerEnter(pointer));
    }
}
