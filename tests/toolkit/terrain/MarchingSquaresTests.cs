/*
 * Checks the flat terrain grid together with its optional depth and labelling components. Edits
 * change vertex values at once, but the mesh and the collider follow only at UpdateGrid or Reset.
 * The tests therefore compare values from the grid with triangles read through Surface before or
 * after such a call. Slab builds the closed body on which areas and volumes can be calculated by
 * hand.
 */
using Quarnel.Programming.MarchingSquares;

namespace PlanetPeel.Tests;

public class MarchingSquaresTests
{
    /// <summary>
    /// A side of 1 gives 10 cells and 11 vertices. 1.05 needs one more cell, while 1.000005 is
    /// taken as 1.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 4)]
    [InlineData(1.000005f, 11, 4)]
    [InlineData(1.05f, 12, 9)]
    public void The_size_gives_vertices_and_chunks(float side, int vertices, int chunks) => Stage.Run(stage =>
    {
        var grid = stage.Add(new MarchingSquaresGrid { m_WorldSize = new(side) });
        Assert.Equal((vertices, vertices), grid.MapDimensions);
        Assert.Equal(chunks, grid.Owner.Children.Count);
        // Each vertex starts at 2, so 11 * 11 vertices hold 242.
        Assert.Equal(2 * vertices * vertices, grid.TotalValue);
        Assert.Equal(2 * (vertices - 1) * (vertices - 1), new Surface(grid).Triangles.Count);
    });

    [Fact]
    public void A_disk_is_dug_once_in_a_field_turned_flat_and_shows_at_the_update() => Stage.Run(stage =>
    {
        var grid = stage.Add(new MarchingSquaresGrid());
        var middle = grid.Owner.Position = new(4, 1, 7);
        grid.Owner.EulerAngles = new(90, 0, 0);
        bool HasGround() => Physics.Raycast(new Ray(middle + Vector3.Up, Vector3.Down)) is not null;

        // With vertices 0.1 apart, a radius of 0.201 takes in the 13 that lie at most two steps
        // from the middle.
        Assert.Equal(13, grid.GetMatterInsideDisk(middle, 0.201f, 1));
        // Neither a zero radius nor a disk beyond the edge changes anything.
        Assert.Equal(0, grid.Dig(middle, 0) + grid.Dig(middle + 3 * Vector3.Forward, 0.25f));
        // The point floats one unit above the flat field, yet the disk below it is dug. The result
        // is the signed change in value.
        Assert.Equal(-39.44f, grid.Dig(middle + Vector3.Up, 0.25f), 0.01f);
        Assert.Equal(0, grid.Dig(middle + Vector3.Up, 0.25f));
        Assert.Equal(0, grid.GetMatterInsideDisk(middle, 0.24f, 1));
        Assert.Equal(242 - 39.44f, grid.TotalValue, 0.01f);

        Assert.True(HasGround());
        grid.UpdateGrid();
        Assert.False(HasGround());
        // Reset brings the collider back without a call to UpdateGrid.
        grid.Reset();
        Assert.True(HasGround());
    });

    /// <summary>
    /// The middle is vertex (20, 20) and the half length is 1.2, or 12 vertices. At 45 degrees (28,
    /// 12) lies 1.13 away along the rectangle and is dug, while (28, 28) lies across it and stays
    /// full.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 20, 20, 30)]
    [InlineData(90, 20, 30, 30, 20)]
    [InlineData(45, 28, 12, 28, 28)]
    public void A_long_rectangle_is_dug_to_its_ends_at_any_angle(float angle, int x, int y, int besideX, int besideY) =>
        Stage.Run(stage =>
        {
            var grid = stage.Add(new MarchingSquaresGrid { m_WorldSize = new(4) });
            grid.Dig(Vector3.Zero, new Vector2(2.4f, 0.2f), angle);
            Assert.Equal((0, 2), (grid.GetVertex(x, y), grid.GetVertex(besideX, besideY)));
        });

    [Fact]
    public void Among_full_cells_only_those_on_the_border_have_walls() => Stage.Run(_ =>
    {
        var grid = new MarchingSquaresGrid();
        Scene.Spawn(new SceneObject { Components = { grid, new MarchingSquaresDepth() } });
        // Of 10 * 10 cells, 36 touch the border. Each has four walls of two triangles.
        Assert.Equal(36 * 4 * 2, new Surface(grid, submesh: 1).Triangles.Count);
        // Texture coordinates span the whole grid, so the last chunk reaches (1, 1).
        Assert.Equal(new Vector2(1, 1), grid.Owner.Children[3].Get<MeshRenderer>().Mesh!.Uvs.ToArray().MaxBy(uv => uv.X + uv.Y));
    });

