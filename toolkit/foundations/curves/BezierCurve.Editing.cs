/*
 * Edits the point list while keeping its pattern of an anchor at every third index. Adding,
 * splitting and deleting therefore go three points at a time, while closing or opening adds or
 * removes two. With automatic controls on, adding, splitting and moving an anchor recompute the
 * controls around it from the anchors. Those helpers find neighbours through Present, which reads
 * m_IsClosed, so the flag must match the list before they run.
 */
namespace Quarnel.BezierCurve;

public sealed partial class BezierCurve
{
    private bool m_IsClosed;
    private bool m_AutoSetControlPoints;

    public bool IsClosed
    {
        get => m_IsClosed;
        set
        {
            if (m_IsClosed == value)
                return;
            m_IsClosed = value;
            // Mirrors the last control across the last anchor and the first across the first, so
            // that the tangents line up at both joins; 4 points become 6.
            if (value)
                m_Points.AddRange(2 * m_Points[^1] - m_Points[^2], 2 * m_Points[0] - m_Points[1]);
            else
                m_Points.RemoveRange(NumPoints - 2, 2);

            if (m_AutoSetControlPoints && value)
            {
                AutoSetAnchorControlPoints(0);
                AutoSetAnchorControlPoints(NumPoints - 3);
            }
            else if (m_AutoSetControlPoints)
            {
                AutoSetStartAndEndControls();
            }
        }
    }

    /// <summary>The controls follow from the anchors, and cannot be moved.</summary>
    public bool AutoSetControlPoints
    {
        get => m_AutoSetControlPoints;
        set
        {
            if (value && !m_AutoSetControlPoints)
                AutoSetAllControlPoints();
            m_AutoSetControlPoints = value;
        }
    }

    public void AddAnchorPoint(Vector3 anchorPosition)
    {
        if (m_IsClosed)
            throw new InvalidOperationException("A closed curve has no end to add to; split a segment instead.");
        var control = 2 * m_Points[^1] - m_Points[^2];
        m_Points.AddRange(control, (control + anchorPosition) / 2, anchorPosition);
        if (m_AutoSetControlPoints)
            AutoSetAllAffectedControlPoints(NumPoints - 1);
    }

    public void SplitSegment(Vector3 anchorPosition, int segmentIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)segmentIndex, (uint)NumSegments);
        // Goes in after the segment's first control, so the new anchor lands at 3 * segmentIndex +
        // 3; the zero vectors are placeholders that both branches below overwrite.
        m_Points.InsertRange(3 * segmentIndex + 2, Vector3.Zero, anchorPosition, Vector3.Zero);
        if (m_AutoSetControlPoints)
            AutoSetAllAffectedControlPoints(3 * segmentIndex + 3);
        else
            AutoSetAnchorControlPoints(3 * segmentIndex + 3);
    }

    /// <summary>An open curve keeps at least one segment, and a closed one two.</summary>
    public void DeleteAnchorPoint(int anchorIndex)
    {
        if (!IsAnchor(anchorIndex) || anchorIndex < 0 || anchorIndex >= NumPoints)
            throw new ArgumentOutOfRangeException(nameof(anchorIndex), anchorIndex, "That point is not an anchor.");
        if (NumSegments <= (m_IsClosed ? 2 : 1))
            return;
        // The last control leads into anchor 0, which goes, so it takes the value of the one
        // leading into anchor 3, the new first anchor.
        if (anchorIndex == 0 && m_IsClosed)
            m_Points[^1] = m_Points[2];
        // Takes the anchor and the control on either side, or three points at an open end: of 7
        // points, anchor 3 removes 2 to 4 and anchor 6 removes 4 to 6.
        m_Points.RemoveRange(Math.Clamp(anchorIndex - 1, 0, NumPoints - 3), 3);
    }

    /// <summary>An anchor takes its controls along; a control keeps the one across its anchor in line.</summary>
    public void MovePoint(int i, Vector3 position)
    {
        var shift = position - this[i];
        if (m_AutoSetControlPoints && !IsAnchor(i))
            return;
        this[i] = position;

        if (m_AutoSetControlPoints)
        {
            AutoSetAllAffectedControlPoints(i);
        }
        else if (IsAnchor(i))
        {
            foreach (int control in Present(i - 1, i + 1))
                this[control] += shift;
        }
        else
        {
            // Control 2 belongs to anchor 3 ahead and faces control 4, which looks back to the
            // same anchor. The opposite control turns but keeps its distance.
            int way = IsAnchor(i + 1) ? 1 : -1;
            var anchor = this[LoopIndex(i + way)];
            foreach (int opposite in Present(i + 2 * way))
                this[opposite] = anchor + (anchor - position).Normalized * Vector3.Distance(anchor, this[opposite]);
        }
    }

    /// <summary>
    /// Also true for multiples of 3 beyond the list, which MovePoint needs when the last control of
    /// a closed curve looks ahead to anchor 0.
    /// </summary>
    private static bool IsAnchor(int i) => i % POINT_BUFFER_PADDING == 0;

    /// <summary>Those of the indices that exist, going round a closed curve.</summary>
    private IEnumerable<int> Present(params int[] indices) =>
        indices.Where(i => m_IsClosed || (i >= 0 && i < NumPoints)).Select(LoopIndex);

    private void AutoSetAllControlPoints()
    {
        for (int anchor = 0; anchor < NumPoints; anchor += POINT_BUFFER_PADDING)
            AutoSetAnchorControlPoints(anchor);
        AutoSetStartAndEndControls();
    }

    private void AutoSetAllAffectedControlPoints(int updatedAnchorIndex)
    {
        foreach (int anchor in Present(updatedAnchorIndex - 3, updatedAnchorIndex, updatedAnchorIndex + 3))
            AutoSetAnchorControlPoints(anchor);
        AutoSetStartAndEndControls();
    }

    /// <summary>Puts both controls on one line through the anchor, each half as far from it as its neighbour.</summary>
    private void AutoSetAnchorControlPoints(int anchorIndex)
    {
        var anchor = this[anchorIndex];
        Vector3 WayTo(int neighbour) => Present(neighbour).Select(i => this[i] - anchor).FirstOrDefault();

        var (back, ahead) = (WayTo(anchorIndex - 3), WayTo(anchorIndex + 3));
        // With the anchor at the origin, back (-2, 0, 0) and ahead (0, 4, 0), this is about
        // (-0.71, -0.71, 0), and the controls land 1 and 2 units away on opposite sides.
        var direction = (back.Normalized - ahead.Normalized).Normalized;
        foreach (int control in Present(anchorIndex - 1))
            this[control] = anchor + direction * back.Length() / 2;
        foreach (int control in Present(anchorIndex + 1))
            this[control] = anchor - direction * ahead.Length() / 2;
    }

    /// <summary>
    /// Must run after the general rule, whose result it replaces at the ends of an open curve: each
    /// end control goes midway between its anchor and the segment's other control.
    /// </summary>
    private void AutoSetStartAndEndControls()
    {
        if (m_IsClosed)
            return;
        m_Points[1] = (m_Points[0] + m_Points[2]) / 2;
        m_Points[^2] = (m_Points[^1] + m_Points[^3]) / 2;
    }
}
