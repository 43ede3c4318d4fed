/*
 * Flood fills the grid's solid vertices into numbered pieces. Each UpdateGrid wipes the previous
 * result, scans the map in rows and gives a new label to each solid vertex not yet reached, which
 * ReviewNeighbours then spreads until the queue is empty. TryClaim is the one gate into a piece:
 * it records the label and queues the vertex. Initialize must run first, since it sizes the map.
 */
namespace Quarnel.Programming.MarchingSquares;

/// <summary>Numbers a grid's connected pieces from 1, in row order, at every update. Empty vertices get 0.</summary>
public sealed class MarchingSquaresLabeling : MarchingSquaresComponent
{
    /// <summary>
    /// Marks a vertex not visited yet. After an update none is left, as empty vertices hold 0 and
    /// solid ones a label from 1.
    /// </summary>
    public const int DEFAULT_LABEL = -1;

    /// <summary>
    /// Sides only: solid vertices that touch diagonally form separate pieces unless another path
    /// joins them, just as the chunk mesh keeps them apart.
    /// </summary>
    private static readonly (int X, int Y)[] FOUR_CONNECTIVITY = [(0, 1), (-1, 0), (0, -1), (1, 0)];

    private readonly Dictionary<int, LabelData> m_LabelDataDictionary = [];
    private readonly Queue<(int X, int Y)> m_Frontier = [];
    private int[] m_LabelMap = [];

    /// <summary>The pieces by label. A label that has gone out of use keeps an empty entry.</summary>
    public IReadOnlyDictionary<int, LabelData> Regions => m_LabelDataDictionary;

    public override void Initialize()
    {
        m_LabelMap = new int[m_MapDimensions.X * m_MapDimensions.Y];
        ResetLabel();
    }

    public override void UpdateGrid() => AddLabel();

    public int GetLabel(int x, int y) => m_LabelMap[x + y * m_MapDimensions.X];

    public override string GetDebugString(int x, int y) => $"L{GetLabel(x, y)}\n";

    private void AddLabel()
    {
        ResetLabel();
        // Moves on only when a seed is claimed, so labels have no gaps. A single row of 1 1 0 1
        // comes out as 1 1 0 2.
        int label = 1;
        for (int y = 0; y < m_MapDimensions.Y; y++)
        {
            for (int x = 0; x < m_MapDimensions.X; x++)
            {
                if (m_Grid.GetVertexValue(x, y) == 0)
                    SetLabel((x, y), 0, addInDictionnary: false);
                else if (TryClaim(x, y, label))
                    ReviewNeighbours(label++);
            }
        }
    }

    private void ResetLabel()
    {
        Array.Fill(m_LabelMap, DEFAULT_LABEL);
        // Entries are emptied, not removed, so a LabelData that a caller holds goes on to describe
        // whatever piece gets that number next.
        foreach (var region in m_LabelDataDictionary.Values)
            region.Clear();
    }

    private void ReviewNeighbours(int label)
    {
        while (m_Frontier.TryDequeue(out var point))
        {
            foreach (var offset in FOUR_CONNECTIVITY)
                TryClaim(point.X + offset.X, point.Y + offset.Y, label);
        }
    }

    private bool TryClaim(int x, int y, int label)
    {
        bool onMap = x >= 0 && x < m_MapDimensions.X && y >= 0 && y < m_MapDimensions.Y;
        if (!onMap || m_Grid.GetVertexValue(x, y) == 0 || GetLabel(x, y) != DEFAULT_LABEL)
            return false;
        // Labelled on entering the queue, not on leaving it, so no vertex is queued twice.
        SetLabel((x, y), label, addInDictionnary: true);
        m_Frontier.Enqueue((x, y));
        return true;
    }

    private void SetLabel((int X, int Y) p, int label, bool addInDictionnary)
    {
        m_LabelMap[p.X + p.Y * m_MapDimensions.X] = label;
        if (!addInDictionnary)
            return;
        if (!m_LabelDataDictionary.TryGetValue(label, out var region))
            m_LabelDataDictionary[label] = region = new(m_Grid, label);
        region.AddVertex(p);
    }

    /// <summary>The vertices of one piece, breadth first from its seed, and the box round them.</summary>
    public sealed class LabelData(MarchingSquaresGrid squareGrid, int label)
    {
        private readonly List<(int X, int Y)> m_Vertices = [];
        /// <summary>
        /// Inside out until the first vertex, which then sets all four. GetRect therefore means
        /// nothing while Count is 0.
        /// </summary>
        private float m_MinX = float.MaxValue, m_MinY = float.MaxValue, m_MaxX = float.MinValue, m_MaxY = float.MinValue;

        public int Label => label;
        public int Count => m_Vertices.Count;

        public Vector2 this[int key] => new(m_Vertices[key].X, m_Vertices[key].Y);

        public void AddVertex((int X, int Y) v)
        {
            (m_MinX, m_MinY) = (MathF.Min(m_MinX, v.X), MathF.Min(m_MinY, v.Y));
            (m_MaxX, m_MaxY) = (MathF.Max(m_MaxX, v.X), MathF.Max(m_MaxY, v.Y));
            m_Vertices.Add(v);
        }

        public void Clear()
        {
            m_MinX = m_MinY = float.MaxValue;
            m_MaxX = m_MaxY = float.MinValue;
            m_Vertices.Clear();
        }

        /// <summary>The box round the piece with a margin of one step, in vertices.</summary>
        public Rect GetRect() => new(
            MathF.Max(m_MinX - 1, 0),
            MathF.Max(m_MinY - 1, 0),
            MathF.Min(m_MaxX + 2, squareGrid.MapDimensions.X) - m_MinX,
            MathF.Min(m_MaxY + 2, squareGrid.MapDimensions.Y) - m_MinY);
    }
}
