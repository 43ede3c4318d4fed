/*
 * Checks where elements end up on a screen of 1080 by 1920 whose origin is at the bottom left. The
 * first test compares presets with fixed rectangles, the second moves an element by hand and then
 * changes its parent, and the third nests a grid and a wrapped label in a column. Layout results
 * are read after a stage step, because the step lets changes of text and children reach the sizes.
 */
using Engine.UI;

namespace PlanetPeel.Tests;

public class PlacementTests
{
    /// <summary>
    /// The expected numbers follow from the screen size: a top left box 90 high and 24 down has its
    /// bottom at 1920 - 24 - 90 = 1806. Centered must leave the rectangle where it was.
    /// </summary>
    [Fact]
    public void Presets_put_elements_where_they_say() => Stage.Run(stage =>
    {
        (Place Place, Rect Expected)[] cases =
        [
            (Place.TopLeft(300, 90).At(24, -24), new(24, 1806, 300, 90)),
            (Place.TopLeft(300, 90).At(24, -24).Centered(), new(24, 1806, 300, 90)),
            (Place.BottomBar(200).Inset(left: 10, right: 30), new(10, 0, 1040, 200)),
            (Place.Between(0.5f, 0, 1, 0.25f).Inset(top: 80), new(540, 0, 540, 400)),
        ];
        foreach (var (place, expected) in cases)
            Assert.Equal(expected, ((UIElement)Bare.Overlay(new UIElement("Box", place)).Children[0]).ScreenRect);
    });

    [Fact]
    public void An_element_moved_as_a_plain_object_keeps_that_place_at_its_anchor() => Stage.Run(stage =>
    {
        var badge = new UIElement("Badge", Place.TopRight(40, 40));
        var panel = new UIElement("Panel", Place.BottomLeft(400, 400)) { Children = { badge } };
        Bare.Overlay(panel);

        // The badge hangs on the panel's top right corner, at (400, 400), so (390, 380) is an
        // offset of (-10, -20). The offset stays when the panel grows to 600 by 500, which moves
        // the badge to (590, 480).
        badge.Position = new(390, 380, 0);
        Assert.Equal(new(-10, -20), badge.AnchoredPosition);
        panel.Size = new(600, 500);
        Assert.Equal(new(590, 480, 0), badge.Position);

        badge.SetParent(panel.Parent, keepWorldPose: true);
        Assert.Equal(new(590, 480, 0), badge.Position);
        // Moving the lower left corner by 10 widens the badge from 40 to 50, while its right edge
        // stays at 590.
        badge.MinOffset -= new Vector2(10, 0);
        Assert.Equal(new Rect(540, 440, 50, 40), badge.ScreenRect);
    });

    [Fact]
    public void Nested_layouts_follow_wrapped_text_and_children_that_come_and_go() => Stage.Run(stage =>
    {
        var label = new Label { Text = "short", FontSize = 50, Wrap = true };
        var grid = new UIElement("Grid", Place.Center(0, 0),
            new GridLayout { CellSize = new(100), Columns = 2, Spacing = 10 }, new ContentFitter { FitHeight = true })
        {
            Children = { new UIElement(), new UIElement(), new UIElement("Third") },
        };
        var column = new UIElement("Column", Place.TopLeft(440, 0),
            new ColumnLayout { Stretch = true, Spacing = 5, Padding = 20 }, new ContentFitter { FitHeight = true })
        {
            Children = { new UIElement("Text", Place.Center(0, 0), label, new ContentFitter { FitHeight = true }), grid },
        };
        Bare.Overlay(column);
        stage.Step();
        // Padding, one line of text, spacing, two grid rows of 100 with a gap of 10, padding: 305
        // in all.
        Assert.Equal(20 + 50 + 5 + 210 + 20, column.Height);
        // The third cell opens the second row. Two columns take 210 of the 400 inside the padding,
        // so centring them starts at 20 + 95 = 115.
        Assert.Equal(new Rect(115, 1920 - 285, 100, 100), ((UIElement)grid.Children[2]).ScreenRect);

        // Without its third child the grid needs one row, so its height falls from 210 to 100
        // while the text grows.
        grid.Children[2].Active = false;
        label.Text = "a text that is far too long for one line";
        stage.Step();
        Assert.True(label.Element.Height > 100);
        Assert.Equal(20 + label.Element.Height + 5 + 100 + 20, column.Height, 0.01);
        Assert.Equal(label.Element.ScreenRect.Y - 5, grid.ScreenRect.Max.Y, 0.01);
    });
}
