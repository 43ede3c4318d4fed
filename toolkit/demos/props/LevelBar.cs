/*
 * Lays a row of five round cells over a progress track and wires both to a
 * LevelProgressionManager, which the owner of the bar drives through the Manager property. The
 * manager gets the track's fill, the row to put cells in and Cell as the template for them.
 */
using Quarnel.LevelProgression;

namespace Quarnel.Demos;

/// <summary>The level progression bar in the theme. It is empty until its manager is initialised.</summary>
public sealed class LevelBar : UIElement
{
    private const float CellSize = 124;
    private const float Gap = 60;
    private const int Cells = 5;

    /// <param name="middle">A place of no size.</param>
    public LevelBar(Place middle) : base("Level bar", middle with { SizeOffset = new(Cells * (CellSize + Gap) - Gap, CellSize) })
    {
        // The bar is 5 * 184 - 60 = 860 wide. Taking off one cell leaves 736, which is the
        // distance from the centre of the first cell to that of the last.
        var track = AddChild(new ProgressBar("Track", Place.Center(Width - CellSize, 40), Tones.Green));
        Manager = Add(new LevelProgressionManager
        {
            levelNumberBetweenBonuses = Cells,
            defaultColor = Tones.Green,
            textColor_notReached = Tones.Ink,
            textColor_reached = Color.White,
            parentImage = AddChild(new UIElement("Cells", Place.Fill(), new RowLayout { Spacing = Gap })),
            prefabLevelIndicator = new(Cell),
            filledImage = track.Fill,
        });
    }

    public LevelProgressionManager Manager { get; }

    private static UIElement Cell()
    {
        // The negative margin lets the ring stand 16 out on each side of the cell.
        var outline = new UIElement("Outline", Place.Fill(-16), Style.Rounded(Color.White));
        var disc = Style.Plate("Disc", Place.Fill(), Tones.Paper);
        var number = new UIElement("Number", Place.Fill(18), new Label { FontSize = 60 });
        // Shares the number's place, so it starts hidden.
        var bonus = new UIElement("Bonus", Place.Fill(18), Style.Picture(Icons.Gift)) { Active = false };
        // The disc's picture is found by the name "Fill", which the plate has to keep for one of
        // its children.
        var indicator = new LevelIndicator
        {
            image = disc.FindChild("Fill")!.Get<Image>(),
            text = number.Get<Label>(),
            bonusPicture = bonus,
            selectionOutline = outline,
        };
        return new UIElement("Cell", Place.Center(CellSize, CellSize), indicator).With(outline, disc, number, bonus);
    }
}
