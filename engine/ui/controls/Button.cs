namespace Engine.UI;

/// <summary>A control that acts when a pointer goes down and comes up on it.</summary>
public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    /// <summary>Acts on a click while the button is not interactable, so that it can tell why.</summary>
    public Action? Refused { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
        else if (!Interactable)
            Refused?.Invoke();
    }
}
