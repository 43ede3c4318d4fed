/*
 * Does pixel arithmetic on rectangles stored as a corner and a size, where Intersect and Union
 * work on inclusive edges and Spanning turns the edges back into a size.
 */
namespace Quarnel.Programming.Math;

/// <summary>A block of pixels. <see cref="xMax"/> and <see cref="yMax"/> are its last column and row.</summary>
public record struct IntRect(int x, int y, int width, int height)
{
    /// <summary>
    /// Its xMax and yMax are -1, below x and y, so Contains finds no pixel in it.
    /// </summary>
    public static readonly IntRect EmptyRect = new(0, 0, 0, 0);

    public readonly int xMax => x + width - 1;
    public readonly int yMax => y + height - 1;
    public readonly int Area => width * height;
    public readonly (int X, int Y) BottomLeftCorner => (x, y);
    public readonly (int X, int Y) BottomRightCorner => (xMax, y);
    public readonly (int X, int Y) TopLeftCorner => (x, yMax);
    public readonly (int X, int Y) TopRightCorner => (xMax, yMax);
    /// <summary>
    /// Integer division drops the half: columns 0 to 3 give 1.
    /// </summary>
    public readonly (int X, int Y) Center => ((x + xMax) / 2, (y + yMax) / 2);

    public readonly bool Contains((int X, int Y) point) => Contains(point.X, point.Y);

    public readonly bool Contains(int px, int py) => px >= x && px <= xMax && py >= y && py <= yMax;

    public void Translate((int X, int Y) t) => (x, y) = (x + t.X, y + t.Y);

    public readonly IntRect Intersect(IntRect r)
    {
        var shared = Spanning(int.Max(x, r.x), int.Max(y, r.y), int.Min(xMax, r.xMax), int.Min(yMax, r.yMax));
        // Blocks that do not meet give crossed edges: columns 0 to 2 and 5 to 6 span 5 to 2, a
        // width of -2.
        return shared is { width: > 0, height: > 0 } ? shared : EmptyRect;
    }

    public readonly IntRect Union(IntRect r) =>
        Spanning(int.Min(x, r.x), int.Min(y, r.y), int.Max(xMax, r.xMax), int.Max(yMax, r.yMax));

    public override readonly string ToString() => $"Rect: {x},{y} | {width},{height}";

    /// <summary>
    /// Both edges count, hence the 1: columns 5 to 7 are 3 wide.
    /// </summary>
    private static IntRect Spanning(int left, int bottom, int right, int top) =>
        new(left, bottom, right - left + 1, top - bottom + 1);
}
