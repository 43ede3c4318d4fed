/*
 * Builds the opening scene and takes the user from a tile to its demo. Build makes one DemoList,
 * which Rows and Tile use to lay out each shelf, and puts that same component on the canvas. A
 * press on a tile goes to Open, which stores the scroll position in a static field and loads the
 * scene. The next DemoList reads it back in its first frame.
 */
namespace Quarnel.Demos;

/// <summary>The first scene: a tile for each demo. It comes back scrolled to where it was left.</summary>
public sealed class DemoList : Component
{
    private const int Columns = 3;
    private const float Gap = 22;
    private static readonly Vector2 TileSize = new(322, 214);
    /// <summary>
    /// Static because Build makes a new DemoList on each visit, which would lose an instance field.
    /// A first visit uses 1.
    /// </summary>
    private static float s_Position = 1;

    private ScrollView m_View = null!;

    public static IEnumerable<SceneObject> Build()
    {
        var list = new DemoList();
        var column = new ColumnLayout { Stretch = true, Spacing = 8, Padding = 30 };
        var shelves = new UIElement("Shelves", Place.TopBar(0), column, new ContentFitter { FitHeight = true })
            .With(Catalogue.Shelves.SelectMany(list.Rows));
        // Set after the tiles are made, which works because their click handlers read the field
        // only when pressed.
        list.m_View = new ScrollView { Content = shelves };
        var lip = new DropShadow { Color = Tones.Ink, Offset = new(0, -10) };
        return
        [
            Props.Backdrop(),
            new UIElement("List", Place.Fill(), new Canvas(), list).With(
                new UIElement("View", Place.Fill().Inset(top: 190), new Mask(), list.m_View).With(shelves),
                new UIElement("Bar", Place.TopBar(190), new Image { Color = Tones.Violet }, lip)
                    .With(new UIElement("Title", Place.Fill(30), Style.Heading("Quarnel demos", 92)))),
        ];
    }

    protected override void OnFirstFrame() => m_View.VerticalPosition = s_Position;

    private IEnumerable<UIElement> Rows(Shelf shelf)
    {
        // Rounds up, so that a part-filled row counts: 7 demos give (7 + 2) / 3 = 3 rows.
        int rows = (shelf.Demos.Count + Columns - 1) / Columns;
        var grid = new GridLayout { CellSize = TileSize, Columns = Columns, Spacing = Gap, Alignment = Alignment.TopLeft };
        yield return new UIElement("Heading", Place.TopBar(84), Style.Heading(shelf.Title, 54, Alignment.Left));
        yield return new UIElement("Tiles", Place.TopBar(rows * (TileSize.Y + Gap)), grid)
            .With(shelf.Demos.Select(demo => Tile(demo, shelf.Tone)));
    }

    private ThemeButton Tile(Demo demo, Color tone)
    {
        var tile = new ThemeButton(demo.Name, Place.Center(TileSize.X, TileSize.Y), tone, () => Open(demo));
        tile.Face.With(
            new UIElement("Icon", Place.Top(108, 108).At(0, -12), Style.Picture(demo.Icon)),
            new UIElement("Title", Place.BottomBar(62).Inset(left: 10, right: 10).At(0, 6), Style.Heading(demo.Title, 38)));
        return tile;
    }

    private void Open(Demo demo)
    {
        s_Position = m_View.VerticalPosition;
        // The lookup gives null for an unknown name, so every demo on a shelf must also be in
        // Catalogue.Demos.
        Scene.Load(DemoProgram.SceneOf(demo.Name)!.Value);
    }
}
