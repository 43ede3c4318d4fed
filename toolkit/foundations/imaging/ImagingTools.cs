using Quarnel.Extensions;
using Quarnel.Programming.Math;
using static Quarnel.Extensions.ArrayExtensions;

namespace Quarnel.Programming.Imaging;

/// <summary>Reads textures into grids indexed [x, y] from the bottom left, and paints on them.</summary>
public static partial class ImagingTools
{
    public static readonly Color ColorBlackAlpha0 = new(0, 0, 0, 0);
    public static readonly Color ColorWhiteAlpha0 = new(1, 1, 1, 0);

    public enum Channel { R, G, B, A }

    public static void ComputeIntensityFromTexture(Texture texture, out float[,] intensity) =>
        ComputeIntensityFromTexture(texture, out intensity, AreaOf(texture));

    public static void ComputeIntensityFromTexture(Texture texture, out float[,] intensity, IntRect lookupRect) =>
        intensity = Grid(lookupRect.width, lookupRect.height, (x, y) =>
            GreyOf(texture.GetPixel(lookupRect.x + x, lookupRect.y + y)));

    /// <param name="intensity">Row by row from the bottom.</param>
    public static void ComputeChannelIntensityFromTexture(Texture texture, Channel c, out float[] intensity) =>
        intensity = Array.ConvertAll(texture.GetPixels(), color => color.ToVector()[(int)c]);

    public static void ComputeChannelIntensityFromTexture(Texture texture, Channel c, out float[,] intensity) =>
        intensity = Grid(texture.Width, texture.Height, (x, y) => texture.GetPixel(x, y).ToVector()[(int)c]);

    /// <param name="apply">False leaves the screen showing the old pixels until the texture is applied.</param>
    public static void FillTextureWithColor(Texture texture, Color color, bool apply = true)
    {
        var pixels = new Color[texture.Width * texture.Height];
        pixels.Populate(color);
        texture.SetPixels(pixels, apply);
    }

    /// <param name="uv">The middle of the stamp, in fractions of the texture from its top left.</param>
    /// <param name="angle">Clockwise, in degrees.</param>
    public static void DrawBrushAtUV(
        RenderTexture rt, Texture brush, Vector2 uv, float brushSize, Color color, float angle = 0) =>
        rt.Stamp(brush, Rect.Around(new Vector2(uv.X, 1 - uv.Y) * rt.Size, new(brushSize)), color, -angle);

    public static void ClearRT(RenderTexture rt) => rt.Clear(ColorBlackAlpha0);

    /// <summary>Gives the texture back its first content.</summary>
    public static void ClearRT(CustomRenderTexture rt) => rt.Initialize();

    private static float GreyOf(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;

    private static IntRect AreaOf(Texture texture) => new(0, 0, texture.Width, texture.Height);
}
