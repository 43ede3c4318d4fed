using Engine.UI;

namespace Quarnel.Extensions;

/// <summary>Shortcuts for controls. The <c>SetValue</c> family tells no listener.</summary>
public static class UIExtensions
{
    // Each stands in for a control's own listener while its value is set.
    public static readonly Action<float> emptySliderEvent = delegate { };
    public static readonly Action<bool> emptyToggleEvent = delegate { };
    public static readonly Action<string> emptyInputFieldEvent = delegate { };
    public static readonly Action<int> emptyDropdownEvent = delegate { };

    public static void SetValue(this Slider slider, float value) =>
        Unheard(slider.Changed, listener => slider.Changed = listener, emptySliderEvent, () => slider.Value = value);

    /// <summary>Toggles of its group that this switches off still tell their own listeners.</summary>
    public static void SetValue(this Toggle toggle, bool value) =>
        Unheard(toggle.Changed, listener => toggle.Changed = listener, emptyToggleEvent, () => toggle.IsOn = value);

    public static void SetValue(this InputField field, string value) =>
        Unheard(field.Changed, listener => field.Changed = listener, emptyInputFieldEvent, () => field.Text = value);

    public static void SetValue(this Dropdown dropdown, int value) =>
        Unheard(dropdown.Changed, listener => dropdown.Changed = listener, emptyDropdownEvent, () => dropdown.Value = value);

    public static string StringValue(this Dropdown dropdown) => dropdown.Options[dropdown.Value];

    public static void SetStringValue(this Dropdown dropdown, string value)
    {
        // IndexOf gives -1 for a text that is not among the options, and the dropdown then keeps
        // its value.
        if (dropdown.Options.IndexOf(value) is >= 0 and var index)
            dropdown.Value = index;
    }

    public static void AddListener(this PointerTrigger trigger, PointerAction type, Action<PointerEvent> listener) =>
        trigger.Entries.Add((type, listener));

    public static void RemoveAllListeners(this PointerTrigger trigger, PointerAction type) =>
        trigger.Entries.RemoveAll(entry => entry.Action == type);

    public static void SetAllGraphicsEnabled(this SceneObject root, bool enabled) =>
        root.FindAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.Enabled = enabled);

    public static void EnableAllGraphics(this SceneObject root) => root.SetAllGraphicsEnabled(true);

    public static void DisableAllGraphics(this SceneObject root) => root.SetAllGraphicsEnabled(false);

    /// <summary>
    /// Throws when no toggle is on; when several are, the first in the group's order is returned.
    /// </summary>
    public static Toggle GetActiveElement(this ToggleGroup group) => group.Toggles.First(toggle => toggle.IsOn);

    /// <summary>
    /// The listener is swapped out, the value set, and the listener put back. The finally restores
    /// it even when the assignment throws, or the control would stay silent from then on. A null
    /// listener comes back as null. The caller supplies put because a property cannot be passed by
    /// reference.
    /// </summary>
    private static void Unheard<T>(Action<T>? listener, Action<Action<T>?> put, Action<T> standIn, Action set)
    {
        put(standIn);
        try
        {
            set();
        }
        finally
        {
            put(listener);
        }
    }

    /// <param name="index">Among the toggles under the group's object.</param>
    /// <param name="exclusive">Switches the others off.</param>
    public static void SetActiveElement(this ToggleGroup group, int index, bool exclusive)
    {
        foreach (var (i, toggle) in group.Owner.FindAllInChildren<Toggle>().Index())
        {
            // With index 1 of three toggles, exclusive assigns off, on, off; otherwise only the
            // second is touched and switched on. An index that matches no toggle switches them all
            // off when exclusive, and changes nothing when not.
            if (i == index || exclusive)
                toggle.IsOn = i == index;
        }
    }
}
