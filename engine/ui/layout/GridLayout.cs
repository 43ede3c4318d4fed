/*
 * Measure sizes the whole block and Arrange fills it, both counting in pitches of cell plus
 * spacing.
 */
namespace Engine.UI;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }
    public required int Columns { get; init; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    /// <summary>
    /// Seven items in 3 columns need (7 + 2) / 3 = 3 rows. Without items the height would be minus
    /// Spacing, hence the Max.
    /// </summary>
    protected override Vector2 Measure(List<UIElement> items) =>
        Vector2.Max(new Vector2(Columns, (items.Count + Columns - 1) / Columns) * Pitch - new Vector2(Spacing), Vector2.Zero);

    protected override void Arrange(List<UIElement> items, Rect room)
    {
        var grid = Aligned(Measure(items), room);
        var first = new Vector2(grid.X, grid.Max.Y - CellSize.Y);
        for (int i = 0; i < items.Count; i++)
            Put(items[i], new Rect(first + new Vector2(i % Columns, -(i / Columns)) * Pitch, CellSize));
    }
}
