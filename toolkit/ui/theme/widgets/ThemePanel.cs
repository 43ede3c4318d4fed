/*
 * Builds a window from a dark rounded base, the paper, a banner, an empty Body for the caller's
 * content and an optional close button. The constructor puts it all together, and Banner can also
 * be used by itself.
 */
using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>A paper window with its title on a coloured banner and, if it can be closed, a red cross.</summary>
public sealed class ThemePanel : UIElement
{
    /// <summary>
    /// The paper lies 8 inside the rim and takes a radius of 60 - 8 = 52, so both curves share a
    /// centre at the top corners.
    /// </summary>
    private const float Radius = 60;

    public ThemePanel(string name, Place place, string title, Action? close = null, Color? banner = null)
        : base(name, place.Centered(), Style.Rounded(Tones.Ink, Radius))
    {
        Get<Image>().CatchesPointer = true;
        Title = Style.Heading(title, 64);
        AddChild(new UIElement(
            "Paper",
            Place.Fill(8).Inset(bottom: 16),
            Style.Rounded(Tones.Paper, Radius - 8),
            new DropShadow { Color = Tones.Well.Darker(0.14f), Offset = new(0, -16) }));
        AddChild(Banner(Place.TopBar(128).Inset(left: 150, right: 150).At(0, 52), banner ?? Tones.Violet, Title));
        AddChild(Body);
        // Without a close action no button is made and CloseButton stays null, so callers must
        // check it.
        if (close is not null)
            CloseButton = AddChild(ThemeButton.Close(Place.TopRight(116, 124).At(-16, 48), close));
    }

    public Label Title { get; }

    /// <summary>The paper under the banner, less a margin.</summary>
    public UIElement Body { get; } = new("Content", Place.Fill().Inset(48, 60, 48, 104));

    public ThemeButton? CloseButton { get; }

    /// <summary>
    /// The plate has the darker shade and the top stops 12 short of its lower edge, which leaves a
    /// lip.
    /// </summary>
    public static UIElement Banner(Place place, Color tone, Label title) =>
        Style.Plate("Banner", place, Tones.Shade(tone), 44).With(
            new UIElement("Top", Place.Fill(Style.EdgeWidth).Inset(bottom: 12), Style.Rounded(tone, 38)),
            new UIElement("Title", Place.Fill().Inset(30, 18, 30, 8), title));
}
