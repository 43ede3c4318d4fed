/*
 * Checks a Bezier curve's even sampling, its edits and its use as a path on a scene object. The
 * curve keeps its points in one list in which every third one, from index 0, is an anchor and the
 * two between are its controls; the indices in the tests rest on that.
 */
using Quarnel.BezierCurve;

namespace PlanetPeel.Tests;

public class BezierTests
{
    [Fact]
    public void Samples_keep_their_spacing_across_anchors()
    {
        var curve = new BezierCurve();
        curve.AddAnchorPoint(new(4, 2, 1));
        var points = curve.CalculateEvenlySpacedPoints(0.13f, 100);
        Assert.Equal(curve[0], points[0]);
        Assert.All(points.Zip(points[1..], Vector3.Distance), gap => Assert.Equal(0.13f, gap, 0.003));
        Assert.InRange(Vector3.Distance(points[^1], new(4, 2, 1)), 0, 0.13f);
        Assert.ThrowsAny<ArgumentException>(() => curve.CalculateEvenlySpacedPoints(0));
    }

    [Fact]
    public void Edits_keep_the_layout_of_anchors_and_controls()
    {
        var curve = new BezierCurve();
        curve.SplitSegment(Vector3.Up, 0);
        var (before, after) = (curve[2], curve[4]);
        // The anchor rises by 2, from 1 to 3, and must take both neighbouring controls along.
        curve.MovePoint(3, Vector3.Up * 3);
        Near.Equal(before + Vector3.Up * 2, curve[2]);
        Near.Equal(after + Vector3.Up * 2, curve[4]);
        curve.MovePoint(2, curve[3] + Vector3.Back);
        // The opposite control turns to face away but keeps its own distance from the anchor.
        Near.Equal(curve[3] + Vector3.Forward * Vector3.Distance(after, Vector3.Up), curve[4]);

        curve.IsClosed = true;
        Assert.Throws<InvalidOperationException>(() => curve.AddAnchorPoint(Vector3.One));
        Assert.Throws<ArgumentOutOfRangeException>(() => curve.DeleteAnchorPoint(1));
        curve.DeleteAnchorPoint(0);
        // Closing makes 9 points of 3 anchors. The first deletion leaves 6, and the second must do
        // nothing, as two anchors remain.
        curve.DeleteAnchorPoint(0);
        Assert.Equal((6, Vector3.Up * 3, Vector3.Right), (curve.NumPoints, curve[0], curve[3]));
    }

    [Fact]
    public void A_local_path_is_edited_and_drawn_in_world_space() => Stage.Run(stage =>
    {
        var path = stage.Add(new BezierPath { UseWorldSpace = false });
        path.Owner.Position = new(0, 5, 0);
        path.SplitSegment(new(0, 7, 0), 0);
        Near.Equal(new Vector3(0, 2, 0), path.Curve[3]);

        path.Renderer.ShowRenderer = true;
        path.Renderer.UpdatePoints();
        var line = path.Owner.Get<LineRenderer>().Points;
        Assert.Equal((new Vector3(-1, 5, 0), new Vector3(1, 5, 0)), (line[0], line[^1]));
    });
}
