/*
 * Keeps an on/off state that clicks and code change through one path, Set, which updates the
 * checkmark, has the group switch its other toggles off and then reports the change.
 */
namespace Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Checkmark { get; init; }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public void SetSilently(bool value) => Set(value, notify: false);

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !(isOn && Group is not null))
            IsOn = !isOn;
    }

    /// <summary>
    /// Set skips an unchanged value, so a toggle that starts off has its checkmark hidden here.
    /// </summary>
    protected override void OnCreated() => Checkmark?.Active = isOn;

    protected override void OnDestroyed() => Group?.Members.Remove(this);

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
            return;
        isOn = value;
        Checkmark?.Active = value;
        // The others go through Set with false, which does not call the group again. Their Changed
        // runs before this one's.
        if (value)
            Group?.SwitchOffAllBut(this, notify);
        if (notify)
            Changed?.Invoke(value);
    }
}
