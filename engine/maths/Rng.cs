namespace Engine;

/// <summary>The run's shared randomness. The host seeds it, so one seed and one input give one run.</summary>
public static class Rng
{
    private static Random random = new();

    /// <summary>A value in 0..1, 1 excluded.</summary>
    public static float Value => random.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number below <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => random = new Random(seed);
}
