using Quarnel.Extensions;
using static Quarnel.Extensions.ArrayExtensions;

namespace Quarnel.Programming.Imaging;

public static partial class ImagingTools
{
    private static readonly float[,] c_HorizontalSobelMask = { { -1, 0, 1 }, { -2, 0, 2 }, { -1, 0, 1 } };
    private static readonly float[,] c_VerticalSobelMask = c_HorizontalSobelMask.Transpose();
    private static readonly (int X, int Y)[] diagonals = [(-1, -1), (1, -1), (-1, 1), (1, 1)];
    private static readonly (int X, int Y)[] block = [.. diagonals, (0, 0), (0, -1), (-1, 0), (1, 0), (0, 1)];

    /// <summary>
    /// Marks the visible pixels with only some diagonal neighbours opaque, and a solid shape's part of the rim.
    /// </summary>
    public static void GetTextureBordersAsMask(Texture texture, out bool[,] mask) =>
        mask = Grid(texture.Width, texture.Height, (x, y) =>
        {
            var (opaque, all) = CountOpaque(texture, x, y, diagonals);
            return texture.GetPixel(x, y).A > 0 && (opaque == all ? IsOnRim(texture, x, y) : opaque > 0);
        });

    /// <summary>Every pixel that is not buried among opaque ones, clear ones included, row by row from the bottom.</summary>
    public static List<(int X, int Y)> GetBorderPixels(Texture texture) =>
    [
        .. from y in Enumerable.Range(0, texture.Height)
           from x in Enumerable.Range(0, texture.Width)
           where CountOpaque(texture, x, y, block).Opaque < block.Length
           select (x, y),
    ];

    /// <summary>Both are 0 on the rim.</summary>
    /// <param name="gx">The change along the second index.</param>
    /// <param name="gy">The change along the first index.</param>
    public static void ComputeSobelDerivativeAtPixel(float[,] intensity, int x, int y, out float gx, out float gy)
    {
        gx = intensity.Convolute(c_HorizontalSobelMask, ConvolutionMethod.ZeroOutOfBounds, x, y);
        gy = intensity.Convolute(c_VerticalSobelMask, ConvolutionMethod.ZeroOutOfBounds, x, y);
    }

    public static float ComputeSobelDerivativeAtPixel(float[,] intensity, int x, int y)
    {
        ComputeSobelDerivativeAtPixel(intensity, x, y, out float gx, out float gy);
        return MathF.Sqrt(gx * gx + gy * gy);
    }

    public static void ComputeTextureGradient(Texture texture, out float[,] gradient)
    {
        ComputeIntensityFromTexture(texture, out float[,] intensity);
        gradient = GradientOf(intensity);
    }

    public static void ComputeTextureChannelGradient(Texture texture, Channel c, out float[,] gradient)
    {
        ComputeChannelIntensityFromTexture(texture, c, out float[,] intensity);
        gradient = GradientOf(intensity);
    }

    private static float[,] GradientOf(float[,] intensity) =>
        Grid(intensity.GetLength(0), intensity.GetLength(1), (x, y) => ComputeSobelDerivativeAtPixel(intensity, x, y));

    private static bool IsOnRim(Texture texture, int x, int y) =>
        x == 0 || y == 0 || x == texture.Width - 1 || y == texture.Height - 1;

    /// <summary>Neighbours outside the texture are not counted at all.</summary>
    private static (int Opaque, int All) CountOpaque(Texture texture, int x, int y, (int X, int Y)[] offsets)
    {
        var (opaque, all) = (0, 0);
        foreach (var (dx, dy) in offsets)
        {
            if (!AreaOf(texture).Contains(x + dx, y + dy))
                continue;
            all++;
            opaque += (int)texture.GetPixel(x + dx, y + dy).A;
        }
        return (opaque, all);
    }
}
