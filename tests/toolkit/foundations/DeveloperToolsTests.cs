/*
 * Checks the debugging aids: breaking into a halt, the on-screen console and timed debug lines.
 * Most tests start through InDebugBuild; one uses a plain Stage.Run to show that a release build
 * ignores the same calls. Counter stands in for the game and counts the frames and input that
 * reach it, while Shown and ShownTexts read the overlay by object name.
 */
using Engine.UI;

namespace PlanetPeel.Tests;

public class DeveloperToolsTests
{
    [Fact]
    public void A_break_holds_the_game_until_Enter_and_lets_nothing_through_meanwhile() => InDebugBuild(stage =>
    {
        var game = stage.Add(new Counter());
        stage.Step(3);
        Debug.Break();
        stage.Step(20);
        Assert.Equal(3, game.Frames);
        Assert.True(Shown("Halt notice"));

        // The key and the touch arrive during the halt and are not let go, so they could still
        // leak into the game once it resumes.
        stage.Host.Feed.KeyDown(Key.Space);
        stage.Host.Feed.Press(new(500, 500));
        stage.Step(3);
        stage.Hit(Key.Enter);
        stage.Step(3);
        Assert.False(Shown("Halt notice"));
        // Three frames before the break, one from the Enter that ends it and three after; the 23
        // steps in between count for nothing.
        Assert.Equal(3 + 1 + 3, game.Frames);
        Assert.Equal((0, 0), (game.Spaces, game.Touches));
        Assert.False(Input.IsHeld(Key.Space));
    });

    [Fact]
    public void A_release_build_plays_on_through_a_break_and_keeps_no_console() => Stage.Run(stage =>
    {
        var game = stage.Add(new Counter());
        Debug.Break();
        Debug.LogWarning("Loose");
        Debug.developerConsoleVisible = true;
        stage.Step(5);
        Assert.Equal(5, game.Frames);
        Assert.Empty(DeveloperConsole.Entries);
        Assert.False(Debug.developerConsoleVisible);
        Assert.Null(Scene.FindNamed("Developer overlay"));
    });

    [Fact]
    public void The_console_lists_warnings_and_errors_shows_itself_at_an_error_and_can_be_cleared() => InDebugBuild(stage =>
    {
        Debug.Log("Only said");
        Debug.LogWarningCat("Loose ", 3);
        stage.Step();
        Assert.False(Debug.developerConsoleVisible);
        Assert.Null(Scene.FindNamed("Developer overlay"));

        Debug.LogError("Broken\n   at the stack");
        stage.ExpectError("Broken");
        stage.Step();
        Assert.True(Debug.developerConsoleVisible);
        // The first label is the summary, followed by the entries. A message of several lines is
        // cut at its first line break and marked with an ellipsis.
        Assert.Equal(["Developer console: 1 error, 1 warning", "Loose 3", "Broken…"], ShownTexts("Developer console"));

        Debug.ClearDeveloperConsole();
        stage.Step();
        Assert.Equal(["Developer console: nothing logged"], ShownTexts("Developer console"));
        Debug.developerConsoleVisible = false;
        stage.Step();
        Assert.False(Shown("Developer console"));

        // Three more than fit push out the oldest ones, numbers 0 to 2, so number 3 comes first.
        for (int i = 0; i < DeveloperConsole.Capacity + 3; i++)
            Debug.LogWarning($"Warning {i}");
        Assert.Equal("Warning 3", DeveloperConsole.Entries[0].Message);
        Debug.developerConsoleVisible = true;
        // The console must outlive a change of scene and then show its summary plus a label for
        // each stored entry.
        Scene.Load(0);
        stage.Step(2);
        Assert.Equal(1 + DeveloperConsole.Capacity, ShownTexts("Developer console").Count);
    }, scenes: [new("Empty", () => [])]);

    [Fact]
    public void A_debug_line_shows_through_what_stands_before_it_only_without_the_depth_test() => InDebugBuild(stage =>
    {
        Debug.DrawLine(Vector3.Zero, Vector3.One, Color.Red, duration: 1);
        Debug.DrawRay(Vector3.Zero, Vector3.Up, Color.Green, duration: 1, depthTest: false);
        Debug.DrawLine(Vector3.Zero, Vector3.Right, Color.Blue, 1, false);
        stage.Step();
        // The colour serves as the key, so each line drawn here needs a different one.
        var lines = Scene.FindAll<LineRenderer>().ToDictionary(line => line.Color, line => line);
        Assert.Equal(
            [(Color.Red, true), (Color.Green, false), (Color.Blue, false)],
            lines.Select(pair => (pair.Key, pair.Value.Material.DepthTest)));
        Assert.Equal([Vector3.Zero, Vector3.Up], lines[Color.Green].Points);
        // Slightly longer than the lines' duration of one second, after which they must have
        // removed themselves.
        stage.Wait(1.1f);
        Assert.Empty(Scene.FindAll<LineRenderer>());
    });

    /// <summary>
    /// The build type is set on the device before launch. Without a list of scenes the app has
    /// none, so a script that loads one must pass it.
    /// </summary>
    private static void InDebugBuild(Action<Stage> script, IReadOnlyList<SceneDefinition>? scenes = null)
    {
        using var device = new Device { IsDebugBuild = true };
        device.Launch(() => new AppDefinition("Test") { Scenes = scenes ?? [] }, script);
    }

    /// <summary>
    /// An object that exists but is switched off counts as not shown, just like a missing one.
    /// </summary>
    private static bool Shown(string part) => Scene.FindNamed(part) is { ActiveInScene: true };

    private static List<string> ShownTexts(string part) =>
        [.. Scene.FindNamed(part)!.FindAllInChildren<Label>().Select(label => label.Text)];

    private sealed class Counter : Component
    {
        public int Frames, Spaces, Touches;

        protected override void OnFrame()
        {
            Frames++;
            Spaces += Input.WasPressed(Key.Space) ? 1 : 0;
            // Adds the touches present in a frame, so a finger held for three frames would count
            // three times.
            Touches += Input.Touches.Count;
        }
    }
}
