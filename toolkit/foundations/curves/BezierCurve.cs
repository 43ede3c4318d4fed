/*
 * Stores the curve and turns it into evenly spaced points. Segment i starts at index 3i, and
 * LoopIndex wraps the end of a closed curve's last segment back to anchor 0. Both sampling methods
 * go through Sample, which flattens segments into chords and measures along those, so the spacing
 * is approximate and gets closer with a higher resolution.
 */
namespace Quarnel.BezierCurve;

/// <summary>
/// A chain of cubic segments in one list: anchor, control, control, anchor and so on. A closed one ends on two controls.
/// </summary>
public sealed partial class BezierCurve
{
    public const int POINT_BUFFER_PADDING = 3;
    public const float SEGMENT_DEFAULT_SPACING = 0.1f;
    public const float SEGMENT_DEFAULT_RESOLUTION = 10;

    private readonly List<Vector3> m_Points;

    public BezierCurve() : this([new(-1, 0, 0), new(-0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(1, 0, 0)]) { }

    /// <summary>An open curve.</summary>
    public BezierCurve(IEnumerable<Vector3> points)
    {
        m_Points = [.. points];
        // A single point also leaves remainder 1, so the segment count is tested as well.
        if (NumSegments == 0 || NumPoints % POINT_BUFFER_PADDING != 1)
            throw new ArgumentException("An open curve of n segments has 3n + 1 points.", nameof(points));
    }

    /// <summary>The live list.</summary>
    public List<Vector3> Points => m_Points;
    public int NumPoints => m_Points.Count;
    public int NumSegments => m_Points.Count / POINT_BUFFER_PADDING;

    public Vector3 this[int i] { get => m_Points[i]; set => m_Points[i] = value; }

    /// <summary>
    /// Holds for i from -NumPoints upward: among 6 points, -1 gives 5 and 6 gives 0.
    /// </summary>
    public int LoopIndex(int i) => (i + NumPoints) % NumPoints;

    public Vector3[] GetPointsInSegment(int i) => [this[3 * i], this[3 * i + 1], this[3 * i + 2], this[LoopIndex(3 * i + 3)]];

    /// <summary>The first anchor, then a point every <paramref name="spacing"/> along the curve.</summary>
    /// <param name="resolution">How many chords stand in for each unit of its length.</param>
    public Vector3[] CalculateEvenlySpacedPoints(float spacing, float resolution = SEGMENT_DEFAULT_RESOLUTION) =>
        Sample(0, NumSegments, spacing, resolution);

    public Vector3[] CalculateEvenlySpacedPointsInSegment(int segmentIndex) =>
        Sample(segmentIndex, 1, SEGMENT_DEFAULT_SPACING, SEGMENT_DEFAULT_RESOLUTION);

    private Vector3[] Sample(int firstSegment, int count, float spacing, float resolution)
    {
        if (!(spacing > 0 && resolution > 0))
            throw new ArgumentOutOfRangeException(nameof(spacing), "The spacing and the resolution must be above 0.");

        var previous = this[3 * firstSegment];
        List<Vector3> points = [previous];
        float carried = 0;
        for (int segment = firstSegment; segment < firstSegment + count; segment++)
        {
            var p = GetPointsInSegment(segment);
            float net = Vector3.Distance(p[0], p[1]) + Vector3.Distance(p[1], p[2]) + Vector3.Distance(p[2], p[3]);
            // Estimates the length as the end-to-end distance plus half the control polygon; the
            // default curve gives about 3.41, hence 35 chords at resolution 10.
            int chords = (int)MathF.Ceiling((Vector3.Distance(p[0], p[3]) + net / 2) * resolution);
            for (int i = 1; i <= chords; i++)
            {
                var next = Bezier.EvaluateCubic(p[0], p[1], p[2], p[3], (float)i / chords);
                // The length since the last point carries over from chord to chord and across
                // segments. At spacing 1, 0.7 plus a chord of 0.5 puts a point 0.2 before next and
                // leaves 0.2.
                for (carried += Vector3.Distance(previous, next); carried >= spacing; carried -= spacing)
                    points.Add(next + (previous - next).Normalized * (carried - spacing));
                previous = next;
            }
        }
        return [.. points];
    }
}
