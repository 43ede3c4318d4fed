using SkiaSharp;

namespace Engine;

/// <summary>
/// A texture to draw into, with a camera or with stamps. What a camera draws stays on the graphics card: it can be shown,
/// and outlasts the camera, but is not among the pixels that can be read here.
/// </summary>
public class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A camera has drawn into it. Frames can be skipped, so whoever wants a single picture waits for this.</summary>
    public bool IsFilmed { get; internal set; }

    public void Clear(Color color = default) => Paint(canvas => canvas.Clear(ToSkia(color)));

    /// <summary>Blends a tinted picture into an area (pixels, y up), turned anticlockwise about its middle.</summary>
    public void Stamp(Texture picture, Rect area, Color tint, float degrees = 0) => Paint(canvas =>
    {
        using var image = picture.ToImage();
        using var filter = SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.Translate(area.Center.X, Height - area.Center.Y);
        canvas.RotateDegrees(-degrees);
        var place = SKRect.Create(-area.Width / 2, -area.Height / 2, area.Width, area.Height);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    });

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
