/*
 * Checks the debug menu, whose entries come from methods marked with cheat attributes, and the
 * marks that hide parts of a scene. The private methods near the end are such entries: each logs
 * its call in one shared list, which Taken reads and empties. WithMenu launches a device flagged
 * as a debug build with the menu as its only scene, then hands the stage to the script. Entries
 * are found by their label, or by the method's name where the attribute gives none.
 */
using Engine.UI;
using Quarnel.DebugTools;

namespace PlanetPeel.Tests;

public class CheatMenuTests
{
    /// <summary>
    /// The list is static and outlives a test, so what a script logs has to be taken before it
    /// ends, or it would turn up in a later check.
    /// </summary>
    private static readonly List<object> calls = [];

    [Fact]
    public void EachKindOfEntryCallsItsMethodOnlyWhenItShould() => WithMenu(stage =>
    {
        Open(stage);
        Assert.Empty(calls);

        stage.Tap($"{nameof(Anonymous)}/Apply");
        stage.Tap($"{nameof(Anonymous)}/Apply");
        stage.Tap("Once/Apply");
        stage.Tap("Once/Apply");
        Assert.Equal(["button", "button", "once"], Taken());
        Assert.Equal("Done", Part<Button>("Once").Owner.FindInChildren<Label>()!.Text);

        Assert.Equal(["Apple", "Pear"], Part<Dropdown>("Fruit").Options);
        stage.Tap("Fruit/Dropdown");
        stage.Tap("Open list/Pear");
        Assert.Equal(["Pear"], Taken());

        // A tap in the middle of the 0 to 10 slider sets 5 but calls nothing until Apply. Typed
        // values are passed on without it: the comma is read as a decimal sign, and 150.5 is cut
        // to the top of 10.
        stage.Tap("Gated/Slider");
        Assert.Empty(calls);
        stage.Tap("Gated/Apply");
        stage.Enter(Part<InputField>("Gated"), "150,5");
        stage.Enter(Part<InputField>("Gated"), "1,5");
        Assert.Equal([5.0, 10.0, 1.5], Taken().Select(value => Math.Round((double)value, 1)));

        var less = Scene.FindNamed("Count")!.FindChild("Less")!.Get<Button>();
        Assert.False(less.Interactable);
        stage.Tap("Count/More");
        Assert.True(less.Interactable);
        stage.Tap("Count/Apply");
        // The number is too large for an int and must arrive as int.MaxValue, the entry's upper
        // limit, without failing.
        stage.Enter(Part<InputField>("Count"), "99999999999");
        Assert.Equal([3, int.MaxValue], Taken());
    });

    [Fact]
    public void ItClosesByButtonOrBackKeyAndOpensAgainOnlyOnceItIsOut() => WithMenu(stage =>
    {
        var menu = CheatMenuCanvas.Instance;
        var middle = Screen.Size / 2;
        stage.Hit(Key.Escape);
        Assert.Null(EventSystem.Raycast(middle));

        Open(stage);
        stage.Hit(Key.Escape);
        // The handler is called directly while the menu is still on its way out. It must be
        // ignored, so the middle of the screen is clear 0.3 s later.
        menu.m_OpenButton.Clicked!();
        stage.Wait(0.3f);
        Assert.Null(EventSystem.Raycast(middle));

        Open(stage);
        Assert.Equal(middle, menu.m_MenuContainer.ScreenRect.Center);
        stage.Tap("Close");
        stage.Wait(0.3f);
        Assert.Null(EventSystem.Raycast(middle));
    });

    [Fact]
    public void MarkedPartsFollowTheSwitchUntilTheirObjectIsDestroyed() => WithMenu(stage =>
    {
        var red = Color.Red with { A = 0.5f };
        var (image, shadow, line) = (new Image { Color = red }, new DropShadow(), new LineRenderer());
        Mark(new UIElement("Picture", Place.Fill(), image, shadow), new() { m_HideGraphics = true, m_HideShadow = true });
        var whole = Mark(new SceneObject(), new() { m_HideSceneObject = true });
        var gone = Mark(new SceneObject(), new() { m_HideSceneObject = true });
        stage.Step(2);
        // This object is destroyed after its mark has had its frames, so the switch must pass it
        // over and leave it active.
        gone.Destroy();

        HideEntityCheat.ToggleUI(false);
        // Spawned while the switch is already off, this one has to hide itself without another
        // toggle.
        Mark(new SceneObject("Latecomer") { Components = { line } }, new() { m_HideLineRenderer = true });
        stage.Step(2);
        Assert.Equal((0, false, false, false), (image.Alpha, shadow.Enabled, whole.Active, line.Enabled));
        Assert.True(gone.Active);

        HideEntityCheat.ToggleUI(true);
        // The half-transparent red shows that the old alpha comes back, not full opacity.
        Assert.Equal((red, true, true, true), (image.Color, shadow.Enabled, whole.Active, line.Enabled));
    });

    /// <summary>
    /// Stage.Run is used here in place of WithMenu, so nothing flags the device as a debug build.
    /// </summary>
    [Fact]
    public void OutsideDebugBuildsTheMenuAndMarkedObjectsDestroyThemselves() => Stage.Run(stage =>
    {
        Scene.Spawn(Menu());
        Mark(new SceneObject(), new());
        stage.Step(2);
        Assert.Empty(Scene.Roots);
    });

    [Cheat]
    private static void Anonymous() => calls.Add("button");

    [DoOnceCheat("Once")]
    private static void Once() => calls.Add("once");

    [DropdownCheat("Fruit", typeof(Fruit), "Basket")]
    private static void Choose(Fruit fruit) => calls.Add(fruit.Name);

    [SliderCheat("Gated", 1f, 0f, 10f, needButtonToTriggerCheat: true)]
    private static void Slide(double value) => calls.Add(value);

    [SelectionCheat("Count", 2, 1, 1, int.MaxValue)]
    private static void Count(int value) => calls.Add(value);

    private static UIElement Menu() => CheatMenuView.Build(CheatMenuCanvas.CanvasAlignment.UpperLeft);

    private static void WithMenu(Action<Stage> script)
    {
        using var device = new Device { IsDebugBuild = true };
        device.Launch(() => new("Test") { Scenes = [new("Menu", () => [Menu()])], SetUp = FillBasket }, stage =>
        {
            stage.Step(2);
            script(stage);
        });
    }

    private static void FillBasket()
    {
        // Only Apple and Pear may reach the dropdown: the DEMO_ prefix keeps Plum out, and Fig
        // lies in a folder whose name merely begins with Basket.
        foreach (string path in new[] { "Basket/Apple", "Basket/DEMO_Plum", "Basket/Pear", "Baskets/Fig" })
            Resources.Register(path, () => new Fruit { Name = Path.GetFileName(path) });
    }

    private static void Open(Stage stage)
    {
        stage.Tap("Open cheats");
        stage.Wait(0.2f);
    }

    private static T Part<T>(string entry) where T : Component => Scene.FindNamed(entry)!.FindInChildren<T>()!;

    private static object[] Taken()
    {
        // The copy is made first, since clearing the list would empty the result as well.
        object[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    private static SceneObject Mark(SceneObject target, HideEntityCheat mark)
    {
        target.Add(mark).CheckComponent();
        return Scene.Spawn(target);
    }

    private sealed class Fruit : DataAsset;
}
