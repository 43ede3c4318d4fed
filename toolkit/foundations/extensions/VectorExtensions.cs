/*
 * Rotates vectors, replaces single coordinates and averages points; the arguments are left
 * unchanged.
 */
namespace Quarnel.Extensions;

/// <summary>Copies of vectors with something changed.</summary>
public static class VectorExtensions
{
    /// <summary>Anticlockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        // Both coordinates are computed from the old X and Y: (1, 0) turned by 90 degrees gives
        // (0, 1), up to rounding.
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>
    /// Sums and counts in a single pass, so the sequence is enumerated once. It must hold at least
    /// one point, as the count is the divisor.
    /// </summary>
    public static Vector3 GetCenterPosition(this IEnumerable<Vector3> points)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var point in points)
            (sum, count) = (sum + point, count + 1);
        return sum / count;
    }
}
