/*
 * Builds the mesh for one rectangular block of the grid's vertices. Initialize must run first: it
 * fixes the block, its place and the number of submeshes. UpdateMesh then rebuilds everything from
 * the grid's current values: AddCell picks a polygon from four corners, DrawFaces and DrawWalls
 * pass it to DrawPolygon, which fills the shared vertex and triangle lists, and Publish hands
 * those to the mesh. If the grid asks for a lean mesh, full cells are only flagged at first and
 * then merged into rectangles.
 */
using System.Runtime.InteropServices;

namespace Quarnel.Programming.MarchingSquares;

/// <summary>
/// Meshes one block of a <see cref="MarchingSquaresGrid"/>: a clockwise polygon for the solid part of every cell and, with
/// <see cref="MarchingSquaresDepth"/>, walls under its edges as a second submesh.
/// </summary>
public sealed class MarchingSquaresGridChunk : Component
{
    private const int Surface = 0, Walls = 1;
    private const int NoCut = -1;

    // A merged rectangle shares no corners with its neighbours. This much overlap keeps pinholes out of the seams.
    private const float Overlap = 5e-4f;

    private readonly Mesh m_Mesh = new();
    private readonly List<Vector3> m_Vertices = [];
    private readonly List<Vector2> m_UVs = [];
    private List<int>[] m_Triangles = [];
    private Material[] m_Materials = [];
    private MeshRenderer m_Renderer = null!;
    private MarchingSquaresGrid m_ParentGrid = null!;
    private MarchingSquaresDepth? m_DepthComponent;
    /// <summary>
    /// Both count vertices, not cells: a block of 5 by 5 vertices has 4 by 4 cells.
    /// </summary>
    private (int X, int Y) m_Offset, m_Size;
    private float m_ResolutionStep;
    private Vector3 m_DepthVector;

    /// <summary>The grid's first and last vertex, in this chunk's space.</summary>
    private Bounds m_Border;

    /// <summary>The full cells that a lean mesh has yet to merge.</summary>
    private bool[] m_Unmerged = [];

    public void Initialize((int X, int Y) offset, (int X, int Y) size, float resolutionStep, MarchingSquaresGrid grid)
    {
        (m_Offset, m_Size, m_ResolutionStep, m_ParentGrid) = (offset, size, resolutionStep, grid);
        // Looked up once, here. A depth component added later goes unnoticed, since the submesh
        // and material counts are fixed from this.
        m_DepthComponent = grid.Owner.Find<MarchingSquaresDepth>();
        m_Triangles = m_DepthComponent is null ? [[]] : [[], []];
        m_Unmerged = new bool[size.X * size.Y];
        m_Border = new(
            GetChunkLocalVertexPosition(-offset.X, -offset.Y),
            GetChunkLocalVertexPosition(grid.MapDimensions.X - 1 - offset.X, grid.MapDimensions.Y - 1 - offset.Y));

        // Puts the grid's first vertex at minus half the world size in the parent's space,
        // whatever this chunk's offset, so that chunks line up.
        Owner.LocalPosition = -m_Border.Min - grid.WorldSize.XY0 / 2;
        Owner.Layer = grid.Owner.Layer;
        m_Renderer = Owner.Add(new MeshRenderer { Mesh = m_Mesh, CastsShadows = grid.CastShadows });
        m_Materials = [.. m_Triangles.Select(_ => m_Renderer.Material)];
        if (grid.AddCollider)
            Owner.Add(new MeshCollider { Mesh = m_Mesh });
    }

    public void UpdateMesh()
    {
        m_Vertices.Clear();
        m_UVs.Clear();
        foreach (var triangles in m_Triangles)
            triangles.Clear();
        m_DepthVector = m_DepthComponent?.DepthVector ?? Vector3.Zero;

        for (int y = 0; y < m_Size.Y - 1; y++)
        {
            for (int x = 0; x < m_Size.X - 1; x++)
                AddCell(x, y);
        }
        // Finds nothing unless the mesh is lean. The search goes row by row, so it hits the
        // lowest, leftmost flagged cell. Each call clears at least that one, which ends the loop
        // and leaves no flags for the next update.
        while (m_Unmerged.IndexOf(true) is >= 0 and int cell)
            AddMergedCells(cell % m_Size.X, cell / m_Size.X);
        Publish();
    }

    public void Unload() => m_Mesh.Clear();

