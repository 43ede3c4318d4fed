using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>A sliding switch, green when on. About 190 by 96 suits it.</summary>
public sealed class ThemeToggle : UIElement
{
    public ThemeToggle(string name, Place place, bool isOn = false, Action<bool>? changed = null) : base(name, place)
    {
        AddChild(Look(on: false));
        Toggle = Add(new Toggle { Checkmark = AddChild(Look(on: true)), IsOn = isOn, Changed = changed });
    }

    public Toggle Toggle { get; }

    /// <summary>The picture of one position, filling its parent.</summary>
    public static UIElement Look(bool on) => Style.Plate(on ? "On" : "Off", Place.Fill(), on ? Tones.Green : Tones.Grey).With(
        new UIElement("Mark", Place.Anchored(on ? 0.2f : 0.8f, 0.5f, 52, 52), Style.Picture(on ? Icons.Tick : Icons.Cross)),
        Style.Plate("Knob", on ? Place.Between(0.495f, 0, 1, 1) : Place.Between(0, 0, 0.505f, 1), Color.White));
}
