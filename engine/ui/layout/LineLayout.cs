namespace Engine.UI;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Lines children up from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Lines children up along one axis. They keep their own sizes unless told otherwise.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    private readonly int across = 1 - along;

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    public bool Stretch { get; init; }

    /// <summary>Divides the length of the line equally among the children.</summary>
    public bool ShareLength { get; init; }

    /// <summary>Begins at the other end: the right, or the bottom.</summary>
    public bool Reversed { get; init; }

    protected override Vector2 Measure(List<UIElement> items)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
        {
            size[along] += item.Size[along];
            size[across] = MathF.Max(size[across], item.Size[across]);
        }
        size[along] += Spacing * Math.Max(0, items.Count - 1);
        return size;
    }

    protected override void Arrange(List<UIElement> items, Rect room)
    {
        var line = ShareLength ? room : Aligned(Measure(items), room);
        float used = 0;
        if (Reversed)
            items.Reverse();
        foreach (var item in items)
        {
            var size = item.Size;
            if (Stretch)
                size[across] = room.Size[across];
            if (ShareLength)
                size[along] = (room.Size[along] + Spacing) / items.Count - Spacing;
            var slot = Aligned(size, room);
            Put(item, along == 0 ? slot with { X = line.X + used } : slot with { Y = line.Max.Y - used - size.Y });
            used += size[along] + Spacing;
        }
    }
}
