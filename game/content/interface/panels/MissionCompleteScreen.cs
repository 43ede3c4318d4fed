/*
 * Builds the screen shown after a mission and exposes the parts that change, such as the praise,
 * the percentage and the outfit's fill. The constructor arranges parts that the property
 * initializers have already made, so their order further down does not matter to it. The outfit
 * lies exactly over its silhouette and is uncovered as its fill amount rises from 0.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>Cheers a finished mission, and fills the mystery box.</summary>
public sealed class MissionCompleteScreen
{
    public MissionCompleteScreen()
    {
        (Outfit.Fill, Outfit.FillAmount) = (ImageFill.Vertical, 0);
        Continue.Add(Parts.Appear(0.3f));
        Continue.Add<TopmostBackButton>();
        var banner = Parts.Headline(Heading("MISSION COMPLETE", 72), Tones.Green, width: 880, y: -150);
        banner.Add(Parts.Appear(0.4f));

        // The box hides the three stars while it is shown, since it is added after them. It spans
        // 430 to either side and heights -630 to -130. The outer stars reach about 385 sideways
        // once tilted, and the middle one spans -480 to -180, so moving or shrinking the box can
        // let them peep out.
        MysteryBox = new ThemePanel("Mystery box", Place.Center(860, 500).At(0, -380), "Mystery Box", banner: Tones.Orange);
        MysteryBox.Body.With(
            Plate("Card", Place.Left(340, 340), Tones.Violet.Lighter(0.45f), 44).With(
                new UIElement("Glow", Place.Fill(EdgeWidth), Picture(Shapes.Rays)),
                new UIElement("Silhouette", Place.Fill(12), Silhouette),
                new UIElement("Outfit", Place.Fill(12), Outfit)),
            new UIElement("Gift", Place.TopRight(130, 130).At(-260, -24), Picture(Icons.Gift)),
            new UIElement("Percentage", Place.TopRight(250, 130).At(0, -28), Percentage),
            new UIElement("Promise", Place.BottomRight(390, 150).At(0, 10), Promise));

        Root = Parts.Layer("Mission complete", new Portraits()).With(
            Parts.Space(Tones.Violet with { A = 0.6f }),
            Parts.Sunburst(Place.Center(1000, 1000).At(0, 460)),
            banner,
            new UIElement("Machine", Place.Center(320, 320).At(0, 470), Machine, Parts.Appear(0.5f, delay: 0.2f)),
            new UIElement("Praise", Place.Center(940, 100).At(0, 230), Praise),
            BarPlace,

            // Seen on the planets that have no box to cover them.
            Star(x: -250, y: -390, size: 220, tilt: 15),
            Star(x: 250, y: -390, size: 220, tilt: -15),
            Star(x: 0, y: -330, size: 300, tilt: 0),
            MysteryBox,
            Continue);
    }

    public UIElement Root { get; }
    public ThemePanel MysteryBox { get; }
    /// <summary>
    /// Has no size: it marks the point, 70 above the middle, where a bar can be hung.
    /// </summary>
    public UIElement BarPlace { get; } = new("Bar place", Place.Center(0, 0).At(0, 70));
    public Image Machine { get; } = Picture(Icons.Star);
    public Label Praise { get; } = Heading("", 72);
    public Image Silhouette { get; } = Picture(null, Tones.Ink);
    public Image Outfit { get; } = Picture(null);
    // Sized so that "100%" stays clear of the gift beside it.
    public Label Percentage { get; } = Heading("0%", 88);
    public Label Promise { get; } = Prose(PromiseToWin, 46);

    public const string PromiseToWin = "Fill it up to win this outfit!", PromiseKept = "You won this outfit!";

    public ThemeButton Continue { get; } =
        new("Continue", Place.Bottom(560, 160).At(0, 100), Tones.Green, () => Parts.Manager.HideMissionComplete())
        {
            Text = "CONTINUE",
        };

    /// <summary>
    /// The delay grows with x, so the stars appear from left to right: 0.8 - 250 / 1500 is about
    /// 0.63 seconds, then 0.8, then about 0.97.
    /// </summary>
    private static UIElement Star(float x, float y, float size, float tilt) =>
        new("Star", Place.Center(size, size).At(x, y), Picture(Icons.Star), Parts.Appear(0.4f, delay: 0.8f + x / 1500))
        {
            LocalRotation = Quaternion.Euler(0, 0, tilt),
        };
}
