/*
 * Drives two on-screen joysticks with simulated touches and checks the direction they report and
 * where their parts are drawn. Each test builds its joystick under a full-screen area, presses at
 * a shared start point, drags, and lets go. The Movable helper builds the stick-and-ring kind and
 * also serves the input recorder's tests.
 */
using Engine.UI;
using Quarnel.Controls;

namespace PlanetPeel.Tests;

public class JoystickTests
{
    private static readonly Vector2 start = new(300, 500);

    /// <summary>
    /// The ring's radius is 50. A drag of 80 leaves a fixed base alone, while a following one is
    /// pulled 80 - 50 = 30. Back at 30 from the start, the fixed base reads 30 / 50 = 0.6 and the
    /// pulled one, now right under the finger, reads 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.6f)]
    [InlineData(true, 30, 0)]
    public void The_stick_stops_at_the_rim_and_may_pull_the_base(bool follows, float pulled, float backAt30) => Stage.Run(stage =>
    {
        var joystick = Movable(follows);
        stage.Press(start);
        stage.DragTo(start + new Vector2(0, 5));
        // A drag of 5 out of 50 gives 0.1, and up on the screen becomes z in the 3D direction.
        Near.Equal(new Vector3(0, 0, 0.1f), joystick.NormalizedDirection3D);

        stage.DragTo(start + new Vector2(80, 0));
        Near.Equal(Vector2.UnitX, joystick.NormalizedDirection);
        Near.Equal(start + new Vector2(pulled, 0), joystick.m_Joystick.Position.XY);
        Near.Equal(start + new Vector2(pulled + 50, 0), joystick.m_Stick.Position.XY);

        stage.DragTo(start + new Vector2(30, 0));
        Near.Equal(new Vector2(backAt30, 0), joystick.NormalizedDirection);
    });

    [Fact]
    public void Lifting_disabling_and_losing_focus_all_let_go() => Stage.Run(stage =>
    {
        var joystick = Movable(follows: false);
        int releases = 0;
        joystick.OnJoystickReleased += () => releases++;
        // The order matters: nothing enables the joystick again, so disabling it has to come last.
        Action[] ways = [() => stage.Release(), () => stage.Host.SetPaused(true), () => joystick.Enabled = false];
        foreach (var letGo in ways)
        {
            stage.Press(start);
            stage.DragTo(Screen.Center);
            Assert.True(joystick.IsDragging);
            letGo();
            stage.Step();
            Assert.Equal((false, Vector2.Zero), (joystick.IsDragging, joystick.NormalizedDirection));
        }
        // All three ways reset the stick, but only two of them raise the event.
        Assert.Equal(2, releases);
    });

    [Fact]
    public void The_band_reaches_round_both_ends_of_the_drag_then_shrinks_and_hides() => Stage.Run(stage =>
    {
        var image = new StretchedImage { Material = new Material() };
        image.Material.SetFloat("_UnstretchedArea", 0.5f);
        var band = new UIElement("Band", Place.Bottom(100, 100), image);
        var joystick = new StretchableJoystick { m_Joystick = band };
        Bare.Overlay(new UIElement("Area", Place.Fill(), joystick) { Children = { band } });

        stage.Press(start);
        stage.DragTo(start + new Vector2(200, 0));
        Near.Equal(Vector2.UnitX, joystick.NormalizedDirection);
        // The band is 100 by 100, so it reaches 50 beyond each end of the 200 drag. That makes it
        // 300 by 100, hence the ratio of 3.
        Near.Equal(start - new Vector2(50), band.ScreenRect.Min);
        Near.Equal(start + new Vector2(250, 50), band.ScreenRect.Max);
        Assert.Equal(3, image.Material.GetFloat("_Ratio"));

        stage.Release();
        // The direction drops to zero at once, while the image stays visible for the shrinking and
        // is gone half a second later.
        Assert.Equal((Vector2.Zero, true), (joystick.NormalizedDirection, image.Enabled));
        stage.Wait(0.5f);
        Assert.False(image.Enabled);
    });

    /// <summary>
    /// Call this inside a running stage, since it puts an overlay into the scene. The base jumps to
    /// the press in either case; the parameter decides only whether it also follows a finger that
    /// leaves the circle.
    /// </summary>
    internal static MovableVirtualJoystick Movable(bool follows)
    {
        var stick = new UIElement("Stick");
        var ring = new UIElement("Base") { Children = { stick } };
        var joystick = new MovableVirtualJoystick
        {
            m_Joystick = ring,
            m_Stick = stick,
            m_MoveJoystickOnAnchor = true,
            m_MoveJoystickWhenOutsideCircle = follows,
        };
        Bare.Overlay(new UIElement("Area", Place.Fill(), joystick) { Children = { ring } });
        return joystick;
    }
}