    private void Publish()
    {
        m_Mesh.Clear();
        m_Mesh.SetVertices(CollectionsMarshal.AsSpan(m_Vertices));
        m_Mesh.SetUvs(CollectionsMarshal.AsSpan(m_UVs));
        for (int submesh = 0; submesh < m_Triangles.Length; submesh++)
            m_Mesh.SetTriangles(CollectionsMarshal.AsSpan(m_Triangles[submesh]), submesh);
        // A missing material leaves the slot as it was: the renderer's own at first, afterwards
        // the last one set.
        m_Materials[Surface] = m_ParentGrid.Material ?? m_Materials[Surface];
        if (m_DepthComponent is not null)
        {
            m_Materials[Walls] = m_DepthComponent.DepthMaterial ?? m_Materials[Walls];
            m_Mesh.RecalculateNormals();
        }
        m_Renderer.Materials = m_Materials;
    }

    private void AddCell(int x, int y)
    {
        // One bit per corner: bottom left 1, bottom right 2, top left 4, top right 8. With both
        // left corners solid the result is 1 + 4 = 5.
        int solid = Solid(x, y) | Solid(x + 1, y) << 1 | Solid(x, y + 1) << 2 | Solid(x + 1, y + 1) << 3;
        if (solid == 15 && m_ParentGrid.m_LeanMesh)
            m_Unmerged[x + y * m_Size.X] = true;
        else if (solid != 0)
            AddCell(solid, CornerAt(x, y), CornerAt(x, y + 1), CornerAt(x + 1, y + 1), CornerAt(x + 1, y));
    }

    private void AddCell(int solid, Corner bl, Corner tl, Corner tr, Corner br)
    {
        // The corners are passed in an order that keeps each outline clockwise. Case 3, both
        // bottom corners, starts at the bottom right: br, bl, the cut on the left side, then the
        // cut on the right.
        switch (solid)
        {
            case 1: AddTriangle(bl, tl, br); break;
            case 2: AddTriangle(br, bl, tr); break;
            case 4: AddTriangle(tl, tr, bl); break;
            case 8: AddTriangle(tr, br, tl); break;
            case 3: AddQuad(br, bl, tl, tr); break;
            case 5: AddQuad(bl, tl, tr, br); break;
            case 10: AddQuad(tr, br, bl, tl); break;
            case 12: AddQuad(tl, tr, br, bl); break;
            case 7: AddTrapezoid(bl, tl, tr, br); break;
            case 11: AddTrapezoid(br, bl, tl, tr); break;
            case 13: AddTrapezoid(tl, tr, br, bl); break;
            case 14: AddTrapezoid(tr, br, bl, tl); break;
            case 15: AddFullCell(bl.Position, tl.Position, tr.Position, br.Position); break;

            // Corners that only touch diagonally are never joined.
            case 6:
                AddTriangle(br, bl, tr);
                AddTriangle(tl, tr, bl);
                break;
            case 9:
                AddTriangle(bl, tl, br);
                AddTriangle(tr, br, tl);
                break;
        }
    }

    /// <summary>Only <paramref name="a"/> is solid.</summary>
    private void AddTriangle(Corner a, Corner b, Corner c) => AddPrism([a.Position, Cut(a, b), Cut(a, c)], cutEdge: 1);

    /// <summary><paramref name="a"/> and <paramref name="b"/> are solid.</summary>
    private void AddQuad(Corner a, Corner b, Corner c, Corner d) =>
        AddPrism([a.Position, b.Position, Cut(b, c), Cut(a, d)], cutEdge: 2);

    /// <summary>Only <paramref name="c"/> is empty.</summary>
    private void AddTrapezoid(Corner a, Corner b, Corner c, Corner d) =>
        AddPrism([a.Position, b.Position, Cut(b, c), Cut(d, c), d.Position], cutEdge: 2);

    private void AddFullCell(Vector3 bl, Vector3 tl, Vector3 tr, Vector3 br)
    {
        DrawFaces([bl, tl, tr, br]);
        // Exact comparison works because both sides come from GetChunkLocalVertexPosition, where
        // equal indices give equal floats. An inner full cell has solid on all four sides and
        // needs no walls.
        if (bl.X == m_Border.Min.X || bl.Y == m_Border.Min.Y || tr.X == m_Border.Max.X || tr.Y == m_Border.Max.Y)
            DrawWalls([bl, tl, tr, br], NoCut);
    }

