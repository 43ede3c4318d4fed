using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>Cheers a finished mission, and fills the mystery box.</summary>
public sealed class MissionCompleteScreen
{
    public MissionCompleteScreen()
    {
        (Outfit.Fill, Outfit.FillAmount) = (ImageFill.Vertical, 0);
        Continue.Add(Parts.Appear(0.3f));
        var banner = Parts.Headline(Heading("MISSION COMPLETE", 72), Tones.Green, width: 880, y: -190);
        banner.Add(Parts.Appear(0.4f));

        Root = Parts.Layer("Mission complete", new Portraits()).With(
            new UIElement("Veil", Place.Fill(), new Image { Color = Tones.Night with { A = 0.93f } }),
            Parts.Sunburst(Place.Center(1000, 1000).At(0, 410), Tones.Gold with { A = 0.6f }),
            banner,
            new UIElement("Machine", Place.Center(320, 320).At(0, 430), Machine, Parts.Appear(0.5f, delay: 0.2f)),
            new UIElement("Praise", Place.Center(940, 100).At(0, 205), Praise),
            BarPlace,
            new UIElement("Mystery box", Place.Center(420, 420).At(0, -350), Silhouette).With(
                new UIElement("Outfit", Place.Fill(), Outfit),
                new UIElement("Gift", Place.Left(170, 170).At(-170, 0), Picture(Icons.Gift)),
                new UIElement("Percentage", Place.Right(220, 110).At(220, 0), Percentage)),
            Continue);
    }

    public UIElement Root { get; }
    public UIElement BarPlace { get; } = new("Bar place", Place.Center(0, 0).At(0, 50));
    public Image Machine { get; } = Picture(Icons.Star);
    public Label Praise { get; } = Heading("", 72);
    public Image Silhouette { get; } = Picture(null, Color.Black with { A = 0.75f });
    public Image Outfit { get; } = Picture(null);
    public Label Percentage { get; } = Heading("0%", 84);

    public ThemeButton Continue { get; } =
        new("Continue", Place.Bottom(560, 160).At(0, 110), Tones.Green, () => Parts.Manager.HideMissionComplete()) { Text = "CONTINUE" };
}
