/*
 * Builds the map screen around a scrolling column that LevelMapCreator is given to fill with
 * galaxies. The content element is shared by the scroll view, the map script and the tree, while
 * the shade, headline and close button stay outside the masked view and so do not scroll.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The level map: galaxies stacked from the bottom up, in a view that scrolls.</summary>
public static class MapScreen
{
    public static UIElement Build()
    {
        // The bar starts with no height; the fitter sizes it to the galaxies stacked in it.
        var content = new UIElement(
            "Galaxies",
            Place.BottomBar(0),
            new ColumnLayout { Reversed = true, Padding = 140 },
            new ContentFitter { FitHeight = true });
        var scroll = new ScrollView { Content = content };
        // The prefab wraps the Build method itself, so no galaxy is built here.
        var map = new LevelMapCreator { m_GalaxyPrefab = new(Galaxy.Build), m_Content = content, m_Scroll = scroll };
        return Parts.Layer("Map screen", map).With(
            Parts.Space(Tones.Violet with { A = 0.55f }),
            new UIElement("View", Place.Fill(), scroll, new Mask()).With(content),
            new UIElement("Shade", Place.TopBar(340).Centered(), Stretched(Shapes.Fade, Tones.Night))
            {
                LocalScale = new(1, -1, 1),
            },
            Parts.Headline(Heading("Galaxy Map", 68), Tones.Blue),
            Parts.CloseCorner(() => Parts.Manager.HideLevelMap()));
    }
}
