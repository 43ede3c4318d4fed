/*
 * Gathers the owner's active, living elements and has the subclass measure them for PreferredSize
 * or arrange them inside the padding. Arrange positions the block with Aligned and hands out
 * rectangles through Put.
 */
namespace Engine.UI;

/// <summary>Places its element's active children, in their order.</summary>
public abstract class LayoutGroup : Layout, IMeasured
{
    private readonly List<UIElement> items = [];

    public float Spacing { get; init; }

    /// <summary>Room kept free along all four edges.</summary>
    public float Padding { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    public Vector2 PreferredSize => Measure(Items()) + new Vector2(2 * Padding);

    protected sealed override void Apply() => Arrange(Items(), Element.Rect.Grown(-Padding));

    protected abstract Vector2 Measure(List<UIElement> items);

    protected abstract void Arrange(List<UIElement> items, Rect room);

    /// <summary>
    /// Splits the spare room by the alignment's share: 60 units in a room of 100, at a share of
    /// 0.5, start 20 in.
    /// </summary>
    protected Rect Aligned(Vector2 size, Rect room) => new(room.Min + (room.Size - size) * Alignment.Share, size);

    /// <summary>Gives an item a rectangle in this element's space.</summary>
    protected void Put(UIElement item, Rect rect) =>
        item.Place = new Place(
            Vector2.Zero, Vector2.Zero, item.Pivot, rect.Size, rect.Min + rect.Size * item.Pivot - Element.Rect.Min);

    /// <summary>
    /// Refills one shared list, so a result lasts only until the next call, and Arrange may reorder
    /// it.
    /// </summary>
    private List<UIElement> Items()
    {
        items.Clear();
        foreach (var child in Owner.children)
        {
            if (child is UIElement { Active: true, IsAlive: true } item)
                items.Add(item);
        }
        return items;
    }
}
