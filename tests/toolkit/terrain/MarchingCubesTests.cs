/*
 * Checks the marching cubes tables and the solid grid that uses them. The grid tests edit the
 * field with Dig, Fill or Reverse, call UpdateGrid to bring the mesh up to date, and read the
 * triangles back through Surface. They judge the mesh by its edges and its enclosed volume.
 */
using Quarnel.Programming.MarchingCubes;
using static Quarnel.Programming.MarchingCubes.MarchingCubesTables;

namespace PlanetPeel.Tests;

public class MarchingCubesTests
{
    [Fact]
    public void The_tables_are_the_published_ones()
    {
        Assert.Equal([0x0, 0x109, 0x203, 0x30a, 0x406, 0x50f, 0x605, 0x70c], EDGE_MAP[..8]);
        // The edge mask must be the set of edges that the row's triangles use. Row 1 is [0, 8, 3],
        // so its mask is 1 + 256 + 8 = 0x109.
        Assert.Equal(EDGE_MAP, TRIANGULATION_MAP.Select(row => row.Distinct().Sum(edge => 1 << edge)));
        Assert.Equal(820 * 3, TRIANGULATION_MAP.Sum(row => row.Length));
        Assert.Equal([[], [0, 8, 3], [0, 1, 9], [1, 8, 3, 9, 8, 1]], TRIANGULATION_MAP[..4]);
        Assert.Equal([2, 8, 3, 2, 10, 8, 10, 9, 8], TRIANGULATION_MAP[7]);
        Assert.Equal([2, 10, 9, 2, 9, 7, 2, 7, 3, 7, 9, 4], TRIANGULATION_MAP[23]);
        Assert.Equal([[1, 3, 8, 9, 1, 8], [0, 9, 1], [0, 3, 8], []], TRIANGULATION_MAP[252..]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_box_that_is_dug_and_filled_all_over_keeps_a_closed_surface(float rounding) => Stage.Run(stage =>
    {
        var grid = stage.Add(new MarchingCubesGrid
        {
            m_AutoInitialize = true,
            m_WorldSize = new(2.2f),
            m_RoundedRectangleRadius = rounding,
        });
        // The fixed seed makes each run repeat the same edits.
        var random = new Random(5);
        for (int i = 0; i < 4000; i++)
        {
            // Coordinates run from -1.2 to 1.2 while the box is 2.2 wide, so some edits fall on
            // its border or outside.
            var point = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2.4f - new Vector3(1.2f);
            _ = i % 4 == 0 ? grid.Fill(point, 0.071f) : grid.Dig(point, 0.083f);
            // Updates come after batches of a hundred edits, and after each single edit from 3991
            // on.
            if (i % 100 == 0 || i > 3990)
                grid.UpdateGrid();
        }

        // In a closed surface, every edge is walked as often one way as the other.
        var welded = new Dictionary<(int, int, int), int>();
        // Keyed by the two corner numbers in ascending order. A walk towards the higher number
        // adds 1 and one back takes 1 off, so the two neighbours of an edge cancel out.
        var balance = new Dictionary<(int, int), int>();
        foreach (var (a, b, c) in new Surface(grid).Triangles)
        {
            foreach (var (from, to) in new[] { (Weld(a), Weld(b)), (Weld(b), Weld(c)), (Weld(c), Weld(a)) })
            {
                var edge = (Math.Min(from, to), Math.Max(from, to));
                balance[edge] = balance.GetValueOrDefault(edge) + Math.Sign(to - from);
            }
        }
        // An empty surface would also balance, so the edge count has to be checked first.
        Assert.True(balance.Count > 10_000);
        Assert.Equal(0, balance.Values.Count(walks => walks != 0));

        // Gives points that differ only by float error the same number. Rounding alone could put
        // them on two sides of a boundary, so the 27 surrounding cells are searched too.
        int Weld(Vector3 point)
        {
            var (x, y, z) =
                ((int)MathF.Round(point.X * 1e5f), (int)MathF.Round(point.Y * 1e5f), (int)MathF.Round(point.Z * 1e5f));
            for (int near = 0; near < 27; near++)
            {
                if (welded.TryGetValue((x + near % 3 - 1, y + near / 3 % 3 - 1, z + near / 9 - 1), out int known))
                    return known;
            }
            return welded[(x, y, z)] = welded.Count;
        }
    });

    [Fact]
    public void Filling_and_reversing_give_a_ball_and_a_box_with_a_hollow() => Stage.Run(stage =>
    {
        var grid = stage.Add(new MarchingCubesGrid { m_AutoInitialize = true, m_GridMode = GridMode.Empty });
        var middle = grid.Owner.Position = new(3, 0, 0);
        Assert.Equal(Vector3.Zero, grid.GetCenter());

        grid.Fill(middle, 0.25f);
        grid.UpdateGrid();
        Assert.Equal(0.56f, grid.GetVertex(2, 5, 5), 1e-4f);
        Assert.Equal(0, grid.GetVertex(8, 5, 5));
        Assert.Equal(81, grid.GetValueInsideSphere(middle, 0.4f));
        Near.Equal(middle, grid.GetCenter(), 0.02f);
        float ball = new Surface(grid).VolumeSeenFrom(middle);
        // The mesh cuts corners inside the true ball, whose volume is about 0.0654, so that is the
        // upper bound.
        Assert.InRange(ball, 0.05f, 4 / 3f * MathF.PI * 0.25f * 0.25f * 0.25f);

        grid.Reverse();
        grid.RefreshAllChunks();
        grid.UpdateGrid();
        // The faces of the hollow look into it and count as negative, which leaves the unit box
        // less the ball.
        Assert.Equal(1 - ball, new Surface(grid).VolumeSeenFrom(middle), 1e-3f);
        // The grid has 11 * 11 * 11 = 1331 vertices, and the 81 that were matter are now empty.
        Assert.Equal(1 - 81 / 1331f, grid.GetNormalizedValueInsideSphere(middle, 2), 1e-4f);
    });
}
