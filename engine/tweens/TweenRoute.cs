namespace Engine;

/// <summary>
/// How a path joins its points. A cubic Bezier path takes them in threes: two handles, then the point to reach.
/// </summary>
public enum PathType { Linear, CatmullRom, CubicBezier }

/// <summary>
/// How far a path tween's target may follow the path. Paths here never turn their target, so the one mode follows the points
/// in all three axes, depth included, which also counts towards the even pace.
/// </summary>
public enum PathMode { Full3D }

/// <summary>A path cut into straight pieces, so that it can be travelled at an even speed.</summary>
internal sealed class TweenRoute
{
    private readonly List<Vector3> corners;
    private readonly List<float> distances = [0];

    public TweenRoute(Vector3[] points, PathType type, int resolution)
    {
        corners = [points[0]];
        for (int i = 0; i < points.Length - 1; i++)
        {
            if (type == PathType.CatmullRom)
            {
                var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 2, points.Length - 1)]);
                AddCurve(points[i] + (points[i + 1] - before) / 6,
                    points[i + 1] - (after - points[i]) / 6, points[i + 1], resolution);
            }
            else if (type == PathType.CubicBezier && i + 3 < points.Length)
            {
                AddCurve(points[i + 1], points[i + 2], points[i + 3], resolution);
                i += 2;
            }
            else
            {
                Add(points[i + 1]);
            }
        }
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector3 At(float share)
    {
        float distance = MathF.Max(share, 0) * distances[^1];
        int found = distances.BinarySearch(distance);
        int next = found < 0 ? ~found : found + 1;
        return next >= corners.Count
            ? corners[^1]
            : corners[next - 1].LerpTo(corners[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    private void Add(Vector3 corner)
    {
        distances.Add(distances[^1] + Vector3.Distance(corners[^1], corner));
        corners.Add(corner);
    }

    private void AddCurve(Vector3 firstHandle, Vector3 secondHandle, Vector3 end, int pieces)
    {
        var start = corners[^1];
        for (int i = 1; i <= pieces; i++)
        {
            float t = (float)i / pieces;
            float rest = 1 - t;
            Add(rest * rest * (rest * start + 3 * t * firstHandle) + t * t * (3 * rest * secondHandle + t * end));
        }
    }
}
