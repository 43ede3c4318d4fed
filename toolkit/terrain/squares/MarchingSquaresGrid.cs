namespace Quarnel.Programming.MarchingSquares;

/// <summary>
/// Diggable ground: a field of values in its object's XY plane, shown wherever they reach 1. Digs only change values; a caller
/// digs as often as it likes and then calls <see cref="UpdateGrid"/>. Sizes are in local units, and digs ignore scale.
/// </summary>
public sealed class MarchingSquaresGrid : Component
{
    public const float DEFAULT_VALUE = 2;

    public Vector2 m_WorldSize = Vector2.One;

    /// <summary>Vertices per unit. What a dig returns grows with its square.</summary>
    public int m_Resolution = 10;

    /// <summary>Cells along the side of a chunk.</summary>
    public int m_MaxChunkSize = 5;
    public float m_RoundedRectangleRadius;
    public Material? m_Material;
    public bool m_CastShadows;
    public bool m_AddCollider = true;

    /// <summary>Draws the same shape from far fewer triangles: full cells are merged and buried walls left out.</summary>
    public bool m_LeanMesh;

    /// <summary>How many times the surface's texture repeats across the grid.</summary>
    public Vector2 m_Tiling = Vector2.One;

    private readonly HashSet<MarchingSquaresGridChunk> m_DirtyChunks = [];
    private (int X, int Y) m_MapDimensions;
    private (int X, int Y) m_ChunkArraySize;
    private float[] m_VertexMap = [];
    private MarchingSquaresGridChunk[,] m_Chunks = { };
    private MarchingSquaresComponent[] m_Components = [];
    private float m_TotalValue;

    public Vector2 WorldSize => m_WorldSize;
    public Material? Material => m_Material;
    public bool CastShadows => m_CastShadows;
    public bool AddCollider => m_AddCollider;
    public (int X, int Y) MapDimensions => m_MapDimensions;
    public float TotalValue => m_TotalValue;

    protected override void OnCreated() => Initialize();

    public void Initialize()
    {
        var (width, height) = m_MapDimensions =
            (GridMaths.VertexCount(m_WorldSize.X, m_Resolution), GridMaths.VertexCount(m_WorldSize.Y, m_Resolution));
        m_VertexMap = new float[width * height];
        m_ChunkArraySize = (GridMaths.ChunkCount(width, m_MaxChunkSize), GridMaths.ChunkCount(height, m_MaxChunkSize));
        m_Chunks = new MarchingSquaresGridChunk[m_ChunkArraySize.X, m_ChunkArraySize.Y];
        for (int y = 0; y < height - 1; y += m_MaxChunkSize)
        {
            for (int x = 0; x < width - 1; x += m_MaxChunkSize)
            {
                var size = (int.Min(m_MaxChunkSize + 1, width - x), int.Min(m_MaxChunkSize + 1, height - y));
                m_Chunks[x / m_MaxChunkSize, y / m_MaxChunkSize] = InstantiateChunk((x, y), size, 1f / m_Resolution);
            }
        }

        m_Components = [.. Owner.FindAll<MarchingSquaresComponent>()];
        foreach (var addOn in m_Components)
            addOn._Initialize(this);
        Reset();
    }

    /// <summary>Refills the whole field and shows it.</summary>
    public void Reset()
    {
        m_TotalValue = 0;
        for (int y = 0, index = 0; y < m_MapDimensions.Y; y++)
        {
            for (int x = 0; x < m_MapDimensions.X; x++)
                m_TotalValue += m_VertexMap[index++] = FullValue(x, y);
        }
        RefreshAllChunks();
        UpdateGrid();
    }

    /// <summary>Digs out a disk round a world point. The answer is the sum of the changes: 0 or less.</summary>
    public float Dig(Vector3 center, float radius)
    {
        if (radius <= 0)
            return 0;
        var middle = ToGrid(center);
        float steps = radius * m_Resolution;
        float change = 0;
        var (bottom, top) = Within(middle.Y, 2 * steps, m_MapDimensions.Y);
        for (int y = bottom; y <= top; y++)
        {
            var (left, right) = Chord(middle, 2 * steps, y);
            bool lowered = false;
            for (int x = left; x <= right; x++)
                change += Lowered(x, y, Vector2.DistanceSquared(new(x, y), middle) / (steps * steps), ref lowered);
            MarkDirty(left, right, y, lowered);
        }
        m_TotalValue += change;
        return change;
    }

    /// <summary>
    /// Digs out a rectangle, turned by <paramref name="angle"/> degrees. The cut lies one grid step outside it.
    /// </summary>
    public float Dig(Vector3 center, Vector2 worldSize, float angle)
    {
        var middle = ToGrid(center);
        var size = worldSize * m_Resolution;
        var halfSize = Vector2.Min(middle + size / 2, new(m_MapDimensions.X - 1, m_MapDimensions.Y - 1)) - middle;
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        var reach = 2 * (MathF.Abs(cos) * size + MathF.Abs(sin) * new Vector2(size.Y, size.X));
        float change = 0;
        var (left, right) = Within(middle.X, reach.X, m_MapDimensions.X);
        var (bottom, top) = Within(middle.Y, reach.Y, m_MapDimensions.Y);
        for (int y = bottom; y <= top; y++)
        {
            bool lowered = false;
            for (int x = left; x <= right; x++)
            {
                var offset = new Vector2(x, y) - middle;
                var outside = Vector2.Abs(new(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos)) - halfSize;
                change += Lowered(x, y, MathF.Max(MathF.Max(outside.X, outside.Y), 0), ref lowered);
            }
            MarkDirty(left, right, y, lowered);
        }
        m_TotalValue += change;
        return change;
    }

