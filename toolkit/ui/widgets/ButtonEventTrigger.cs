using Engine.UI;

namespace Quarnel.UI.WidgetsButton;

/// <summary>Tells when its element is pressed and let go.</summary>
public class ButtonEventTrigger : Component, IPressHandler, IHoverHandler
{
    private bool on;

    public event Action? down;

    /// <summary>Let go while the pointer was still over the element.</summary>
    public event Action? up;

    /// <summary>Let go anywhere.</summary>
    public event Action? released;

    /// <summary>Drops the handlers of <see cref="down"/> and <see cref="up"/>.</summary>
    public void Clear() => down = up = null;

    public void OnPointerEnter(PointerEvent pointer) => on = true;

    public void OnPointerExit(PointerEvent pointer) => on = false;

    public void OnPointerDown(PointerEvent pointer) => down?.Invoke();

    public void OnPointerUp(PointerEvent pointer)
    {
        if (on)
            up?.Invoke();
        released?.Invoke();
    }
}
