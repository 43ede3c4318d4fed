using SkiaSharp;

namespace Tressik.VRZ.Content;

/// <summary>Tiles in white and pale grey, which pattern whatever colour a material has.</summary>
public static class Patterns
{
    /// <summary>The side of the ground that one tile of a crust covers.</summary>
    public const float CrustTile = 4;

    public static Texture Furrows => field ??= Crust((canvas, paint) =>
    {
        for (int i = 0; i < 4; i++)
            canvas.DrawRect(0, i / 4f, 1, 0.11f, paint);
    });

    public static Texture Dunes => field ??= Crust((canvas, paint) =>
    {
        for (int i = 0; i < 360; i++)
        {
            float x = i / 3 / 100f - 0.1f;
            canvas.DrawCircle(x, (i % 3 + 0.5f) / 3 + 0.035f * MathF.Sin(2 * MathF.Tau * x), 0.07f, paint);
        }
    });

    public static Texture Glaze => field ??= Crust((canvas, paint) =>
    {
        for (int i = -2; i < 6; i++)
        {
            paint.StrokeWidth = i % 2 == 0 ? 0.26f : 0.06f;
            canvas.DrawLine(i / 2f + 1, -1, i / 2f - 2, 2, paint);
        }
    });

    public static Texture Waffle => field ??= Crust((canvas, paint) =>
    {
        for (int i = 0; i < 16; i++)
            canvas.DrawRoundRect(i % 4 / 4f + 0.035f, i / 4 / 4f + 0.035f, 0.18f, 0.18f, 0.04f, 0.04f, paint);
    });

    public static Texture Basalt => field ??= Crust((canvas, paint) =>
    {
        (paint.StrokeWidth, paint.StrokeCap) = (0.035f, SKStrokeCap.Round);
        for (int i = 0; i < 20; i++)
        {
            // Three cracks meet at each of these points, and together they make a honeycomb.
            var (x, y) = ((i % 4 + i / 4 % 2 * 0.5f) / 3, i / 4 / 4f);
            canvas.DrawLine(x, y, x, y + 0.16f, paint);
            canvas.DrawLine(x, y, x - 1 / 6f, y - 0.09f, paint);
            canvas.DrawLine(x, y, x + 1 / 6f, y - 0.09f, paint);
        }
    });

    /// <summary>Chevrons between dark edges, which show a roll turning. The ribbon's middle is at u = 0.</summary>
    public static Texture Ribbon { get; } = Tile(64, (canvas, paint) =>
    {
        (paint.Color, paint.StrokeWidth, paint.StrokeCap) = (new(228, 194, 190), 0.26f, SKStrokeCap.Round);
        canvas.DrawLine(0, 0.62f, 0.5f, 0.36f, paint);
        canvas.DrawLine(1, 0.62f, 0.5f, 0.36f, paint);
        paint.Color = new(96, 66, 84);
        canvas.DrawRect(0.44f, 0, 0.03f, 1, paint);
        canvas.DrawRect(0.53f, 0, 0.03f, 1, paint);
    });

    /// <summary>Faint markings, with grains strewn over them.</summary>
    private static Texture Crust(Action<SKCanvas, SKPaint> markings) => Tile(192, (canvas, paint) =>
    {
        paint.Color = new(245, 240, 237);
        markings(canvas, paint);
        paint.Color = new(229, 219, 212);
        var random = new Random(3);
        for (int i = 0; i < 16; i++)
        {
            var (x, y) = ((i % 4 + random.Between(0.15f, 0.85f)) / 4, (i / 4 + random.Between(0.15f, 0.85f)) / 4);
            canvas.DrawCircle(x, y, random.Between(0.008f, 0.02f), paint);
        }
    });

    /// <param name="draw">Draws in a square of side 1.</param>
    private static Texture Tile(int pixels, Action<SKCanvas, SKPaint> draw)
    {
        var tile = new Texture(pixels, pixels) { Repeats = true };
        tile.Paint(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Clear(SKColors.White);
            canvas.Scale(pixels);
            draw(canvas, paint);
        });
        return tile;
    }
}
