namespace Engine;

/// <summary>One sequence of draws.</summary>
public sealed class RandomStream(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A value in 0..1, 1 excluded.</summary>
    public float Value => random.NextSingle();

    public Vector3 InsideUnitSphere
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

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number below <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
