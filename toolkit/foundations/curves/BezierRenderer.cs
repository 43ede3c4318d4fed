namespace Quarnel.BezierCurve;

/// <summary>Shows a path as a line.</summary>
public sealed class BezierRenderer(BezierPath bezierPath)
{
    public const float DEFAULT_RENDERER_WIDTH = 0.2f;
    public const float MIN_RENDERER_POINT_DISTANCE = 0.05f;
    public const float MAX_RENDERER_POINT_DISTANCE = 5;

    private LineRenderer? m_LineRenderer;

    public bool ShowRenderer
    {
        get;
        set
        {
            field = value;
            UpdateRenderer();
        }
    }

    public float RendererPointDistance { get; set; } = 1;

    public BezierPath GetPath() => bezierPath;

    /// <summary>Replaces every line on the path's object with a new one, or with none.</summary>
    public void UpdateRenderer()
    {
        bezierPath.Owner.FindAll<LineRenderer>().ForEach(line => line.Remove());
        m_LineRenderer = ShowRenderer ? bezierPath.Owner.Add(new LineRenderer { Width = DEFAULT_RENDERER_WIDTH }) : null;
    }

    /// <summary>The line always reaches the curve's last anchor, or its first again if it is closed.</summary>
    public void UpdatePoints() => m_LineRenderer?.Points =
    [
        .. bezierPath.CalculateEvenlySpacedPoints(RendererPointDistance),
        bezierPath.GetPointPosition(bezierPath.Curve.IsClosed ? 0 : bezierPath.Curve.NumPoints - 1),
    ];
}
