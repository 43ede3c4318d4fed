/*
 * Runs the demo program as a user would: opens each demo from the list, works the controls within
 * reach, goes back and checks that no lock or handler stays behind. OpenFromList scrolls to a tile
 * and taps it, IsInReach picks the controls a finger could hit, KeyOf tells them apart, and Work
 * handles one according to its type.
 */
using Engine.UI;
using Quarnel.Controls;
using Quarnel.Demos;

namespace PlanetPeel.Tests;

public class DemoProgramTests
{
    /// <summary>
    /// The names come from the catalogue itself, so a demo added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Names => [.. Catalogue.Demos.Select(demo => demo.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_demo_opens_from_the_list_bears_every_control_being_worked_and_leaves_nothing_behind(string name) =>
        Stage.Run(DemoProgram.Definition, stage =>
        {
            OpenFromList(stage, name);
            stage.Wait(0.5f);
            stage.ExpectLabelsToFit();
            stage.Photograph($"{name}-opened.png");
            Assert.Contains(Scene.FindAll<Control>(), IsInReach);

            // A control may bring up others, which are worked in their turn.
            var worked = new HashSet<string> { "Header/Back" };
            // The search starts over after each control. Reach is tested before the key is added,
            // so a covered control is not counted as worked and gets its turn once it is
            // uncovered. The back button is entered beforehand, or the loop would leave the demo.
            while (Scene.FindAll<Control>().Find(control => IsInReach(control) && worked.Add(KeyOf(control))) is { } control)
                Work(stage, control);

            // The console demo's error button logs one by design.
            if (name == "console-and-lines")
                stage.ExpectError("not a sphere");
            stage.Swipe(new(300, 900), new(800, 1100), frames: 12);
            stage.Hit(Key.Space);
            stage.Wait(0.3f);
            stage.ExpectLabelsToFit();
            stage.Photograph($"{name}-worked.png");

            // A tween may still hold input off, and the tap on Back would then be lost.
            stage.WaitUntil(() => EventSystem.Enabled);
            stage.Tap("Header/Back");
            stage.Wait(1.5f);
            Assert.Equal(DemoProgram.ListScene, Scene.Index);
            Assert.False(ControlManager.Instance.Lock);
            // These handlers are static and would outlive the demo's scene if it did not clear
            // them.
            Assert.Equal((null, null, null), (SimpleGameControls.OnPress, SimpleGameControls.OnMove, SimpleGameControls.OnSwipe));

            OpenFromList(stage, name);
            stage.Swipe(new(300, 900), new(800, 1100));
            stage.Hit(Key.Escape);
            Assert.Equal(DemoProgram.ListScene, Scene.Index);
        });

    [Fact]
    public void The_list_comes_back_where_it_was_left() => Stage.Run(DemoProgram.Definition, stage =>
    {
        stage.Step(2);
        stage.ExpectLabelsToFit();
        stage.Photograph("list.png");
        string last = Catalogue.Demos[^1].Name;
        OpenFromList(stage, last);
        stage.Hit(Key.Escape);
        stage.Step(2);
        // This tap comes without scrolling, so it hits the last tile only if the list kept its
        // position.
        stage.Tap(last);
        stage.Step();
        Assert.Equal(DemoProgram.SceneOf(last), Scene.Index);
    });

    private static void OpenFromList(Stage stage, string name)
    {
        stage.Step(2);
        var tile = (UIElement)Scene.FindNamed(name)!;
        // A tile centred below 100 is too near the bottom edge or off the screen. Each swipe gets
        // two seconds to settle, and ten tries keep a tile that never rises from looping forever.
        for (int i = 0; i < 10 && tile.ScreenRect.Center.Y < 100; i++)
        {
            stage.Swipe(new(540, 500), new(540, 1100), frames: 60);
            stage.Wait(2);
        }
        stage.Tap(tile);
        stage.Step();
        Assert.Equal(DemoProgram.SceneOf(name), Scene.Index);
    }

    /// <summary>
    /// Siblings can share a path, so the index among the parent's children keeps their keys apart.
    /// </summary>
    private static string KeyOf(Control control) => control.Owner.Parent is DemoHeader
        ? "Header/Back"
        : $"{control.Owner.Path} {control.Owner.Parent?.Children.ToList().IndexOf(control.Owner)}";

    /// <summary>
    /// The ray must hit the control or something inside it. Hitting nothing gives null, which
    /// counts as out of reach.
    /// </summary>
    private static bool IsInReach(Control control) =>
        control is { IsRunning: true, Interactable: true }
            && EventSystem.Raycast(control.Element.ScreenRect.Center)?.IsInside(control.Owner) == true;

    private static void Work(Stage stage, Control control)
    {
        var area = control.Element.ScreenRect;
        if (control is InputField field)
            stage.Enter(field, "120");
        else if (control is Slider)
            stage.Swipe(area.Center, area.Center + new Vector2(area.Width / 4, 0));
        else
            stage.Tap(area.Center);
        stage.Wait(0.5f);
    }
}
