namespace Engine.UI;

/// <summary>A control that acts when a pointer goes down and comes up on it.</summary>
public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
