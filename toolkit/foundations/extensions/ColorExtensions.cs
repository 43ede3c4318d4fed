/*
 * Builds each result through a with expression, which leaves the caller's colour as it was, so a
 * call has no effect unless its result is used.
 */
namespace Quarnel.Extensions;

/// <summary>Copies of a colour with one channel changed.</summary>
public static class ColorExtensions
{
    public static Color SetR(this Color c, float r) => c with { R = r };

    public static Color SetG(this Color c, float g) => c with { G = g };

    public static Color SetB(this Color c, float b) => c with { B = b };

    public static Color SetA(this Color c, float a) => c with { A = a };

    public static Color SetAlpha(this Color c, float a) => c.SetA(a);
}
