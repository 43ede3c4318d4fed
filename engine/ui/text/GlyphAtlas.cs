using SkiaSharp;

namespace Engine.UI;

/// <summary>Where a glyph's distance field lies on a page, and around the pen in font sizes.</summary>
internal readonly record struct GlyphPicture(GlyphAtlas Page, Rect Uv, Rect Bounds);

/// <summary>A page of glyphs as distance fields, from which letters of any size and their outlines come out sharp.</summary>
internal sealed class GlyphAtlas
{
    public const int Side = 1024;
    public const float PixelsPerEm = 60;
    public const float WidestOutline = 0.16f;

    // Pixels from a glyph's edge to where its field has run out.
    private const int Reach = 12;

    // Font sizes by which every letter is fattened.
    private const float Weight = 0.012f;

    private static GlyphAtlas open = new();
    private int x, shelfY, shelfHeight;

    /// <summary>Rows from the top of the glyphs down; 255 is deep inside a glyph and 0 far outside.</summary>
    public byte[] Pixels { get; } = new byte[Side * Side];

    /// <summary>The rows that were written to since the painter last cleared this.</summary>
    public (int From, int To)? FreshRows { get; set; }

    /// <summary>The field's value on the contour that runs <paramref name="outline"/> font sizes outside a letter.</summary>
    public static float LevelAt(float outline) => 0.5f - (outline + Weight) * PixelsPerEm / (2 * Reach);

    public static GlyphPicture? Add(SKFont font, string character)
    {
        font.MeasureText(character, out var ink);
        if (ink.IsEmpty)
            return null;
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), Reach, Reach);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        using (var outline = font.GetTextPath(character, new SKPoint(-box.Left, -box.Top)))
        {
            canvas.Clear();
            canvas.DrawPath(outline, paint);
        }

        if (!open.MakeRoom(box.Size))
            open = new GlyphAtlas();
        var uv = open.Write(DistanceField.Of(bitmap.GetPixelSpan(), box.Width), box.Size);
        var (corner, size) = (new Vector2(box.Left, -box.Bottom), new Vector2(box.Width, box.Height));
        return new(open, uv, new Rect(corner / PixelsPerEm, size / PixelsPerEm));
    }

    private bool MakeRoom(SKSizeI size)
    {
        if (x + size.Width > Side)
            (x, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        return shelfY + size.Height <= Side;
    }

    private Rect Write(float[] depths, SKSizeI size)
    {
        for (int i = 0; i < depths.Length; i++)
        {
            float level = Maths.Clamp01(0.5f + depths[i] / (2 * Reach));
            Pixels[(shelfY + i / size.Width) * Side + x + i % size.Width] = (byte)MathF.Round(255 * level);
        }
        var uv = new Rect(new Vector2(x, shelfY + size.Height) / Side, new Vector2(size.Width, -size.Height) / Side);
        x += size.Width;
        shelfHeight = Math.Max(shelfHeight, size.Height);
        FreshRows = (FreshRows?.From ?? shelfY, shelfY + shelfHeight);
        return uv;
    }
}