    /// <summary>The sum of what the values inside a disk have above <paramref name="threshold"/>.</summary>
    public float GetMatterInsideDisk(Vector3 center, float radius, float threshold)
    {
        if (radius <= 0)
            return 0;
        var middle = ToGrid(center);
        float steps = radius * m_Resolution;
        float matter = 0;
        var (bottom, top) = Within(middle.Y, 2 * steps, m_MapDimensions.Y);
        for (int y = bottom; y <= top; y++)
        {
            var (left, right) = Chord(middle, 2 * steps, y);
            for (int x = left; x <= right; x++)
            {
                if (GetVertex(x, y) >= threshold && Vector2.DistanceSquared(new(x, y), middle) <= steps * steps)
                    matter += GetVertex(x, y) - threshold;
            }
        }
        return matter;
    }

    /// <summary>Updates the add-ons and re-meshes the chunks that digs have touched.</summary>
    public void UpdateGrid()
    {
        foreach (var addOn in m_Components)
            addOn.UpdateGrid();
        foreach (var chunk in m_DirtyChunks)
            chunk.UpdateMesh();
        m_DirtyChunks.Clear();
    }

    public void RefreshAllChunks()
    {
        for (int y = 0; y < m_MapDimensions.Y; y += m_MaxChunkSize)
            MarkDirty(0, m_MapDimensions.X - 1, y);
    }

    public void Unload()
    {
        foreach (var chunk in m_Chunks)
            chunk.Unload();
        Owner.Destroy();
    }

    public float GetVertex(int x, int y) => m_VertexMap[x + y * m_MapDimensions.X];

    /// <summary>Marks no chunk for re-meshing.</summary>
    public void SetVertex(int x, int y, float val) => m_VertexMap[x + y * m_MapDimensions.X] = val;

    /// <summary>1 for a solid vertex, else 0.</summary>
    public float GetVertexValue(int x, int y) => GetVertexValue(GetVertex(x, y));

    public static int GetVertexValue(float f) => f >= GridMaths.IsoLevel ? 1 : 0;

    public Vector3 GetCenter() => GridMaths.CenterOfChunks(Owner);

    private static (int First, int Last) Within(float middle, float reach, int count) =>
        (int.Max((int)MathF.Ceiling(middle - reach), 0), int.Min((int)MathF.Floor(middle + reach), count - 1));

    /// <summary>The columns of one row that lie in a disk.</summary>
    private (int First, int Last) Chord(Vector2 middle, float radius, int y) =>
        Within(middle.X, MathF.Sqrt(MathF.Max(radius * radius - (y - middle.Y) * (y - middle.Y), 0)), m_MapDimensions.X);

    private Vector2 ToGrid(Vector3 point) =>
        ((Quaternion.Conjugate(Owner.Rotation) * (point - Owner.Position)).XY + m_WorldSize / 2) * m_Resolution;

    private float FullValue(int x, int y)
    {
        float radius = m_RoundedRectangleRadius;
        var fromCorner =
            Vector2.Abs(new Vector2(x, y) / m_Resolution - m_WorldSize / 2) - (m_WorldSize / 2 - new Vector2(radius));
        return radius != 0 && fromCorner is { X: > 0, Y: > 0 }
            ? MathF.Min(radius * radius / fromCorner.LengthSquared(), DEFAULT_VALUE)
            : DEFAULT_VALUE;
    }

    private float Lower(int x, int y, float ceiling)
    {
        float old = GetVertex(x, y);
        if (!(ceiling < old))
            return 0;
        SetVertex(x, y, ceiling);
        return ceiling - old;
    }

    private float Lowered(int x, int y, float ceiling, ref bool lowered)
    {
        float change = Lower(x, y, ceiling);
        lowered |= change != 0;
        return change;
    }

    // Something that stands in a field digs its ground away at every frame; a row that it left as it was needs no new mesh.
    private void MarkDirty(int left, int right, int y, bool changed)
    {
        if (changed)
            MarkDirty(left, right, y);
    }

    private void MarkDirty(int left, int right, int y)
    {
        if (left > right)
            return;
        var columns = GridMaths.ChunksHolding(left, right, m_MaxChunkSize, m_ChunkArraySize.X);
        var rows = GridMaths.ChunksHolding(y, y, m_MaxChunkSize, m_ChunkArraySize.Y);
        for (int row = rows.First; row <= rows.Last; row++)
        {
            for (int column = columns.First; column <= columns.Last; column++)
                m_DirtyChunks.Add(m_Chunks[column, row]);
        }
    }

    private MarchingSquaresGridChunk InstantiateChunk((int X, int Y) offset, (int X, int Y) size, float resolutionStep)
    {
        var chunk = Owner.AddChild(new SceneObject("Chunk")).Add<MarchingSquaresGridChunk>();
        chunk.Initialize(offset, size, resolutionStep, this);
        return chunk;
    }
}
