namespace Quarnel.Rendering;

/// <summary>Turns a few points into a smooth line through them.</summary>
public static class LineSmoother
{
    /// <summary>
    /// The points themselves, with samples of the curve between them about <paramref name="segmentSize"/> apart.
    /// </summary>
    public static Vector3[] SmoothLine(IReadOnlyList<Vector3> inputPoints, float segmentSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(segmentSize);
        var (x, y, z) = (CurveOf(inputPoints, axis: 0), CurveOf(inputPoints, axis: 1), CurveOf(inputPoints, axis: 2));
        var line = new List<Vector3>();
        for (int i = 0; i < inputPoints.Count; i++)
        {
            line.Add(inputPoints[i]);
            int segments =
                i + 1 < inputPoints.Count ? (int)(Vector3.Distance(inputPoints[i], inputPoints[i + 1]) / segmentSize) : 0;
            for (int sample = 1; sample < segments; sample++)
            {
                float time = i + (float)sample / segments;
                line.Add(new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time)));
            }
        }
        return [.. line];
    }

    /// <summary>Each key takes the slope of the line between its neighbours.</summary>
    private static Curve CurveOf(IReadOnlyList<Vector3> points, int axis) => new(points.Select((point, i) =>
    {
        var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, points.Count - 1));
        float slope = (points[after] - points[before])[axis] / Math.Max(after - before, 1);
        return new CurveKey(i, point[axis], slope, slope);
    }));
}
