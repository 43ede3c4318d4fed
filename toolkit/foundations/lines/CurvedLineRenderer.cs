/*
 * Redraws a line through point objects found in the scene whenever their positions differ from
 * those last drawn. Each late frame walks the roots and their active descendants, compares the
 * positions found with the previous ones, and hands a changed list, smoothed or raw, to the line
 * renderer. Two lists trade places: the walk fills one while the other remembers what was drawn.
 */
using System.Runtime.InteropServices;

namespace Quarnel.Rendering;

/// <summary>Keeps its object's <see cref="LineRenderer"/> running through the <see cref="CurvedLinePoint"/>s under it.</summary>
public sealed class CurvedLineRenderer : Component
{
    public const string UNTAGGED = "Untagged";

    public float lineSegmentSize = 0.15f;
    public bool showGizmos = true;
    public bool isNeedToSmooth = true;
    public float gizmoSize = 0.1f;
    public Color gizmoColor = new(1, 0, 0, 0.5f);

    /// <summary>Where to look for points in place of this object.</summary>
    public SceneObject[]? transformsForPoints;

    /// <summary>When set, points with any other tag are left out.</summary>
    public string? pointTag;

    private readonly List<CurvedLinePoint> linePoints = [];
    private List<Vector3> linePositions = [], linePositionsOld = [];

    protected override void OnLateFrame()
    {
        CollectPoints();
        if (CollectionsMarshal.AsSpan(linePositions).SequenceEqual(CollectionsMarshal.AsSpan(linePositionsOld)))
            return;
        (linePositionsOld, linePositions) = (linePositions, linePositionsOld);
        // After the swap linePositionsOld holds the new positions, and the next walk clears and
        // refills the list it replaced.
        Owner.Get<LineRenderer>().Points =
            isNeedToSmooth ? [.. LineSmoother.SmoothLine(linePositionsOld, lineSegmentSize)] : [.. linePositionsOld];
    }

    /// <summary>Gives every point this line's marker settings.</summary>
    public void ShareGizmoSettings()
    {
        // This leaves linePositionsOld alone, so the next late frame still notices a moved point.
        CollectPoints();
        foreach (var point in linePoints)
            (point.showGizmo, point.gizmoSize, point.gizmoColor) = (showGizmos, gizmoSize, gizmoColor);
    }

    private void CollectPoints()
    {
        linePoints.Clear();
        linePositions.Clear();
        ReadOnlySpan<SceneObject> own = [Owner];
        foreach (var root in transformsForPoints ?? own)
            Collect(root);
    }

    private void Collect(SceneObject member)
    {
        // An object with no tag, or with UNTAGGED, fits whatever pointTag asks for.
        bool tagFits = string.IsNullOrEmpty(pointTag) || member.Tag is null or UNTAGGED || member.Tag == pointTag;
        if (tagFits && member.Find<CurvedLinePoint>() is { } point)
        {
            linePoints.Add(point);
            linePositions.Add(member.Position);
        }
        // Children are visited even when their parent gave no point, but an inactive child hides
        // its whole subtree.
        foreach (var child in member.Children)
        {
            if (child.ActiveInScene)
                Collect(child);
        }
    }
}
