namespace Engine;

/// <summary>A key of a <see cref="Curve"/>; the tangents are slopes in value per unit of time.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A cubic keyframe curve that holds its end values outside its keys.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    public static Curve Linear(float from, float to) => new(new(0, from, 0, to - from), new(1, to, to - from, 0));

    public static Curve EaseInOut(float from, float to) => Through((0, from), (1, to));

    /// <summary>A curve that comes to rest at each of the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(points.Select(p => new CurveKey(p.Time, p.Value)));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Hermite(CurveKey a, CurveKey b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (a.OutTangent * rest - b.InTangent * t);
    }
}
