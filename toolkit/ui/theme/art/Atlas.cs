using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quarnel.UI.Theme;

/// <summary>The one texture that holds every icon and shape, so that a whole screen is drawn in few batches.</summary>
internal static class Atlas
{
    private const int Columns = 8, Rows = 7;
    private const int CellSize = 192;

    // Keeps neighbours out of each other's smaller mipmaps.
    private const int Gutter = 8;
    private const int PictureSize = CellSize - 2 * Gutter;

    private static readonly List<Action<SKCanvas>> pictures = [];
    private static readonly Texture texture = Texture.PaintedOnDemand(Columns * CellSize, Rows * CellSize, PaintAll);

    /// <param name="paint">Draws in a box of 100 by 100, y down.</param>
    /// <param name="sliced">Whether its quarters are corners that keep their shape.</param>
    public static Sprite Add(Action<SKCanvas> paint, bool sliced = false)
    {
        Vector2 corner;

        // The icons and the shapes may be listed on two threads at once, while the atlas is painted ahead.
        lock (pictures)
        {
            if (pictures.Count == Columns * Rows)
                throw new InvalidOperationException("The theme's atlas is full: give it another row.");
            corner = CornerOf(pictures.Count);
            pictures.Add(paint);
        }
        return new(texture, new Rect(corner.X, texture.Height - corner.Y - PictureSize, PictureSize, PictureSize))
        {
            Border = new(sliced ? PictureSize / 2 - 1 : 0),
        };
    }

    /// <summary>Paints the atlas now, on the calling thread; see <see cref="Texture.PaintAhead"/>.</summary>
    public static void PaintAhead() => texture.PaintAhead();

    private static Vector2 CornerOf(int cell) => new Vector2(cell % Columns, cell / Columns) * CellSize + new Vector2(Gutter);

    private static void PaintAll(SKCanvas canvas)
    {
        // It is painted once, so pictures that nobody has asked for yet must be in it too.
        RuntimeHelpers.RunClassConstructor(typeof(Icons).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Shapes).TypeHandle);
        foreach (var (cell, paint) in pictures.Index())
        {
            canvas.Save();
            canvas.Translate(CornerOf(cell).X, CornerOf(cell).Y);
            canvas.Scale(PictureSize / 100f);
            canvas.ClipRect(new SKRect(-2, -2, 102, 102));
            paint(canvas);
            canvas.Restore();
        }
    }
}