    [Fact]
    public void A_dug_slab_is_closed_and_round_where_it_should_be() => Stage.Run(_ =>
    {
        var grid = Slab(lean: true);
        grid.Dig(new(0.33f, -0.21f, 0), 1);
        grid.UpdateGrid();

        // The rounded corners take 4 - π off the square and the hole takes π, which leaves 32.
        float area = 6 * 6 - (4 - MathF.PI) - MathF.PI;
        Assert.Equal(area / 2, new Surface(grid).VolumeSeenFrom(Vector3.Zero), 0.05f);
        // The same volume from a distant point shows that the surface is closed.
        Assert.Equal(area / 2, new Surface(grid).VolumeSeenFrom(new(9, -7, 1)), 0.1f);
        // The outline is 16 + 2π long and the hole 2π, and the walls are 0.5 deep.
        Assert.Equal((16 + 4 * MathF.PI) / 2, new Surface(grid, submesh: 1).Area, 0.05f);
    });

    [Fact]
    public void A_lean_mesh_shows_the_same_ground_in_every_kind_of_cell_and_no_chunk_is_left_stale() => Stage.Run(_ =>
    {
        var (plain, lean) = (Slab(lean: false), Slab(lean: true));
        Assert.True(new Surface(lean).Triangles.Count * 4 < new Surface(plain).Triangles.Count);

        var random = new Random(3);
        for (int i = 0; i < 150; i++)
        {
            // Points reach 0.5 past the slab's edges, so digs also cut its outline.
            var point = new Vector3(random.NextSingle() * 7 - 3.5f, random.NextSingle() * 7 - 3.5f, 0);
            foreach (var grid in new[] { plain, lean })
            {
                grid.Dig(point, 0.08f + i % 3 * 0.1f);
                grid.UpdateGrid();
            }
        }
        // Surface copies the triangles when it is made, so this keeps the state before the full
        // refresh. A chunk missed by an earlier update would differ afterwards.
        var shown = new Surface(plain);
        // Submesh 0 holds front and back faces, so half its area is one side.
        float area = new Surface(plain, submesh: 0).Area / 2;
        Assert.Equal(area / 2, new Surface(lean).VolumeSeenFrom(new(5, 4, 0)), 0.05f);

        plain.RefreshAllChunks();
        plain.UpdateGrid();
        Assert.Equal(shown.Triangles, new Surface(plain).Triangles);
    });

    [Fact]
    public void Labels_number_the_pieces_in_row_order() => Stage.Run(_ =>
    {
        var (grid, labels) = (new MarchingSquaresGrid(), new MarchingSquaresLabeling());
        Scene.Spawn(new SceneObject { Components = { grid, labels } });
        Assert.Equal(121, labels.Regions[1].Count);

        // A diagonal of single vertices parts the two halves.
        for (int i = 0; i <= 10; i++)
            grid.SetVertex(i, i, 0);
        grid.UpdateGrid();
        // Row 0 meets the half below the diagonal first, at (1, 0), which makes it 1. The other
        // half starts at (0, 1), and cleared vertices have label 0.
        Assert.Equal((1, 2, "L0\n"), (labels.GetLabel(10, 9), labels.GetLabel(9, 10), labels.GetDebugString(5, 5)));
        Assert.Equal(new Vector2(0, 1), labels.Regions[2][0]);
        Assert.Equal(new Rect(0, 0, 11, 10), labels.Regions[2].GetRect());

        grid.Reset();
        Assert.Equal(0, labels.Regions[2].Count);
    });

    private static MarchingSquaresGrid Slab(bool lean)
    {
        var grid = new MarchingSquaresGrid
        {
            m_WorldSize = new(6),
            m_Resolution = 6,
            m_MaxChunkSize = 16,
            m_RoundedRectangleRadius = 1,
            m_LeanMesh = lean,
        };
        var depth = new MarchingSquaresDepth { m_DepthVector = new(0, 0, 0.5f), m_BackFaces = true };
        Scene.Spawn(new SceneObject { Components = { grid, depth } });
        return grid;
    }
}
