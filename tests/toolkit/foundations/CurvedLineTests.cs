/*
 * Checks that a line is smoothed through its marker children and refreshed when they change. The
 * marker tagged "Other" is passed over, while those tagged "Rope", "Untagged" or not at all are
 * used.
 */
using Quarnel.Rendering;

namespace PlanetPeel.Tests;

public class CurvedLineTests
{
    [Fact]
    public void A_line_curves_through_its_markers_and_is_rewritten_only_when_they_move() => Stage.Run(stage =>
    {
        static SceneObject Marker(float x, float y, string? tag) =>
            new() { LocalPosition = new(x, y, 0), Tag = tag, Components = { new CurvedLinePoint() } };

        var line = new LineRenderer();
        var rope = Scene.Spawn(new SceneObject
        {
            Components = { line, new CurvedLineRenderer { pointTag = "Rope" } },
            Children = { Marker(0, 0, "Rope"), Marker(9, 9, "Other"), Marker(1, 0, null), Marker(1, 1, "Untagged") },
        });
        stage.Step();
        // Three markers make two segments of six steps each, plus the starting point: 13. Index 6
        // is therefore the corner.
        Assert.Equal(13, line.Points.Count);
        Assert.Equal(Vector3.Right, line.Points[6]);
        Assert.True(line.Points[4].Y < -0.05f, "The line should swing out before the corner.");

        // Emptying the list by hand shows whether a frame writes to it: with the markers at rest
        // it must stay empty.
        line.Points.Clear();
        stage.Step();
        Assert.Empty(line.Points);
        rope.Children[3].Active = false;
        stage.Step();
        Assert.Equal(7, line.Points.Count);
    });

    [Fact]
    public void A_segment_size_of_zero_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => LineSmoother.SmoothLine([Vector3.Zero, Vector3.One], 0));
}
