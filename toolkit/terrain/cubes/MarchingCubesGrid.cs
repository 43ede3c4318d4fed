/*
 * Keeps a field of values in one flat array and splits it among child chunks that turn it into
 * meshes. Initialize sizes the array, creates the chunks and ends in Reset, which fills the field
 * and meshes it. Dig and Fill both go through AlterGrid, which rewrites the values round a sphere
 * and puts the chunks it touched into the dirty set. UpdateGrid re-meshes that set and empties it,
 * so several digs between two updates cost one re-mesh for each chunk. The chunks read the field
 * back through GetVertex, which also answers for places outside the box.
 */
using Int3 = (int X, int Y, int Z);

namespace Quarnel.Programming.MarchingCubes;

/// <summary>
/// A box of values, solid wherever they reach 1, that can be dug and filled. Changes show at the next <see cref="UpdateGrid"/>.
/// Its object must be neither turned nor scaled.
/// </summary>
public sealed class MarchingCubesGrid : Component
{
    /// <summary>
    /// A dig has to change vertices a little beyond its radius too, since the surface is
    /// interpolated between a vertex inside and one outside. Along an axis the values written reach
    /// 1.2 * 1.2 = 1.44, which is still solid.
    /// </summary>
    public const float RADIUS_SEARCH_MULTIPLIER = 1.2f;
    public const float DEFAULT_VALUE = 2;

    public bool m_AutoInitialize;
    public GridMode m_GridMode;
    public Vector3 m_WorldSize = Vector3.One;

    /// <summary>Vertices per unit.</summary>
    public int m_Resolution = 10;

    /// <summary>Cells along the side of a chunk.</summary>
    public int m_MaxChunkSize = 5;

    /// <summary>Any value above 0 bevels the edges of the box.</summary>
    public float m_RoundedRectangleRadius;
    public Material? m_Material;
    public bool m_Shadows;

    private readonly HashSet<MarchingCubesGridChunk> m_DirtyChunks = [];
    private Int3 m_MapDimensions, m_ChunkArraySize;
    private float[] m_VertexMap = [];
    private MarchingCubesGridChunk[,,] m_Chunks = { };

    private delegate float NewValueGetter(float potentialNewValue, float oldValue, float refValue);

    public Vector3 WorldSize => m_WorldSize;
    public Material? Material => m_Material;
    public bool Shadows => m_Shadows;
    public Int3 MapDimensions => m_MapDimensions;

    protected override void OnCreated()
    {
        // When this is off nothing is built until a caller runs Initialize; until then the map has
        // no vertices and digs change nothing.
        if (m_AutoInitialize)
            Initialize();
    }

    public void Initialize()
    {
        int Vertices(float size) => GridMaths.VertexCount(size, m_Resolution);
        int Chunks(int vertices) => GridMaths.ChunkCount(vertices, m_MaxChunkSize);
        // One vertex more than there are cells, so that neighbours share the vertices on their
        // seam; the last chunk takes what is left. With 11 vertices and 5 cells a chunk, the
        // offsets are 0 and 5 and both sizes are 6.
        int Size(int left) => int.Min(m_MaxChunkSize + 1, left);

        var map = m_MapDimensions = (Vertices(m_WorldSize.X), Vertices(m_WorldSize.Y), Vertices(m_WorldSize.Z));
        m_VertexMap = new float[map.X * map.Y * map.Z];
        m_ChunkArraySize = (Chunks(map.X), Chunks(map.Y), Chunks(map.Z));
        m_Chunks = new MarchingCubesGridChunk[m_ChunkArraySize.X, m_ChunkArraySize.Y, m_ChunkArraySize.Z];
        foreach (var index in new IndexBox(default, m_ChunkArraySize))
        {
            Int3 offset = (index.X * m_MaxChunkSize, index.Y * m_MaxChunkSize, index.Z * m_MaxChunkSize);
            Int3 size = (Size(map.X - offset.X), Size(map.Y - offset.Y), Size(map.Z - offset.Z));
            m_Chunks[index.X, index.Y, index.Z] =
                InstantiateChunk(offset, size, 1f / m_Resolution, ComputeBorderCase(index, m_ChunkArraySize, 1));
        }

        // The bevelled surface lies outside the box.
        if (m_RoundedRectangleRadius > 0)
            Owner.LocalScale *= 1 - 1f / m_Resolution;
        // Comes last because it meshes every chunk, which needs the array, the dimensions and the
        // chunks in place.
        Reset();
    }

