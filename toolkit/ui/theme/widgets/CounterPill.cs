using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>An amount on a dark pill, with its icon over the left end.</summary>
public sealed class CounterPill : UIElement
{
    public CounterPill(string name, Place place, Sprite icon) : base(name, place, Style.Rounded(Tones.Backing))
    {
        Amount = Style.Heading("0", Height * 0.66f);
        AddChild(new UIElement("Icon", Place.Left(Height * 1.35f, Height * 1.35f).At(-Height * 0.3f, 0), Style.Picture(icon)));
        AddChild(new UIElement("Amount", Place.Fill().Inset(left: Height * 1.1f, right: Height * 0.3f), Amount));
    }

    public Label Amount { get; }
}
