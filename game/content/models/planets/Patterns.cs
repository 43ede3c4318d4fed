using SkiaSharp;

namespace Tressik.VRZ.Content;

/// <summary>Tiles in white and pale grey, which pattern whatever colour a material has.</summary>
public static class Patterns
{
    /// <summary>The side of the ground that one tile of <see cref="Crust"/> covers.</summary>
    public const float CrustTile = 4;

    /// <summary>Raked waves with grains between them.</summary>
    public static Texture Crust { get; } = Tile(192, (canvas, paint) =>
    {
        var random = new Random(3);
        paint.Color = new(246, 242, 238);
        for (float x = -0.1f; x < 1.1f; x += 0.01f)
        {
            for (int wave = 0; wave < 3; wave++)
                canvas.DrawCircle(x, (wave + 0.5f) / 3 + 0.035f * MathF.Sin(2 * MathF.Tau * x), 0.07f, paint);
        }
        paint.Color = new(229, 219, 212);
        for (int i = 0; i < 16; i++)
        {
            var (x, y) = ((i % 4 + random.Between(0.15f, 0.85f)) / 4, (i / 4 + random.Between(0.15f, 0.85f)) / 4);
            canvas.DrawCircle(x, y, random.Between(0.008f, 0.02f), paint);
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
