namespace Quarnel.Programming.Imaging;

/// <summary>Resamples a texture into a new, opaque one of another size.</summary>
public static class TextureScale
{
    public static ScalingMode s_ScalingMode;

    public enum ScalingMode
    {
        /// <summary>Works on whole pixel arrays, with the rows shared among the processor's cores.</summary>
        Performances,

        /// <summary>Works pixel by pixel on the textures, on the calling thread.</summary>
        Memory,
    }

    private delegate Color Picture(int x, int y);

    public static Texture Point(Texture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, PointScale);

    public static Texture Bilinear(Texture tex, int newWidth, int newHeight) =>
        ThreadedScale(tex, newWidth, newHeight, BilinearScale);

    private static Texture ThreadedScale(
        Texture tex, int newWidth, int newHeight, Func<Picture, Vector2, Vector2, Picture> resample)
    {
        var result = new Texture(newWidth, newHeight);
        Color[]? texColors = s_ScalingMode == ScalingMode.Performances ? tex.GetPixels() : null;
        var scaled = resample(Read, tex.Size, result.Size);
        if (texColors is null)
        {
            for (int y = 0; y < newHeight; y++)
            {
                for (int x = 0; x < newWidth; x++)
                    result.SetPixel(x, y, scaled(x, y) with { A = 1 });
            }
            return result;
        }

        var newColors = new Color[newWidth * newHeight];
        Parallel.For(0, newHeight, y =>
        {
            for (int x = 0; x < newWidth; x++)
                newColors[x + y * newWidth] = scaled(x, y) with { A = 1 };
        });
        result.SetPixels(newColors);
        return result;

        // A source one pixel wide or high has no neighbour to blend with.
        Color Read(int x, int y)
        {
            (x, y) = (int.Min(x, tex.Width - 1), int.Min(y, tex.Height - 1));
            return texColors?[x + y * tex.Width] ?? tex.GetPixel(x, y);
        }
    }

    private static Picture PointScale(Picture source, Vector2 size, Vector2 newSize)
    {
        var ratio = size / newSize;
        return (x, y) => source((int)(ratio.X * x), (int)(ratio.Y * y));
    }

    private static Picture BilinearScale(Picture source, Vector2 size, Vector2 newSize)
    {
        var ratio = (size - Vector2.One) / newSize;
        return (x, y) =>
        {
            var at = ratio * new Vector2(x, y);
            var (left, bottom) = ((int)at.X, (int)at.Y);
            var below = Color.Lerp(source(left, bottom), source(left + 1, bottom), at.X - left);
            var above = Color.Lerp(source(left, bottom + 1), source(left + 1, bottom + 1), at.X - left);
            return Color.Lerp(below, above, at.Y - bottom);
        };
    }
}