    public void Reset()
    {
        Array.Fill(m_VertexMap, GetDefaultValue());
        RefreshAllChunks();
        UpdateGrid();
    }

    public bool Dig(Vector3 center, float radius) => AlterGrid(center, radius, NewValueDig);

    public bool Fill(Vector3 center, float radius) => AlterGrid(center, radius, NewValueFill);

    /// <summary>Swaps solid and empty. It shows after <see cref="RefreshAllChunks"/> and <see cref="UpdateGrid"/>.</summary>
    public void Reverse()
    {
        // Mirrors the value about the iso level of 1: 2 becomes 0, and 0.25 becomes 1.75.
        foreach (ref float value in m_VertexMap.AsSpan())
            value = DEFAULT_VALUE - value;
    }

    public void RefreshAllChunks()
    {
        foreach (var chunk in m_Chunks)
            m_DirtyChunks.Add(chunk);
    }

    public void UpdateGrid()
    {
        foreach (var chunk in m_DirtyChunks)
            chunk.UpdateMesh();
        m_DirtyChunks.Clear();
    }

    public void Unload()
    {
        foreach (var chunk in m_Chunks)
            chunk.Unload();
        Owner.Destroy();
    }

    /// <summary>The number of solid vertices strictly inside a sphere.</summary>
    public float GetValueInsideSphere(Vector3 center, float radius)
    {
        var middle = ToGrid(center);
        float steps = radius * m_Resolution;
        float count = 0;
        foreach (var (x, y, z) in VerticesAround(middle, steps))
        {
            if (Vector3.DistanceSquared(new(x, y, z), middle) < steps * steps)
                count += GetVertexValue(x, y, z);
        }
        return count;
    }

    /// <summary>
    /// Divides by the vertices of the whole map, not by those in the sphere, so a small sphere
    /// gives a small number even in solid ground.
    /// </summary>
    public float GetNormalizedValueInsideSphere(Vector3 center, float radius) =>
        GetValueInsideSphere(center, radius) / m_VertexMap.Length;

    /// <summary>
    /// The cast turns a negative index into a huge one, so a single comparison rejects both ends.
    /// Chunks on the border rely on this when they read at -1 or just past the last vertex.
    /// </summary>
    public float GetVertex(int x, int y, int z) =>
        (uint)x < m_MapDimensions.X && (uint)y < m_MapDimensions.Y && (uint)z < m_MapDimensions.Z
            ? m_VertexMap[IndexOf(x, y, z)]
            : GetOutsideValue();

    /// <summary>1 for a solid vertex, else 0.</summary>
    public float GetVertexValue(int x, int y, int z) => GetVertexValue(GetVertex(x, y, z));

    public static int GetVertexValue(float f) => f >= GridMaths.IsoLevel ? 1 : 0;

    public Vector3 GetCenter() => GridMaths.CenterOfChunks(Owner);

    /// <summary>
    /// Packs two bits for each axis in the order of the BorderCase flags. Index (0, 1, 1) of a (2,
    /// 2, 2) array with offset 1 gives 1 + 8 + 32, which is MX, Y and Z.
    /// </summary>
    public static BorderCase ComputeBorderCase(Int3 index, Int3 size, int offset) => (BorderCase)(
        ComputeBorderCase(index.X, size.X, offset)
        | ComputeBorderCase(index.Y, size.Y, offset) << 2
        | ComputeBorderCase(index.Z, size.Z, offset) << 4);

    /// <summary>
    /// The two tests are added, not chosen between: a lone chunk along an axis touches both faces
    /// and gives 3.
    /// </summary>
    public static int ComputeBorderCase(int index, int size, int offset) =>
        (index == 0 ? 1 : 0) + (size - offset == index ? 2 : 0);

    private static float NewValueDig(float potentialNewValue, float oldValue, float refValue) =>
        MathF.Min(potentialNewValue, oldValue);

