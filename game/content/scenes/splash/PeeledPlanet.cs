/*
 * Paints the planet as vector shapes on a square canvas, back to front: trees, globe with its
 * trench, then the roll over the trench's end. The painting can be started early on another
 * thread, and the first request then collects it, waiting if it is unfinished. Later requests
 * paint afresh. The small helpers at the end turn path text into fills, strokes and clips, and the
 * painters restore the canvas after they clip or move it.
 */
using SkiaSharp;

namespace Tressik.VRZ.Content;

/// <summary>
/// The splash picture's planet, with a strip of its ground wound up into a roll. Drawn in a box of 100, y down.
/// </summary>
internal static class PeeledPlanet
{
    private const int Pixels = 800;
    private const uint Ink = 0xFF1E1B3A;
    private const string Globe = "M12 50a38 38 0 0 1 76 0a38 38 0 0 1 -76 0Z";
    private const string Trench = "M8 43Q36 58 74 51V73Q36 80 8 65Z";
    private const string RollSide = "M60 43V70a14 7 0 0 0 28 0V43Z";
    private const string RollTop = "M60 43a14 7.5 0 0 1 28 0a14 7.5 0 0 1 -28 0Z";

    /// <summary>
    /// Set by PaintAhead and emptied by the atomic exchange in Paint, so one painted texture is
    /// never handed to two callers.
    /// </summary>
    private static Task<Texture>? early;

    /// <summary>Has another core paint the picture for the first splash, while the program starts up.</summary>
    public static void PaintAhead() => early = Task.Run(PaintNow);

    /// <summary>The picture painted ahead, once; a fresh one otherwise.</summary>
    public static Texture Paint() => Interlocked.Exchange(ref early, null)?.GetAwaiter().GetResult() ?? PaintNow();

    private static Texture PaintNow() => Texture.Painted(Pixels, Pixels, canvas =>
    {
        // Eight pixels to a unit, so the shapes below can use the box of 100 whatever the pixel
        // size.
        canvas.Scale(Pixels / 100f);
        canvas.RotateDegrees(-10, 50, 50);
        (float, float)[] trees = [(-28, 0.8f), (-14, 1.05f), (24, 0.9f), (37, 0.65f), (-132, 0.7f)];
        // Trees come before the globe, which hides the feet of their trunks.
        foreach (var (degrees, size) in trees)
            PaintTree(canvas, degrees, size);
        PaintGlobe(canvas);
        PaintRoll(canvas);
    });

    private static void PaintTree(SKCanvas canvas, float degrees, float size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The order matters: turn about the globe's centre, move to its top at y 12 (50 less the
        // radius of 38), then scale about that point. The foot thus stays on the rim for any angle
        // and size.
        canvas.RotateDegrees(degrees, 50, 50);
        canvas.Translate(50, 12);
        canvas.Scale(size);
        Outlined(canvas, "M-1 2V-5H1V2Z", 0xFF9A5B36);
        Outlined(canvas, "M-3 -3a2.6 2.6 0 0 1 -0.4 -4.6a3.5 3.5 0 0 1 6.8 0a2.6 2.6 0 0 1 -0.4 4.6Z", 0xFF3FBF55);
    }

    private static void PaintGlobe(SKCanvas canvas)
    {
        Outlined(canvas, Globe, 0xFF7FE04F);
        // The clip starts after the outline, or the outer half of the ink would be cut off. It
        // trims the trench, which begins at x 8, outside the globe's edge at 12.
        using var restore = new SKAutoCanvasRestore(canvas);
        Clip(canvas, Globe);
        Draw(canvas, "M43 22q6 -5 15 -2t11 7t-8 5t-11 0t-7 -10ZM28 80q8 -3 15 1t17 0t4 8H28Z", 0xFF46BDF7);
        Draw(canvas, "M51 24h6M59 28h5M46 85h7", 0xFFCFF3FF, line: 1);
        Draw(canvas, "M24 38q4 -4 10 -2t3 6t-9 1t-4 -5ZM42 41q3 -2 7 -1t1 4t-8 -3ZM74 29q5 0 8 5t-4 2t-4 -7Z", 0xFF5CC944);

        // A light rim: half of 3.6 is 1.8, of which the ink drawn next covers 0.6, leaving 1.2 in
        // view.
        Draw(canvas, Trench, 0xFFC6F58A, line: 3.6f);
        Outlined(canvas, Trench, 0xFF7A4630, edge: 1.2f);
        Draw(canvas, "M8 43Q36 58 74 51V56Q36 63 8 48Z", 0xFFC97B3C);
        Draw(canvas, "M14 59q3 1.6 6 2.6M44 70q5 0.4 10 0M47 64q4 0.2 8 0M25 68q3 0.9 6 1.4", 0xFF5C3226, line: 1);

        // The box and the circle wind in opposite directions, so the circle is a hole. It is
        // centred up and left of the globe, which leaves a crescent of shade at the lower right.
        Draw(canvas, "M0 0V100H100V0ZM2 42a41 41 0 0 1 82 0a41 41 0 0 1 -82 0Z", 0x402A1B70);
        Draw(canvas, "M20 35A34 34 0 0 1 36 19", 0xA0FFFFFF, line: 2.6f);
    }

    private static void PaintRoll(SKCanvas canvas)
    {
        Outlined(canvas, RollSide, 0xFFFF9F1C);
        // The clip must end before the top is drawn, as the top rises above the side's outline.
        using (new SKAutoCanvasRestore(canvas))
        {
            Clip(canvas, RollSide);
            Draw(canvas, "M80 40H90V80H80Z", 0xFFE5781A);
            Draw(canvas, "M64.5 53V69", 0xFFFFD37A, line: 2.2f);
        }
        Outlined(canvas, RollTop, 0xFF8A4A22, edge: 1.4f);
        Draw(canvas, "M74 43a1.8 1 0 0 1 3.6 0a4 2.2 0 0 1 -8 0a6 3.2 0 0 1 12 0a8.2 4.4 0 0 1 -16.4 0a10 5.4 0 0 1 20 0"
            + "a12.4 6.8 0 0 1 -20 5.2", 0xFF9BEA5E, line: 1.5f);
    }

    private static void Outlined(SKCanvas canvas, string shape, uint color, float edge = 2.2f)
    {
        // The fill covers the inner half of the stroke, so an edge of 2.2 shows as 1.1.
        Draw(canvas, shape, Ink, edge);
        Draw(canvas, shape, color);
    }

    private static void Clip(SKCanvas canvas, string shape)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.ClipPath(path, antialias: true);
    }

    private static void Draw(SKCanvas canvas, string shape, uint color, float line = 0)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // A width of zero means a filled shape, anything above it a stroked line.
        using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = line > 0, StrokeWidth = line };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
