namespace Quarnel.BezierCurve;

/// <summary>Places a curve in the scene. What it hands out is in world space, whichever space the curve is in.</summary>
public sealed class BezierPath : Component
{
    public const float SEGMENT_DEFAULT_RESOLUTION = 10;

    public BezierCurve m_BezierCurve = new();

    private BezierRenderer? m_BezierRenderer;

    /// <summary>For an editing tool.</summary>
    public bool DisplayControlPoints { get; set; } = true;

    /// <summary>When false, the curve's points are local to this object. Changing it converts nothing.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public BezierCurve Curve => m_BezierCurve;
    public BezierRenderer Renderer => m_BezierRenderer ??= new(this);

    public void CreatePath() => m_BezierCurve = new();

    public void CreateRenderer() => m_BezierRenderer = new(this);

    public Vector3 GetPointPosition(int index) => ToWorld(Curve[index]);

    public Vector3[] GetPointsInSegment(int index) => Array.ConvertAll(Curve.GetPointsInSegment(index), ToWorld);

    public Vector3[] CalculateEvenlySpacedPoints(float spacing, float resolution = SEGMENT_DEFAULT_RESOLUTION) =>
        Array.ConvertAll(Curve.CalculateEvenlySpacedPoints(spacing, resolution), ToWorld);

    public Vector3[] CalculateEvenlySpacedPointsInSegment(int segmentIndex) =>
        Array.ConvertAll(Curve.CalculateEvenlySpacedPointsInSegment(segmentIndex), ToWorld);

    public void SplitSegment(Vector3 anchorPosition, int segmentIndex) =>
        Curve.SplitSegment(UseWorldSpace ? anchorPosition : Owner.ToLocalPoint(anchorPosition), segmentIndex);

    private Vector3 ToWorld(Vector3 point) => UseWorldSpace ? point : Owner.ToWorldPoint(point);
}