    /// <summary>Grows a rectangle of full cells from its bottom left one, to the right and then upwards.</summary>
    private void AddMergedCells(int left, int bottom)
    {
        // The last column and row of vertices start no cell, which ends both searches.
        int width = m_Unmerged.AsSpan(left + bottom * m_Size.X).IndexOf(false);
        // Ends one past the last merged row, which is the vertex row of the upper edge. Full cells
        // in columns 0 to 2 of rows 0 and 1 give a width of 3 and a top of 2: a rectangle from
        // vertex (0, 0) to (3, 2).
        int top = bottom;
        for (; m_Unmerged.AsSpan(left + top * m_Size.X, width) is var row && !row.Contains(false); top++)
            row.Clear();

        var min = GetChunkLocalVertexPosition(left, bottom);
        var max = GetChunkLocalVertexPosition(left + width, top);
        // The walls come before the overlap is added, because IsAlongBorder compares exactly and
        // would miss a shifted edge.
        DrawWalls([min, min with { Y = max.Y }, max, min with { X = max.X }], NoCut);
        min -= new Vector3(Overlap, Overlap, 0);
        max += new Vector3(Overlap, Overlap, 0);
        DrawFaces([min, min with { Y = max.Y }, max, min with { X = max.X }]);
    }

    private void AddPrism(ReadOnlySpan<Vector3> outline, int cutEdge)
    {
        DrawFaces(outline);
        DrawWalls(outline, cutEdge);
    }

    private void DrawFaces(ReadOnlySpan<Vector3> outline)
    {
        DrawPolygon(outline, Surface);
        if (m_DepthComponent is not { BackFaces: true })
            return;
        // Reversing the order turns the winding round, so this face looks the opposite way from
        // the front.
        Span<Vector3> back = stackalloc Vector3[outline.Length];
        for (int i = 0; i < back.Length; i++)
            back[i] = outline[^(i + 1)];
        DrawPolygon(back, Surface, shift: m_DepthVector);
    }

    private void DrawWalls(ReadOnlySpan<Vector3> outline, int cutEdge)
    {
        if (m_DepthComponent is null)
            return;
        for (int edge = 0; edge < outline.Length; edge++)
        {
            var (from, to) = (outline[edge], outline[(edge + 1) % outline.Length]);
            // A lean mesh skips edges shared with another solid cell, where a wall would be hidden
            // inside. Otherwise every edge of the outline gets one.
            if (!m_ParentGrid.m_LeanMesh || edge == cutEdge || IsAlongBorder(from, to))
                DrawPolygon([to, from, from + m_DepthVector, to + m_DepthVector], Walls);
        }
    }

    private void DrawPolygon(ReadOnlySpan<Vector3> points, int submesh, Vector3 shift = default)
    {
        int first = m_Vertices.Count;
        foreach (var point in points)
        {
            m_Vertices.Add(point + shift);
            m_UVs.Add(submesh == Surface ? GetUV(point) : Vector2.Zero);
        }
        // A fan around the first point, which suits only convex outlines. Five points give (0, 1,
        // 2), (0, 2, 3) and (0, 3, 4), counted from first.
        for (int next = first + 2; next < m_Vertices.Count; next++)
            m_Triangles[submesh].AddRange(first, next - 1, next);
    }

    private bool IsAlongBorder(Vector3 from, Vector3 to) =>
        (from.X == to.X && (from.X == m_Border.Min.X || from.X == m_Border.Max.X))
        || (from.Y == to.Y && (from.Y == m_Border.Min.Y || from.Y == m_Border.Max.Y));

    /// <summary>
    /// The empty corner goes first in each call, so two cells that share an edge ask for the same
    /// point with the same arguments and their outlines meet.
    /// </summary>
    private static Vector3 Cut(Corner solid, Corner empty) =>
        GridMaths.InterpolateVertex(empty.Position, solid.Position, empty.Value, solid.Value);

    private int Solid(int x, int y) => MarchingSquaresGrid.GetVertexValue(GetVertex(x, y));

    private Corner CornerAt(int x, int y) => new(GetChunkLocalVertexPosition(x, y), GetVertex(x, y));

    private float GetVertex(int x, int y) => m_ParentGrid.GetVertex(x + m_Offset.X, y + m_Offset.Y);

    /// <summary>
    /// Centres the block on the chunk's origin. With 5 vertices across and a step of 0.5, x runs
    /// from -1 to 1.
    /// </summary>
    private Vector3 GetChunkLocalVertexPosition(int x, int y) =>
        m_ResolutionStep * new Vector3(x - (m_Size.X - 1) / 2f, y - (m_Size.Y - 1) / 2f, 0);

    /// <summary>
    /// Measured from the grid's first vertex, not the chunk's, so the texture runs on from one
    /// chunk to the next.
    /// </summary>
    private Vector2 GetUV(Vector3 localVertexPosition) =>
        (localVertexPosition - m_Border.Min).XY / m_ParentGrid.WorldSize * m_ParentGrid.m_Tiling;

    private readonly record struct Corner(Vector3 Position, float Value);
}
