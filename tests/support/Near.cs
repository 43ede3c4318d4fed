/*
 * Compares vectors and colours by the length of their difference, so small errors on several axes
 * add up.
 */
namespace PlanetPeel.Tests;

/// <summary>Assertions on values that floating-point work leaves a little off.</summary>
public static class Near
{
    /// <summary>
    /// At the default tolerance, 0.0008 off on two axes is about 0.0011 and fails.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.XY0, actual.XY0, tolerance);

    public static void Equal(Color expected, Color actual, float tolerance = 0.01f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, $"Expected {expected}, got {actual}");
}
