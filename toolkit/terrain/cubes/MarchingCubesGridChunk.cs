/*
 * Turns one block of the grid's values into triangles by marching cubes. Initialize places the
 * object and hangs a single mesh on both a renderer and a collider; it must run before UpdateMesh,
 * which needs the renderer and the grid. UpdateMesh then rebuilds the whole mesh: AddCell
 * classifies each cell by its solid corners, finds where the surface cuts its edges and passes the
 * triangles to DrawTriangle, which gathers them in two lists reused between updates.
 */
using System.Runtime.InteropServices;
using static Quarnel.Programming.MarchingCubes.MarchingCubesTables;
using Int3 = (int X, int Y, int Z);

namespace Quarnel.Programming.MarchingCubes;

/// <summary>
/// Meshes one block of a <see cref="MarchingCubesGrid"/>. On a face of the box it meshes a layer beyond, to close it.
/// </summary>
public sealed class MarchingCubesGridChunk : Component
{
    private readonly Mesh m_Mesh = new();
    private readonly List<Vector3> m_Vertices = [];
    private readonly List<int> m_Triangles = [];
    private Material[] m_Materials = [];
    private MeshRenderer m_Renderer = null!;
    private MarchingCubesGrid m_ParentGrid = null!;
    private Int3 m_Offset, m_Size;
    private float m_ResolutionStep;
    private BorderCase m_BorderCase;

    public void Initialize(Int3 offset, Int3 size, float resolutionStep, BorderCase borderCase, MarchingCubesGrid grid)
    {
        (m_Offset, m_Size, m_ResolutionStep, m_BorderCase, m_ParentGrid) = (offset, size, resolutionStep, borderCase, grid);
        // The middle of the block measured from the grid's low corner: size 6, offset 5 and step
        // 0.1 give 0.75. PositionOf subtracts this position from each vertex, so it does not shift
        // the surface within the grid.
        Owner.LocalPosition =
            (new Vector3(size.X - 1, size.Y - 1, size.Z - 1) / 2 + new Vector3(offset.X, offset.Y, offset.Z)) * resolutionStep;
        Owner.Layer = grid.Owner.Layer;
        m_Renderer = Owner.Add(new MeshRenderer { Mesh = m_Mesh });
        m_Materials = m_Renderer.Materials;
        Owner.Add(new MeshCollider { Mesh = m_Mesh });
    }

    public void UpdateMesh()
    {
        int Touches(BorderCase face) => (m_BorderCase & face) != 0 ? 1 : 0;

        m_Vertices.Clear();
        m_Triangles.Clear();
        // A block of 6 vertices has 5 cells along an axis. If it touches the low face only, x runs
        // from -1 to 4, and the corners at -1 take the grid's outside value.
        var cells = new IndexBox(
            (-Touches(BorderCase.MX), -Touches(BorderCase.MY), -Touches(BorderCase.MZ)),
            (m_Size.X - 1 + Touches(BorderCase.X), m_Size.Y - 1 + Touches(BorderCase.Y), m_Size.Z - 1 + Touches(BorderCase.Z)));
        foreach (var cell in cells)
            AddCell(cell);

        m_Mesh.Clear();
        m_Mesh.SetVertices(CollectionsMarshal.AsSpan(m_Vertices));
        m_Mesh.SetTriangles(CollectionsMarshal.AsSpan(m_Triangles));
        m_Mesh.RecalculateNormals();
        m_Materials[0] = m_ParentGrid.Material ?? m_Materials[0];
        m_Renderer.Materials = m_Materials;
        m_Renderer.CastsShadows = m_ParentGrid.Shadows;
    }

    public void Unload() => m_Mesh.Clear();

    private void AddCell(Int3 cell)
    {
        Span<float> values = stackalloc float[CORNERS.Length];
        int solid = 0;
        for (int corner = 0; corner < CORNERS.Length; corner++)
        {
            var (x, y, z) = CORNERS[corner];
            values[corner] = GetVertex(cell.X + x, cell.Y + y, cell.Z + z);
            // Each solid corner sets its own bit, so corners 0 and 3 alone give 1 + 8 = 9, the
            // index into both tables.
            solid |= MarchingCubesGrid.GetVertexValue(values[corner]) << corner;
        }
        // No edge is cut, as when the corners are all solid or all empty.
        if (EDGE_MAP[solid] == 0)
            return;

        Span<Vector3> cuts = stackalloc Vector3[EDGES.Length];
        for (int edge = 0; edge < EDGES.Length; edge++)
        {
            var (from, to) = EDGES[edge];
            // Only cut edges are interpolated, as their ends lie on opposite sides of the iso
            // level. Values 2 and 0 put the cut halfway.
            if ((EDGE_MAP[solid] >> edge & 1) != 0)
                cuts[edge] = GridMaths.InterpolateVertex(PositionOf(cell, from), PositionOf(cell, to), values[from], values[to]);
        }

        // The table winds its triangles to face the solid side.
        int[] edges = TRIANGULATION_MAP[solid];
        // Swapping the first two corners reverses the winding, so the triangles face the empty
        // side.
        for (int i = 0; i < edges.Length; i += 3)
            DrawTriangle(cuts[edges[i + 1]], cuts[edges[i]], cuts[edges[i + 2]]);
    }

    private void DrawTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // The indices come from the count before the vertices are added, so this line must stay
        // ahead of the next.
        m_Triangles.AddRange(m_Vertices.Count, m_Vertices.Count + 1, m_Vertices.Count + 2);
        m_Vertices.AddRange(a, b, c);
    }

    private float GetVertex(int x, int y, int z) => m_ParentGrid.GetVertex(x + m_Offset.X, y + m_Offset.Y, z + m_Offset.Z);

    private Vector3 PositionOf(Int3 cell, int corner) =>
        GetWorldVertex(cell.X + CORNERS[corner].X, cell.Y + CORNERS[corner].Y, cell.Z + CORNERS[corner].Z) - Owner.LocalPosition;

    /// <summary>A vertex of this chunk in the grid's space.</summary>
    private Vector3 GetWorldVertex(float x, float y, float z) =>
        m_ResolutionStep * new Vector3(m_Offset.X + x, m_Offset.Y + y, m_Offset.Z + z) - m_ParentGrid.WorldSize / 2;
}
