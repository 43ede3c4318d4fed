namespace Quarnel.Demos;

/// <summary>What lies over every demo: the way back, its title and what to try.</summary>
public sealed class DemoHeader : UIElement
{
    /// <summary>How far down the screen it reaches.</summary>
    public const float Depth = 290;

    public DemoHeader(Demo demo) : base("Header", Place.Fill(), new Canvas { SortOrder = 1000 })
    {
        var back = new ThemeButton("Back", Place.TopLeft(124, 124).At(30, -28), Tones.Red, DemoProgram.ShowList);
        back.Add(new AndroidBackButton());
        back.Face.AddChild(new UIElement("Arrow", Place.Fill(14), Style.Picture(Icons.Arrow)) { EulerAngles = new(0, 0, 180) });
        var hint = Style.Heading(demo.Hint, 38);
        hint.Wrap = true;
        this.With(
            back,
            new UIElement("Title", Place.Top(720, 110).At(0, -32), Style.Heading(demo.Title, 76)),
            new UIElement("Icon", Place.TopRight(112, 112).At(-36, -32), Style.Picture(demo.Icon)),
            new UIElement("Hint", Place.Top(1020, 112).At(0, -166), Style.Rounded(Tones.Veil, 40))
                .With(new UIElement("Text", Place.Fill().Inset(24, 4, 24, 4), hint)));
    }
}
