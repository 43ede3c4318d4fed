/*
 * Draws the theme's basic shapes as sprites in a square of 100 by 100 units whose middle is (50,
 * 50). The properties hand Atlas.Add a drawing callback, which works through the private helpers:
 * Circle for discs and rings, Shade for gradients, Of and OnDisc for path text. Static
 * initialisers run in textual order, so Middle and Ink must stay above the sprites, or a callback
 * that runs during initialisation would read them as zero.
 */
using SkiaSharp;

namespace Quarnel.UI.Theme;

/// <summary>White shapes, made to be tinted.</summary>
public static class Shapes
{
    private static readonly SKPoint Middle = new(50, 50);
    private static readonly SKColor Ink = 0xFF000000 | Tones.InkRgb;

    /// <summary>Sliced: its corners take any radius. See <see cref="Style.Rounded"/>.</summary>
    public static Sprite Rounded { get; } = Atlas.Add(canvas => Circle(canvas, 50, SKColors.White), sliced: true);

    public static Sprite Disc { get; } = Atlas.Add(canvas => Circle(canvas, 50, SKColors.White));

    /// <summary>
    /// The stroke straddles its radius: 46 with a line of 8 covers 42 to 50, so the outer edge
    /// meets that of Disc.
    /// </summary>
    public static Sprite Ring { get; } = Atlas.Add(canvas => Circle(canvas, 46, SKColors.White, line: 8));

    public static Sprite Glow { get; } = Atlas.Add(canvas => Shade(canvas, Radial(1, 0.45f, 0.12f, 0)));

    /// <summary>Solid at the bottom, clear at the top.</summary>
    public static Sprite Fade { get; } = Atlas.Add(canvas => Shade(canvas, Linear(new(0, 100), 0, 1)));

    /// <summary>An upright band of light with soft sides.</summary>
    public static Sprite Shine { get; } = Atlas.Add(canvas => Shade(canvas, Linear(new(100, 0), 0, 1, 0)));

    public static Sprite Sparkle { get; } = Of("M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z");

    /// <summary>Points down, like the tail of a speech bubble.</summary>
    public static Sprite Tail { get; } = Of("M0 25H100L57 71Q50 78 43 71Z");

    /// <summary>A sunburst that fades towards its rim.</summary>
    public static Sprite Rays { get; } = Atlas.Add(canvas =>
    {
        using var shader = Radial(1, 0.7f, 0);
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.5f);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = softness };
        // Wedges of 15 degrees, one every 30, make twelve rays with gaps as wide as themselves.
        for (int degrees = 0; degrees < 360; degrees += 30)
            canvas.DrawArc(new SKRect(0, 0, 100, 100), degrees, 15, useCenter: true, paint);
    });

    // Two layers to lay over a Disc, which make it a planet in three colours.
    public static Sprite PlanetCap { get; } = OnDisc("M0 0H100V42Q88 54 76 46T52 48T26 47T0 44Z");
    public static Sprite PlanetBand { get; } = OnDisc("M0 30H100V60Q86 76 70 68T38 71T0 62Z");

    /// <summary>Craters, a highlight and a shaded side, which make a disc look round. Not for tinting.</summary>
    public static Sprite PlanetRelief { get; } = Atlas.Add(canvas =>
    {
        Circle(canvas, 50, Ink.WithAlpha(60));
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        // Bites a circle out of the dark disc, off centre to the upper left, so that only a
        // crescent at the lower right stays. It must come before the craters, which it would
        // erase, and the blend mode must return to SrcOver before they are drawn.
        canvas.DrawCircle(40, 39, 52, paint);
        (paint.BlendMode, paint.Color) = (SKBlendMode.SrcOver, Ink.WithAlpha(38));
        canvas.DrawOval(62, 20, 9, 5.5f, paint);
        canvas.DrawOval(79, 33, 5, 4, paint);
        canvas.DrawOval(33, 82, 7, 4.5f, paint);
        canvas.DrawOval(60, 85, 5, 3.5f, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (White(0.6f), true, 5, SKStrokeCap.Round);
        canvas.DrawArc(new SKRect(10, 10, 90, 90), 205, 42, useCenter: false, paint);
    });

    public static Sprite JoystickRing { get; } = Atlas.Add(canvas =>
    {
        Circle(canvas, 49, Ink.WithAlpha(60));
        Circle(canvas, 46, White(0.9f), line: 3.5f);
    });

    public static Sprite JoystickKnob { get; } = Atlas.Add(canvas =>
    {
        Circle(canvas, 50, Ink.WithAlpha(130));
        Circle(canvas, 45, SKColors.White);
        Circle(canvas, 29, 0xFFDDE4F5);
    });

    private static Sprite Of(string path) => Atlas.Add(canvas => new Mark(path, 0).Draw(canvas, 0xFFFFFF, 0));

    private static Sprite OnDisc(string path) => Atlas.Add(canvas =>
    {
        // Corners of 50 on a square of 100 make the clip a circle, so the layer ends at the edge
        // of Disc.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, 100, 100), 50), antialias: true);
        new Mark(path, 0).Draw(canvas, 0xFFFFFF, 0);
    });

    /// <summary>
    /// Takes an alpha from 0 to 1. The cast drops the fraction, so 0.45 gives 114.
    /// </summary>
    private static SKColor White(float alpha) => SKColors.White.WithAlpha((byte)(255 * alpha));

    private static SKShader Radial(params float[] alphas) =>
        SKShader.CreateRadialGradient(Middle, 50, Array.ConvertAll(alphas, White), SKShaderTileMode.Clamp);

    /// <summary>
    /// Spreads the alphas evenly from the corner (0, 0) to the given point: 0, 1, 0 over 100 units
    /// peaks at 50.
    /// </summary>
    private static SKShader Linear(SKPoint to, params float[] alphas) =>
        SKShader.CreateLinearGradient(SKPoint.Empty, to, Array.ConvertAll(alphas, White), SKShaderTileMode.Clamp);

    /// <summary>
    /// Takes over the shader and disposes it, so each call needs a new one.
    /// </summary>
    private static void Shade(SKCanvas canvas, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader })
            canvas.DrawPaint(paint);
    }

    private static void Circle(SKCanvas canvas, float radius, SKColor color, float line = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = line > 0, StrokeWidth = line };
        canvas.DrawCircle(Middle, radius, paint);
    }
}
