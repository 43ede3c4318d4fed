using Engine.UI;
using Quarnel.Controls;

namespace PlanetPeel.Tests;

public class GestureTests
{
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
        Assert.Equal(["tap", "double tap", "tap"], heard.Where(gesture => gesture.EndsWith("tap")));
    });

    [Fact]
    public void Presses_on_the_interface_and_second_fingers_are_not_followed() => Stage.Run(stage =>
    {
        var heard = stage.Add(new Listener()).Heard;
        var button = new UIElement("Button", Place.Center(200, 200), new Image { CatchesPointer = true }, new Button());
        Scene.Spawn(new UIElement("Canvas", Place.Fill(), new Canvas()) { Children = { button } });
        stage.Tap(Screen.Center);
        stage.Press(new(100, 100));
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
        hub.Lock = true;
        hub.ReleaseLock("B");
        stage.Tap(Screen.Center);
        Assert.Empty(heard);

        hub.Lock = false;
        stage.Tap(Screen.Center);
        Assert.Equal(["press", "tap", "release"], heard);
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
