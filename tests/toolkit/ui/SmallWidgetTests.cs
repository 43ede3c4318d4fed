/*
 * Tests four small components on a stage: the perspective button, the Android back button, the
 * slider text and the smooth follower. Each test drives one of them through input, a direct call
 * or elapsed time, and checks what it does to its element.
 */
using Engine.UI;
using Quarnel.UI.Widgets;
using Quarnel.UI.WidgetsButton;
using Quarnel.Widgets;

namespace PlanetPeel.Tests;

public class SmallWidgetTests
{
    [Fact]
    public void A_perspective_button_sinks_while_held_and_an_incomplete_one_does_nothing() => Stage.Run(stage =>
    {
        // The shadow's offset sets the depth: with -12 the body drops by 12 while pressed, and the
        // shadow is hidden.
        var (face, shadow) = (new Image(), new DropShadow { Offset = new(0, -12) });
        var body = new UIElement("Body", Place.Fill(), face, shadow);
        var button = new UIElement(
            "Whole", Place.Center(200, 100), new PerspectiveButton { body = body, background = face, shadow = shadow });
        button.AddChild(body);
        // Sits at the top of the screen, clear of the centre press, with none of its references
        // set.
        Bare.Overlay(button, new UIElement("Incomplete", Place.Top(200, 100), new Image(), new PerspectiveButton()));
        var heard = new List<string>();
        button.Get<ButtonEventTrigger>().up += () => heard.Add("up");
        button.Get<ButtonEventTrigger>().released += () => heard.Add("released");

        stage.Press(Screen.Center);
        Assert.Equal((-12, false), (body.LocalPosition.Y, shadow.Enabled));
        // The corner lies outside the button. Letting go there raises only released, whereas a tap
        // that ends on the button raises up and then released.
        stage.DragTo(Vector2.Zero);
        stage.Release();
        Assert.Equal((0, true), (body.LocalPosition.Y, shadow.Enabled));
        stage.Tap("Whole");
        Assert.Equal(["released", "up", "released"], heard);
        // Passes if nothing throws, as there is no body to move.
        stage.Tap("Incomplete");
    });

    [Fact]
    public void The_back_key_clicks_only_a_button_that_is_shown_and_usable() => Stage.Run(stage =>
    {
        var clicks = new List<string>();
        var back = Bare.Button("Back", Place.Fill(), clicks);
        var group = back.Add<CanvasGroup>();
        back.Add<AndroidBackButton>();
        var canvas = Bare.Overlay(back).Canvas!;

        // Of the three rounds only the last is both shown and usable, so one click is expected in
        // total.
        foreach (var (shown, usable) in new[] { (false, true), (true, false), (true, true) })
        {
            (canvas.Enabled, group.Interactable) = (shown, usable);
            stage.Hit(Key.Escape);
        }
        Assert.Single(clicks);
    });

    [Fact]
    public void Slider_text_drops_spare_decimals_and_demands_a_label() => Stage.Run(stage =>
    {
        var (label, text) = (new Label(), new SliderText { m_DecimalCount = 2 });
        Bare.Overlay(new UIElement("Value", Place.Fill(), label, text));
        // Two is the upper limit of decimals, not a fixed count: 2 is shown as "2" and not "2.00".
        foreach (var (value, shown) in new[] { (3.14159f, "3.14"), (2, "2") })
        {
            text.SetValue(value);
            Assert.Equal(shown, label.Text);
        }
        // Has no label on its object, which must be reported as a logged error.
        stage.Add(new SliderText());
        stage.ExpectError("[SliderText]");
    });

    [Fact]
    public void A_follower_moves_at_its_speed_and_on_one_axis_keeps_the_rest_of_its_pose() => Stage.Run(stage =>
    {
        // The target is 10 away, as 6-8-10 is a right triangle. At speed 5, one second takes the
        // free follower halfway, to (3, 4, 0), while the railed one covers 5 of the 6 along X. The
        // target's quarter turn points forward to the right; the free follower takes it on and the
        // railed one keeps its own rotation.
        var target = Scene.Spawn(new SceneObject { LocalPosition = new(6, 8, 0), LocalEulerAngles = new(0, 90, 0) });
        var free = stage.Add(new SmoothFollow { target = target, smoothPosition = 5 }).Owner;
        var railed = stage.Add(new SmoothFollow { target = target, smoothPosition = 5, OnlyX = true }).Owner;
        stage.Wait(1);
        Near.Equal(new Vector3(3, 4, 0), free.Position);
        Near.Equal(Vector3.Right, free.Forward, 0.01f);
        Near.Equal(new Vector3(5, 0, 0), railed.Position);
        Assert.Equal(Quaternion.Identity, railed.Rotation);
    });
}
