/*
 * Does colour arithmetic by way of Vector4, so that blending, tinting and packing treat alpha like
 * the other channels; only Pack clamps channels to 0..1.
 */
namespace Engine;

/// <summary>An sRGB colour with straight alpha, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>
    /// Multiplies alpha too: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Only the target's alpha is replaced, so the blend moves RGB towards white and leaves
    /// transparency alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>
    /// Red is the lowest byte, as in Pack but unlike Hex: 0xFF0000FF is opaque red here.
    /// </summary>
    internal static Color Unpack(uint bytes) =>
        FromVector(new Vector4(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255, bytes >> 24) / 255);

    /// <summary>A byte for each channel, red lowest.</summary>
    internal uint Pack()
    {
        // The added half makes the truncating casts round to nearest: 0.5 gives 127.5, then 128.
        // Unclamped, a channel above 1 would spill into its neighbour's bits.
        var v = Vector4.ClampNative(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
    }
}
