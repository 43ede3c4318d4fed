/*
 * Composes the splash from interface elements laid back to front: sky, stars, halo and rays, the
 * planet with its props, and the title last. Positions are offsets from the centre of the screen
 * with y upwards. The planet's picture comes from PeeledPlanet, which may have to finish painting
 * first, while the rest uses ready sprites. Only the rays get a component that moves them.
 */
using Quarnel.Dravik.Views;

namespace Tressik.VRZ.Content;

/// <summary>The title over a planet that is being peeled, in a starry sky.</summary>
public static class SplashPicture
{
    /// <summary>
    /// Shared by the halo, the rays and the planet, which must stay concentric.
    /// </summary>
    private const float PlanetHeight = -170;

    public static UIElement Build() => new UIElement("Picture", Place.Fill(), new Image { Color = Color.Hex(0x1A1450) })
        .With(new UIElement("Dawn", Place.Fill(), Style.Stretched(Shapes.Fade, Color.Hex(0x8A3FD1))))
        .With(Stars())
        .With(
            Prop("Halo", Shapes.Glow, 0, PlanetHeight, 1700, tint: Color.Hex(0x6FD8FF) with { A = 0.7f }),
            Spinning(Prop("Rays", Shapes.Rays, 0, PlanetHeight, 1600, tint: Color.White with { A = 0.2f })),
            Prop("FarPlanet", Icons.Planet, 410, -570, 170),
            Prop("Rocket", Icons.Rocket, -420, 220, 190),
            Prop("Planet", new Sprite(PeeledPlanet.Paint()), 0, PlanetHeight, 1000),
            Prop("Shovel", Icons.Shovel, 20, -150, 270, turn: 100),
            Prop("Diamond", Icons.Diamond, -270, -290, 110, turn: 22),
            Prop("Diamond", Icons.Diamond, -135, -305, 130, turn: -8),
            Prop("Diamond", Icons.Diamond, -410, -540, 120, turn: 18),
            Prop("Diamond", Icons.Diamond, 420, 210, 100, turn: -20),
            Prop("Glint", Shapes.Sparkle, -90, -265, 70),
            Word("Planet", 720, 220, Color.White),
            Word("Peel", 495, 300, Tones.Gold));

    private static IEnumerable<UIElement> Stars()
    {
        // Steps of irrational size spread the stars evenly without a pattern.
        for (int i = 1; i < 70; i++)
        {
            // Only the fraction of each product counts, so the sky is the same on each run. Star 1
            // lands 0.2549 of the width right of the centre and 0.1429 of the height above it.
            var (x, y) =
                ((i * 0.7549f % 1 - 0.5f) * Screen.Width, (i * i * 0.0731f + i * 0.5698f) % 1 * Screen.Height - Screen.Center.Y);
            // Each fifth star is a large sparkle, 30 to 51 across; the others are discs of 6 to
            // 10.
            bool bright = i % 5 == 0;
            yield return Prop("Star", bright ? Shapes.Sparkle : Shapes.Disc, x, y, bright ? 30 + i % 4 * 7 : 6 + i % 3 * 2,
                tint: Color.White with { A = bright ? 0.9f : 0.55f });
        }
    }

    private static UIElement Word(string text, float y, float size, Color color)
    {
        var label = Style.Heading(text, size);
        label.Color = color;
        var depth = new DropShadow { Color = Tones.Ink, Offset = new(0, -16) };
        return new UIElement(text, Place.Center(1000, size * 1.4f).At(0, y), label, depth) { LocalEulerAngles = new(0, 0, 4) };
    }

    private static UIElement Prop(string name, Sprite sprite, float x, float y, float size, float turn = 0, Color? tint = null) =>
        new(name, Place.Center(size, size).At(x, y), Style.Picture(sprite, tint)) { LocalEulerAngles = new(0, 0, turn) };

    private static UIElement Spinning(UIElement element)
    {
        // One turn a minute.
        element.Add(new Spinner(degreesPerSecond: 6));
        return element;
    }
}
