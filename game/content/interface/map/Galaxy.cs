/*
 * Builds one galaxy of the level map as a tree of interface elements: a glow, the dotted route
 * over it, and the planets on top. Build places the dots and planets through OnRoute, which turns
 * a distance in legs into a point on a sine wave. Planet fills a PlanetUI with images and elements
 * and then hangs those same instances in the tree, so what the script changes is what the player
 * sees.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>Five planets on a dotted route that winds upwards and joins the next galaxy's.</summary>
public static class Galaxy
{
    /// <summary>
    /// Also the length of the route's sine wave in legs, so the sideways swing is back at 0 at the
    /// upper edge and stacked galaxies join up. Planet 0 stands at 0.5 legs: 290 * sin(36°) puts it
    /// about 170 to the right, with its middle at height 160.
    /// </summary>
    private const int Planets = 5;
    /// <summary>
    /// The 45 dots run from leg 0 to leg 44/9, about 4.89. The dot for leg 5 is left out because
    /// the next galaxy's first dot falls there.
    /// </summary>
    private const int DotsPerLeg = 9;
    private const float Leg = 320;

    public static SceneObject Build() => new UIElement("Galaxy", Place.Center(Screen.Width, Planets * Leg)).With(
    [
        new UIElement("Nebula", Place.Center(1300, 1500), Stretched(Shapes.Glow, Tones.Blue with { A = 0.3f })),
        .. Enumerable.Range(0, Planets * DotsPerLeg).Select(dot => new UIElement(
            "Dot", OnRoute((float)dot / DotsPerLeg, 18), Picture(Shapes.Disc, Tones.Gold with { A = 0.85f }))),
        .. Enumerable.Range(0, Planets).Select(Planet),
    ]);

    /// <param name="legs">From the galaxy's lower edge.</param>
    private static Place OnRoute(float legs, float size) =>
        Place.Bottom(size, size).At(290 * MathF.Sin(legs * MathF.Tau / Planets), legs * Leg - size / 2).Centered();

    private static UIElement Planet(int index)
    {
        var button = new Button();
        var planet = new PlanetUI
        {
            m_DownColor = Picture(Shapes.Disc),
            m_MidColor = Picture(Shapes.PlanetBand),
            m_TopColor = Picture(Shapes.PlanetCap),
            m_TextId = Heading("", 56),
            m_SelectionCircle = new UIElement("Here", Place.Fill(-30), Picture(Shapes.Ring, Tones.Gold)).With(
                new UIElement("Glow", Place.Fill(-110), Picture(Shapes.Glow, Tones.Gold)),
                new UIElement(
                    "Rocket", Place.TopRight(130, 130).At(50, 40).Centered(), Picture(Icons.Rocket), Parts.Throb(0.1f))),
            m_Locked = new UIElement("Locked", Place.Fill(), Picture(Shapes.Disc, Tones.Night with { A = 0.45f })).With(
                new UIElement("Lock", Place.Center(104, 104).At(0, 6), Picture(Icons.Lock))),
            m_Arrow = new UIElement(
                "New", Place.Left(120, 120).At(-170, 0).Centered(), Picture(Icons.Arrow, Tones.Green), Parts.Bob(36)),
            m_Button = new UIElement("Travel", Place.Fill(-20), button),
        };
        // The button goes into the PlanetUI's initializer, so it is made first and gets its
        // handler once the planet exists.
        button.Clicked = planet.LoadScene;
        return new UIElement("Planet", OnRoute(index + 0.5f, 230), planet).With(
            planet.m_SelectionCircle,
            new UIElement("Edge", Place.Fill(-7), Picture(Shapes.Disc, Tones.Ink)),
            new UIElement("Rock", Place.Fill(), planet.m_DownColor),
            new UIElement("Crust", Place.Fill(), planet.m_MidColor),
            new UIElement("Ground", Place.Fill(), planet.m_TopColor),
            new UIElement("Relief", Place.Fill(), Picture(Shapes.PlanetRelief)),
            planet.m_Locked,
            Plate("Number", Place.Bottom(144, 76).At(0, -30), Tones.Violet).With(
                new UIElement("Text", Place.Fill().Inset(22, 6, 22, 6), planet.m_TextId)),
            planet.m_Arrow,
            planet.m_Button);
    }
}
