/*
 * Drives the line-drawing demo through simulated fingers and checks the strokes, the physics on
 * them and the pen's clean-up. Each test launches the scene through Drawing and turns world points
 * into screen pixels with Pixel, which needs the running scene's main camera. Presses, drags and
 * releases then reach the pen as input, and the tests read the LineRenderer that it leaves among
 * its children.
 */
using Engine.UI;
using Quarnel.Controls;
using Quarnel.Demos;
using Quarnel.DrawLine;

namespace PlanetPeel.Tests;

public class DrawLineTests
{
    [Fact]
    public void A_ball_rolls_down_a_drawn_line_into_the_basket() => Stage.Run(Drawing, stage =>
    {
        var (from, to) = (new Vector2(-3.8f, 1), new Vector2(1.5f, -3));
        stage.Press(Pixel(from));
        // The stroke is drawn in thirty short drags, as a moving finger would give it, and not in
        // one jump.
        for (int i = 1; i <= 30; i++)
            stage.DragTo(Pixel(from.LerpTo(to, i / 30f)));
        stage.Release();

        stage.WaitUntil(() => Scene.Find<RigidBody2D>()?.Owner.Position.X > -1, timeout: 5);
        var ball = Scene.Find<RigidBody2D>()!.Owner;
        // At x = -1 the drawn line is at y = 1 - 2.8 * 4 / 5.3, about -1.11, so the centre of a
        // ball resting on it lies some 0.4 higher.
        Assert.Equal(-0.7f, ball.Position.Y, 0.15f);
        Assert.NotEqual(Quaternion.Identity, ball.Rotation);
        stage.WaitUntil(() => Scene.Find<WorldText>()!.Text == "1", timeout: 3);
    });

    [Fact]
    public void A_stroke_follows_one_finger_inside_the_region_and_ends_when_it_is_erased() => Stage.Run(Drawing, stage =>
    {
        var pen = Scene.Find<DrawLine>()!;
        stage.Tap(new Vector2(100, 100));
        Assert.Empty(pen.Owner.Children);

        stage.Press(Pixel(new(0, 0)));
        stage.Press(Pixel(new(2, 2)), finger: 1);
        stage.DragTo(Pixel(new(3, 3)), finger: 1);
        stage.Release(finger: 1);
        // The press has already stored its point twice. Of these four, 0.06 is too close to the
        // last point and y = -7.5 is outside the region, so 0.12 and 1 are added.
        foreach (var point in new Vector2[] { new(0.06f, 0), new(0.12f, 0), new(0, -7.5f), new(1, 0) })
            stage.DragTo(Pixel(point));
        var line = Assert.Single(pen.Owner.Children).Get<LineRenderer>();
        Assert.Equal([0, 0, 0.12f, 1], line.Points.Select(point => MathF.Round(point.X, 3)));

        // Clearing ends the stroke though the finger is still down: the next drag adds no fifth
        // point and starts no new line.
        pen.Clear();
        stage.DragTo(Pixel(new(2, 0)));
        Assert.Equal(4, line.Points.Count);
        Assert.Empty(pen.Owner.Children);
    });

    [Fact]
    public void A_pen_keeps_the_camera_that_was_main_when_it_was_made() => Stage.Run(Drawing, stage =>
    {
        // The pixel is taken before the second camera exists, because Pixel asks for whichever
        // camera is main at the time of the call.
        var pixel = Pixel(new(1, 2));
        var main = Camera.Main!;
        var later = new Camera { Orthographic = true, Order = main.Order - 1 };
        Scene.Spawn(new SceneObject("Later") { Position = main.Owner.Position + Vector3.Right * 3, Components = { later } });
        stage.Step();
        stage.Press(pixel);
        var line = Scene.Find<DrawLine>()!.GetCurrentLine()!.Get<LineRenderer>();
        Near.Equal(new Vector3(1, 2, 0), line.Points[0]);
        stage.Release();
    });

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void The_erase_options_decide_what_two_strokes_leave(bool onNewDraw, bool onRelease, int lines) =>
        Stage.Run(Drawing, stage =>
        {
            var pen = Scene.Find<DrawLine>()!;
            (pen.m_EraseOnNewDraw, pen.m_EraseOnRelease) = (onNewDraw, onRelease);
            for (int i = 0; i < 2; i++)
            {
                stage.Press(Pixel(new(0, i)));
                stage.DragTo(Pixel(new(1, i)));
                stage.Release();
            }
            Assert.Equal(lines, pen.Owner.Children.Count);
            // The current line can still be read after erasing on release. Its three points are
            // two from the press and one from the drag.
            Assert.Equal(3, pen.GetCurrentLine()!.Get<LineRenderer>().Points.Count);
        });

    [Fact]
    public void A_destroyed_pen_leaves_the_hub() => Stage.Run(Drawing, stage =>
    {
        var pen = Scene.Find<DrawLine>()!;
        stage.Step();
        pen.Owner.Destroy();
        stage.Step();
        // The hub is notified directly, so a pen that was still subscribed would start a line
        // here.
        ControlManager.Instance.NotifyInputPressed(0, Pixel(Vector2.Zero), 0);
        Assert.Null(pen.GetCurrentLine());
    });

    private static AppDefinition Drawing() => Showroom.ProgramOf("Drawing", DrawingScene.Build);

    private static Vector2 Pixel(Vector2 point) => Camera.Main!.WorldToScreen(point.XY0).XY;
}
