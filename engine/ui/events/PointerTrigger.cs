/*
 * Passes each pointer event to the entries listed for its action, in list order. The search for a
 * handler stops at a running trigger even if no entry matches, so objects above it do not get
 * those events.
 */
namespace Engine.UI;

/// <summary>
/// A press released in place without a move raises Enter, Down, Up, Exit and Click, in that order.
/// </summary>
public enum PointerAction { Down, Up, Click, Enter, Exit, DragBegin, Drag, DragEnd }

/// <summary>Hands the pointer events of its element to plain callbacks.</summary>
public class PointerTrigger : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler
{
    public List<(PointerAction Action, Action<PointerEvent> Callback)> Entries { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerAction.Down, pointer);
    public void OnPointerUp(PointerEvent pointer) => Raise(PointerAction.Up, pointer);
    public void OnClick(PointerEvent pointer) => Raise(PointerAction.Click, pointer);
    public void OnPointerEnter(PointerEvent pointer) => Raise(PointerAction.Enter, pointer);
    public void OnPointerExit(PointerEvent pointer) => Raise(PointerAction.Exit, pointer);
    public void OnDragBegin(PointerEvent pointer) => Raise(PointerAction.DragBegin, pointer);
    public void OnDrag(PointerEvent pointer) => Raise(PointerAction.Drag, pointer);
    public void OnDragEnd(PointerEvent pointer) => Raise(PointerAction.DragEnd, pointer);

    private void Raise(PointerAction action, PointerEvent pointer)
    {
        // Goes by index so that a callback can add entries, which would make a foreach throw.
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Action == action)
                Entries[i].Callback(pointer);
        }
    }
}
