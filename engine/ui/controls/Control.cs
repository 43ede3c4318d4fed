namespace Engine.UI;

/// <summary>
/// Something the player works with a pointer. It catches pointers over its whole rectangle and has no look of its own.
/// </summary>
public abstract class Control : UIComponent, IPressHandler, IHoverHandler
{
    private bool down, over;

    /// <summary>Raised when <see cref="Interactable"/> or <see cref="IsPressed"/> changes, for a look to follow.</summary>
    public Action? StateChanged { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            StateChanged?.Invoke();
        }
    } = true;

    /// <summary>Interactable, and so is every group that it is in.</summary>
    public bool IsUsable
    {
        get
        {
            for (var member = Owner; member is not null; member = member.Parent)
            {
                if (member.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    /// <summary>A pointer went down on it and is still over it.</summary>
    public bool IsPressed => down && over;

    public virtual void OnPointerDown(PointerEvent pointer) => SetState(IsUsable, over);

    public virtual void OnPointerUp(PointerEvent pointer) => SetState(false, over);

    public void OnPointerEnter(PointerEvent pointer) => SetState(down, true);

    public void OnPointerExit(PointerEvent pointer) => SetState(down, false);

    protected override void OnDisabled() => SetState(false, false);

    private void SetState(bool isDown, bool isOver)
    {
        bool wasPressed = IsPressed;
        (down, over) = (isDown, isOver);
        if (IsPressed != wasPressed)
            StateChanged?.Invoke();
    }
}
