using Quarnel.BezierCurve;

namespace Quarnel.RunnerTemplate;

/// <summary>Chains the paths of its children into one track.</summary>
public sealed class PathBuilder : Component
{
    /// <summary>Ends that lie nearer than this are one anchor.</summary>
    private const float WeldDistance = 0.01f;

    public List<BezierPath> m_Paths = [];
    public required BezierPath m_BuiltPath;

    public void GetEveryChildrenPaths() =>
        m_Paths = [.. Owner.Children.Select(child => child.FindInChildren<BezierPath>()).OfType<BezierPath>()];

    /// <summary>A gap from one path's end to the next one's start is bridged by a straight segment.</summary>
    public void BuildPath()
    {
        List<Vector3> track = [];
        foreach (var path in m_Paths.Where(path => path != m_BuiltPath))
        {
            var points = WorldPoints(path);
            if (track is [.., var end] && Vector3.Distance(end, points[0]) < WeldDistance)
                points.RemoveAt(0);
            else if (track.Count > 0)
                track.AddRange(track[^1].LerpTo(points[0], 1 / 3f), track[^1].LerpTo(points[0], 2 / 3f));
            track.AddRange(points);
        }

        m_BuiltPath.Curve.IsClosed = false;
        m_BuiltPath.Curve.Points.Clear();
        m_BuiltPath.Curve.Points.AddRange(m_BuiltPath.UseWorldSpace ? track : track.Select(m_BuiltPath.Owner.ToLocalPoint));
    }

    private List<Vector3> WorldPoints(BezierPath path)
    {
        List<Vector3> points = path.UseWorldSpace
            ? [.. path.Curve.Points]
            : [.. path.Curve.Points.Select((point, i) => path.Owner.ToWorldPoint(i % 2 == 1 ? point : Owner.Rotation * point))];
        if (path.Curve.IsClosed)
            points.Add(points[0]);
        return points;
    }
}