    /// <summary>
    /// The mirror image of a dig: 2 at the centre, 1 at the radius and less beyond. The maximum
    /// keeps ground that is already more solid.
    /// </summary>
    private static float NewValueFill(float potentialNewValue, float oldValue, float refValue) =>
        MathF.Max(refValue - potentialNewValue, oldValue);

    private bool AlterGrid(Vector3 center, float radius, NewValueGetter newValueGetter)
    {
        // A radius of 0 or less changes nothing and still answers true; it also must not reach the
        // division by the squared radius below.
        if (radius <= 0)
            return true;
        var middle = ToGrid(center);
        float steps = radius * m_Resolution;
        var box = VerticesAround(middle, RADIUS_SEARCH_MULTIPLIER * steps);
        foreach (var (x, y, z) in box)
        {
            // The squared distance as a share of the squared radius, so it meets the iso level of
            // 1 right at the radius. With a radius of 3 steps, a vertex 1.5 steps away gets 0.25.
            float potential = Vector3.DistanceSquared(new(x, y, z), middle) / (steps * steps);
            SetVertex(x, y, z, newValueGetter(potential, GetVertex(x, y, z), DEFAULT_VALUE));
        }
        // An empty box must not get through: a sphere wholly below the low end would still mark
        // chunk 0, because a small negative index divides to 0.
        if (!box.IsEmpty)
            MarkDirty(box);
        return true;
    }

    private void MarkDirty(IndexBox vertices)
    {
        var xs = GridMaths.ChunksHolding(vertices.Start.X, vertices.End.X - 1, m_MaxChunkSize, m_ChunkArraySize.X);
        var ys = GridMaths.ChunksHolding(vertices.Start.Y, vertices.End.Y - 1, m_MaxChunkSize, m_ChunkArraySize.Y);
        var zs = GridMaths.ChunksHolding(vertices.Start.Z, vertices.End.Z - 1, m_MaxChunkSize, m_ChunkArraySize.Z);
        // IndexBox leaves its end out while ChunksHolding includes its last chunk, hence the added
        // 1.
        foreach (var (x, y, z) in new IndexBox((xs.First, ys.First, zs.First), (xs.Last + 1, ys.Last + 1, zs.Last + 1)))
            m_DirtyChunks.Add(m_Chunks[x, y, z]);
    }

    private IndexBox VerticesAround(Vector3 middle, float reach)
    {
        // Not capped at the map's size: beyond the high end the start passes the end, and IndexBox
        // treats that as empty. For a middle of 5 and a reach of 2 the run is 3 to 6.
        int Start(float at) => int.Max(0, (int)MathF.Floor(at - reach));
        int End(float at, int count) => int.Min(count, (int)MathF.Ceiling(at + reach));

        return new(
            (Start(middle.X), Start(middle.Y), Start(middle.Z)),
            (End(middle.X, m_MapDimensions.X), End(middle.Y, m_MapDimensions.Y), End(middle.Z, m_MapDimensions.Z)));
    }

    /// <summary>
    /// From world space to vertex indices, left unrounded so that a sphere may sit between
    /// vertices. In a grid of size 1 with resolution 10, the object's own position maps to 5 on
    /// each axis.
    /// </summary>
    private Vector3 ToGrid(Vector3 point) => (point - Owner.Position + m_WorldSize / 2) * m_Resolution;

    private int IndexOf(int x, int y, int z) => x + m_MapDimensions.X * (y + m_MapDimensions.Y * z);

    private void SetVertex(int x, int y, int z, float val) => m_VertexMap[IndexOf(x, y, z)] = val;

    private float GetDefaultValue() => m_GridMode switch
    {
        GridMode.Full => DEFAULT_VALUE,
        GridMode.Empty => 0,
        _ => throw new InvalidOperationException("[Marching Cubes] Unexpected Grid Mode"),
    };

    /// <summary>The lowest float pulls the surface flat onto the faces of the box.</summary>
    private float GetOutsideValue() => m_RoundedRectangleRadius > 0 ? 0.45f : float.MinValue;

    private MarchingCubesGridChunk InstantiateChunk(Int3 offset, Int3 size, float resolutionStep, BorderCase borderCase)
    {
        var chunk = Owner.AddChild(new SceneObject("Chunk")).Add<MarchingCubesGridChunk>();
        chunk.Initialize(offset, size, resolutionStep, borderCase, this);
        return chunk;
    }
}
