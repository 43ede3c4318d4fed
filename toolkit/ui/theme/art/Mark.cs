using SkiaSharp;
using static System.FormattableString;

namespace Quarnel.UI.Theme;

/// <summary>One shape of an icon: an SVG path in a box of 100 by 100 with y down, filled or drawn as a round line.</summary>
internal readonly record struct Mark(string Path, uint Rgb, float Width = 0)
{
    private const float SilhouetteWidth = 9;
    private const float EdgeWidth = 6;

    /// <summary>Clockwise degrees about the middle of the box.</summary>
    private float Turn { get; init; }

    private bool HasEdge { get; init; }

    /// <summary>With an outline of its own, which sets it off from the marks under it.</summary>
    public Mark Edged => this with { HasEdge = true };

    public static Mark Fill(string path, uint rgb) => new(path + "Z", rgb);

    public static Mark Line(string path, float width, uint rgb) => new(path, rgb, width);

    public static Mark Dot(float x, float y, float radius, uint rgb) => Oval(x, y, radius, radius, rgb);

    public static Mark Oval(float x, float y, float rx, float ry, uint rgb) =>
        Fill(Invariant($"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0"), rgb);

    public static Mark Box(float x, float y, float width, float height, float r, uint rgb) => Fill(
        Invariant($"M{x + r} {y}H{x + width - r}q{r} 0 {r} {r}V{y + height - r}q0 {r} {-r} {r}") +
        Invariant($"H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}"),
        rgb);

    public static Mark Burst(float x, float y, int points, float outer, float inner, uint rgb)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return Invariant($"{x + radius * sin:0.##} {y - radius * cos:0.##}");
        });
        return Fill("M" + string.Join("L", corners), rgb);
    }

    public static Mark[] Turned(float degrees, params Mark[] marks) => [.. marks.Select(mark => mark with { Turn = degrees })];

    /// <summary>Paints the marks like a sticker: one dark outline round them all.</summary>
    public static void Paint(SKCanvas canvas, Mark[] marks)
    {
        foreach (var mark in marks)
            mark.Draw(canvas, Tones.InkRgb, SilhouetteWidth);
        foreach (var mark in marks)
        {
            if (mark.HasEdge)
                mark.Draw(canvas, Tones.InkRgb, EdgeWidth);
            mark.Draw(canvas, mark.Rgb, 0);
        }
    }

    public void Draw(SKCanvas canvas, uint rgb, float growth)
    {
        using var path = SKPath.ParseSvgPathData(Path);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = 0xFF000000 | rgb,
            Style = Width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.StrokeAndFill,
            StrokeWidth = Width + growth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Save();
        canvas.RotateDegrees(Turn, 50, 50);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
