/*
 * Layers a dark rim, a track and a coloured image, and shows progress by how much of that image is
 * uncovered.
 */
using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>A rounded track that fills from the left.</summary>
public sealed class ProgressBar : UIElement
{
    public ProgressBar(string name, Place place, Color tone) : base(name, place, Style.Rounded(Tones.Ink))
    {
        // This image keeps its full size; callers move the bar through its FillAmount.
        Fill = Style.Rounded(tone);
        (Fill.Fill, Fill.FillAmount) = (ImageFill.Horizontal, 0);
        AddChild(new UIElement("Track", Place.Fill(Style.EdgeWidth), Style.Rounded(Tones.Night.Lighter(0.16f))));
        AddChild(new UIElement("Fill", Place.Fill(Style.EdgeWidth), Fill));
    }

    public Image Fill { get; }
}
