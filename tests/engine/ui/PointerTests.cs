/*
 * Checks which element the pointer reaches and what a press, drag or wheel turn does to it.
 * Buttons made by Bare write their names into a shared clicks list, so a test can make several
 * attempts that must fail and look at the list once. Other checks ask EventSystem.Raycast directly
 * which element lies under a point. The tests cover overlay canvases, canvases seen through a
 * camera and a masked scrolling list.
 */
using Engine.UI;
using Xunit.Sdk;

namespace PlanetPeel.Tests;

public class PointerTests
{
    [Fact]
    public void A_button_clicks_only_when_pressed_and_released_on_it_while_it_may() => Stage.Run(stage =>
    {
        var clicks = new List<string>();
        var group = Bare.Overlay(Bare.Button("Buy", Place.Center(200, 100), clicks)).Add<CanvasGroup>();
        var button = Scene.Find<Button>()!;

        stage.Press(Screen.Center);
        Assert.True(button.IsPressed);
        // Leaving the button ends the press, so the release that follows must not click.
        stage.DragTo(Vector2.Zero);
        Assert.False(button.IsPressed);
        stage.Release();

        stage.Press(Screen.Center);
        // Locking ends a running press at the next step. The pointer is still on the button when
        // the lock is lifted, but releasing it must not count as a click.
        EventSystem.SetLock(group, true);
        stage.Step();
        Assert.False(button.IsPressed);
        EventSystem.SetLock(group, false);
        stage.Release();

        group.Interactable = false;
        stage.Tap("Buy");
        // One check covers three attempts: released outside, interrupted by the lock, and tapped
        // while the group was not interactable.
        Assert.Empty(clicks);
        group.Interactable = true;
        stage.Tap("Overlay/Buy");
        Assert.Equal(["Buy"], clicks);
    });

    [Fact]
    public void The_topmost_shown_canvas_takes_the_pointer() => Stage.Run(stage =>
    {
        var lifted = new UIElement("Lifted", Place.Fill(), new Canvas(), new Image());
        var first = Bare.Overlay(lifted);
        var second = Bare.Overlay(new UIElement("Cover", Place.Fill(), new Image()));
        string? Hit() => EventSystem.Raycast(Screen.Center)?.Name;

        // Hiding and showing the first overlay must not lift it above the second, which was
        // spawned later.
        first.Active = false;
        first.Active = true;
        Assert.Equal("Cover", Hit());
        // A tap by name fails when something else lies on top, and the message gives the path of
        // what is in the way.
        Assert.Contains("Overlay/Cover", Assert.Throws<FailException>(() => stage.Tap("Lifted")).Message);
        // Lifted has a canvas of its own inside the first overlay, so its sort order can raise it
        // above Cover. Disabling the outer canvas hides it all the same.
        lifted.Canvas!.SortOrder = 1;
        Assert.Equal("Lifted", Hit());
        first.Canvas!.Enabled = false;
        Assert.Equal("Cover", Hit());
        second.Add(new CanvasGroup { CatchesPointer = false });
        Assert.Null(Hit());
    });

    [Fact]
    public void Canvases_seen_through_a_camera_are_hit_where_they_appear() => Stage.Run(stage =>
    {
        var clicks = new List<string>();
        // From (0, 8, -8), tilted down by 45 degrees, the camera looks straight at the world
        // origin, so the sign there appears in the middle of the screen.
        Scene.Spawn(
            new SceneObject { LocalPosition = new(0, 8, -8), LocalEulerAngles = new(45, 0, 0), Components = { new Camera() } });
        var corner = Bare.Button("Corner", Place.TopRight(200, 100), clicks);
        Scene.Spawn(new UIElement("Menu", Place.Fill(), new Canvas { Mode = CanvasMode.Camera }) { Children = { corner } });
        Scene.Spawn(new UIElement("Sign", Place.Center(2, 1), new Canvas { Mode = CanvasMode.World })
        {
            Children = { Bare.Button("Board", Place.Fill(), clicks) },
        });
        stage.Step();

        Near.Equal(new Vector2(880, 1820), corner.ScreenRect.Min, 0.5f);
        stage.Tap(new Vector2(900, 1900));
        // This tap lands 300 above the centre and misses the sign, so it adds nothing to clicks.
        stage.Tap(Screen.Center + new Vector2(0, 300));
        stage.Tap(Screen.Center);
        Assert.Equal(["Corner", "Board"], clicks);
    });

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_its_buttons_take_only_taps() => Stage.Run(stage =>
    {
        var clicks = new List<string>();
        var content = new UIElement(
            "Content", Place.TopBar(0), new ColumnLayout { Stretch = true }, new ContentFitter { FitHeight = true })
        {
            Children = { Enumerable.Range(0, 20).Select(i => Bare.Button($"Row {i}", Place.Center(0, 200), clicks)) },
        };
        var view = new ScrollView { Content = content };
        Bare.Overlay(new UIElement("List", Place.Center(600, 1000), new Mask(), view) { Children = { content } });
        stage.Step();
        Assert.Equal(1, view.VerticalPosition);
        // Twenty rows of 200 reach far below this point, but the view ends at y = 460 and its mask
        // must keep the hidden rows from being hit.
        Assert.Null(EventSystem.Raycast(new(540, 100)));

        stage.Swipe(Screen.Center, Screen.Center + new Vector2(0, 90));
        Assert.Empty(clicks);
        stage.Wait(3);
        // The drag itself covers 90. A position of 200 or more shows that the list coasts on after
        // the release, and the upper bound that it comes to rest.
        Assert.InRange(content.AnchoredPosition.Y, 200, 600);

        // Dragging back by 900 pulls the content past its top, and it has to settle at 0 again.
        stage.Swipe(Screen.Center, Screen.Center - new Vector2(0, 900));
        stage.Wait(2);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01);

        // The wheel acts on what is under the pointer, so the pointer is first moved over the
        // list. The turn is large enough to reach the end, where "Row 19" comes into view.
        stage.DragTo(Screen.Center);
        stage.Host.Feed.TurnWheel(-100);
        stage.Step();
        Assert.Equal(0, view.VerticalPosition, 0.001);
        stage.Tap("Row 19");
        Assert.Equal(["Row 19"], clicks);
    });
}
