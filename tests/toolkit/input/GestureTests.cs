/*
 * Checks how presses, releases, mouse moves and tilt become gestures. Input enters through the
 * stage or straight at ControlManager, which passes it on when ManualUpdate is called, and comes
 * out at the static events of SimpleGameControls. Listener starts the controls, pumps the manager
 * once a frame and writes the gestures down in the order they arrive. The tests then compare that
 * list, where a missing entry matters as much as a present one.
 */
using Engine.UI;
using Quarnel.Controls;

namespace PlanetPeel.Tests;

public class GestureTests
{
    /// <summary>
    /// The cases close in on the limits: a tap is shorter than 10 pixels and ends before 0.25
    /// seconds, while a swipe needs more than 28 pixels and ends before 0.3 seconds. Press and
    /// release are told in all of them.
    /// </summary>
    [Theory]
    [InlineData(9, 0.19f, "press tap release")]
    [InlineData(10, 0.1f, "press release")]
    [InlineData(0, 0.25f, "press release")]
    [InlineData(30, 0.25f, "press swipe release")]
    [InlineData(28, 0.25f, "press release")]
    [InlineData(300, 0.3f, "press release")]
    public void A_stroke_is_told_by_its_length_and_time(float pixels, float seconds, string gestures) => Stage.Run(stage =>
    {
        var heard = stage.Add(new Listener()).Heard;
        // The times are passed in, starting from 8, so the length of the stroke does not depend on
        // the frame rate.
        ControlManager.Instance.NotifyInputPressed(0, Screen.Center, 8);
        ControlManager.Instance.NotifyInputReleased(0, Screen.Center + new Vector2(pixels, 0), 8 + seconds);
        Assert.Equal(gestures, string.Join(" ", heard));
    });

    [Fact]
    public void The_third_quick_tap_is_a_single_one_again() => Stage.Run(stage =>
    {
        var heard = stage.Add(new Listener()).Heard;
        for (int i = 0; i < 3; i++)
            stage.Tap(Screen.Center);
        // The second tap is told as a double tap alone and uses up the first, so the third has no
        // partner and counts as new.
        Assert.Equal(["tap", "double tap", "tap"], heard.Where(gesture => gesture.EndsWith("tap")));
    });

    [Fact]
    public void Presses_on_the_interface_and_second_fingers_are_not_followed() => Stage.Run(stage =>
    {
        var heard = stage.Add(new Listener()).Heard;
        var button = new UIElement("Button", Place.Center(200, 200), new Image { CatchesPointer = true }, new Button());
        Scene.Spawn(new UIElement("Canvas", Place.Fill(), new Canvas()) { Children = { button } });
        // The button covers the centre of the screen and catches the pointer, so this tap leaves
        // no entry at all.
        stage.Tap(Screen.Center);
        stage.Press(new(100, 100));
        // The first finger is still down, so neither the press nor the release of the second one
        // is told.
        stage.Press(new(900, 100), finger: 1);
        stage.Release(finger: 1);
        Assert.Equal(["press"], heard);
    });

    [Fact]
    public void Nothing_is_heard_until_the_last_lock_is_released() => Stage.Run(stage =>
    {
        var (heard, hub) = (stage.Add(new Listener()).Heard, ControlManager.Instance);
        hub.AddLock("A");
        hub.AddLock("B");
        hub.ReleaseLock("A");
        stage.Tap(Screen.Center);
        // Lock is held apart from the named locks: releasing B, the last name, does not open the
        // hub while Lock is true.
        hub.Lock = true;
        hub.ReleaseLock("B");
        stage.Tap(Screen.Center);
        Assert.Empty(heard);

        hub.Lock = false;
        stage.Tap(Screen.Center);
        Assert.Equal(["press", "tap", "release"], heard);
    });

    [Fact]
    public void A_press_counts_once_under_two_pumps_and_again_when_its_release_was_lost() => Stage.Run(stage =>
    {
        var (heard, hub) = (stage.Add(new Listener()).Heard, ControlManager.Instance);
        stage.Press(Screen.Center);
        // Listener has already pumped the hub in this frame's OnFrame. The second pump sees the
        // same finger down and must not tell it again.
        hub.ManualUpdate();
        Assert.Equal(["press"], heard);

        hub.Lock = true;
        // The release happens under the lock and goes unheard. The next press must still count as
        // new, not as the old one still held.
        stage.Release();
        hub.Lock = false;
        stage.Press(Screen.Center);
        Assert.Equal(["press", "press"], heard);
    });

    [Fact]
    public void The_mouse_drags_with_its_left_button_and_holds_its_place_with_the_right() => Stage.Run(stage =>
    {
        // No Listener here: the mouse controller is pumped by hand after each step, so each move
        // is seen once.
        var (mouse, heard) = (new PCGameController(), new List<Vector2>());
        new SimpleGameControls().StartControls();
        SimpleGameControls.OnMove += (_, delta) => heard.Add(delta);
        // Moves and holds go into one list, which checks their order too.
        SimpleGameControls.OnHeld += heard.Add;
        var feed = stage.Host.Feed;
        Action[] moves =
        [
            () => feed.Press(new(100, 100)), () => feed.Move(new(130, 100)), () => { }, () => feed.Release(),
            () => feed.KeyDown(Key.MouseRight), () => feed.Move(new(500, 500)),
        ];
        foreach (var move in moves)
        {
            move();
            stage.Step();
            mouse.ManualUpdate();
        }
        // The drag gives 30 to the right, then zero while the pointer rests. The right button
        // gives (130, 100), the place before the jump to (500, 500).
        Assert.Equal([new(30, 0), Vector2.Zero, new(130, 100)], heard);
    });

    [Fact]
    public void The_attitude_is_told_only_while_the_gyroscope_is_on() => Stage.Run(stage =>
    {
        var (hub, tilt, heard) = (ControlManager.Instance, Quaternion.Euler(30, 0, 0), new List<Quaternion>());
        // Needed for its OnFrame, which pumps the hub; its own list is not read.
        stage.Add(new Listener());
        SimpleGameControls.OnGyro += heard.Add;
        // The first step runs with the gyroscope off and the last after it is off again, so only
        // the two steps between are heard.
        stage.Host.Feed.Tilt(tilt);
        stage.Step();
        hub.EnableGyroscope();
        stage.Step(2);
        hub.DisableGyroscope();
        stage.Step();
        Assert.Equal([tilt, tilt], heard);
    });

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnCreated()
        {
            new SimpleGameControls().StartControls();
            SimpleGameControls.OnPress += _ => Heard.Add("press");
            SimpleGameControls.OnRelease += _ => Heard.Add("release");
            SimpleGameControls.OnSwipe += _ => Heard.Add("swipe");
            SimpleGameControls.OnTap += _ => Heard.Add("tap");
            SimpleGameControls.OnDoubleTap += _ => Heard.Add("double tap");
        }

        protected override void OnFrame() => ControlManager.Instance.ManualUpdate();
    }
}
