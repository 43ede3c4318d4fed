namespace Engine;

/// <summary>A key of a <see cref="Curve"/>; the tangents are slopes in value per unit of time.</summary>
/// <remarks>A weight is how far its tangent reaches towards the neighbouring key, as a share of the way.</remarks>
public readonly record struct CurveKey(
    float Time, float Value, float InTangent = 0, float OutTangent = 0,
    float InWeight = CurveKey.Even, float OutWeight = CurveKey.Even)
{
    public const float Even = 1f / 3;
}

/// <summary>A cubic keyframe curve that holds its end values outside its keys.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    public static Curve Linear(float from, float to) => new(new(0, from, 0, to - from), new(1, to, to - from, 0));

    public static Curve EaseInOut(float from, float to) => Through((0, from), (1, to));

    /// <summary>A curve that comes to rest at each of the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new(points.Select(p => new CurveKey(p.Time, p.Value)));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        if (a.OutWeight != CurveKey.Even || b.InWeight != CurveKey.Even)
            t = Unweight(t, a.OutWeight, b.InWeight);
        return Cubic(a.Value, b.Value, span * a.OutWeight * a.OutTangent, span * b.InWeight * b.InTangent, t);
    }

    /// <summary>Uneven weights bend time too; this finds the curve's parameter for a share of the time, by bisection.</summary>
    private static float Unweight(float share, float outWeight, float inWeight)
    {
        float t = 0.5f;
        for (float step = 0.25f; step > 1e-6f; step /= 2)
            t += Cubic(0, 1, outWeight, inWeight, t) < share ? step : -step;
        return t;
    }

    private static float Cubic(float from, float to, float outHandle, float inHandle, float t) =>
        from + (to - from) * t * t * (3 - 2 * t) + 3 * t * (1 - t) * (outHandle * (1 - t) - inHandle * t);
}
