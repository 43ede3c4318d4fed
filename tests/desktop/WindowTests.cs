/*
 * Runs the program as a process of its own on a virtual display and checks what it shows, prints,
 * saves and exits with. Most tests get a fresh device and display from OnADesktop;
 * WithAFileElsewhere adds a file that must stay unchanged. As the program runs beside the test, a
 * script waits for a picture or an output line before its next step depends on it. Two tests open
 * no window: one plays the same scene on a stage, the other checks the step clock alone.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Desktop;

namespace PlanetPeel.Tests;

public class WindowTests
{
    /// <summary>
    /// Shared by the drag in the window and the one on the stage, so that both press the same spot
    /// and move 200 to the right.
    /// </summary>
    private static readonly Vector2 thumb = new(400, 250);

    [WindowFact]
    public void A_mouse_drag_moves_a_lit_ball_and_its_shadow_and_the_window_closes_cleanly() => OnADesktop((display, device) =>
    {
        // The expected colours are worked out from a default light: each surface colour times the
        // sun's colour, or times the shade's where the sun does not reach.
        var light = new Lighting();
        var (lit, shaded) = (Playground.BallColor * light.SunColor, Playground.BallColor * light.ShadeColor);
        var shadow = Playground.LawnColor * light.ShadeColor;
        using var program = WindowedProgram.Show(display, device, "Lawn");
        var before = program.WaitToSee(picture => picture.MiddleOf(lit) is not null);
        Assert.Equal("Lawn", program.Title);
        Assert.True(before.MiddleOf(lit)?.X < before.MiddleOf(shaded)?.X, "The sun shines from the left.");
        Assert.True(before.MiddleOf(lit)?.X < before.MiddleOf(shadow)?.X, "The shadow falls to the right.");

        program.Press(thumb);
        // The press must have arrived before the pointer moves, or the drag would have nothing in
        // its grip.
        program.WaitForLine("MouseLeft down");
        program.DragTo(thumb + new Vector2(200, 0));
        // A comparison with null is false, so a picture that lacks the lit colour just keeps the
        // wait going. The same rule makes the assertions on positions fail when a colour is
        // missing.
        var after = program.WaitToSee(picture => picture.MiddleOf(lit)?.X > before.MiddleOf(lit)?.X + 80);
        Assert.True(after.MiddleOf(shadow)?.X > before.MiddleOf(shadow)?.X + 60, "The shadow follows.");

        program.Close();
        ExpectCleanExit(program, device);
    });

    [Fact]
    public void The_same_scene_runs_without_a_window() => Stage.Run(Playground.Lawn, stage =>
    {
        stage.Press(thumb);
        stage.DragTo(thumb + new Vector2(200, 0));
        stage.Wait(1);
        Near.Equal(new Vector3(2, 1, 0), Scene.Find<Playground>()!.Owner.Position);
    });

    [WindowFact]
    public void The_quickest_click_and_keystroke_arrive_once() => OnADesktop((display, device) =>
    {
        using var program = WindowedProgram.Show(display, device, "Lawn");
        program.WaitForLine("running");
        program.Click(thumb);
        program.WaitForLine("MouseLeft up");
        program.Hit("Escape");
        program.WaitForLine("Escape up");
        // The whole output is compared, so a lost, doubled or reordered event fails the test. Both
        // "up" lines were waited for, which makes the list complete by now.
        Assert.Equal(["running", "MouseLeft down", "MouseLeft up", "Escape down", "Escape up"], program.Output);
    });

    [WindowFact]
    public void Chinese_text_and_an_inline_icon_stay_sharp_when_the_window_grows() => OnADesktop((display, device) =>
    {
        using var program = WindowedProgram.Show(display, device, "Caption");
        var small = program.WaitToSee(picture => picture.MiddleOf(Playground.IconColor) is not null);
        program.Resize(1500, 1400);
        // 750 is half the new width. Waiting for the icon to pass it keeps a picture from before
        // the resize from being taken for the large one.
        var large = program.WaitToSee(picture => picture.MiddleOf(Playground.IconColor)?.X > 750);
        // Pixel counts grow with the square of the text's size, so a ratio from 2 to 3 means
        // letters about 1.4 to 1.7 times as tall. The cast keeps the fraction in the division.
        Assert.InRange(large.Find(Color.White).Count / (float)small.Find(Color.White).Count, 2, 3);
        foreach (var picture in (Texture[])[small, large])
        {
            Assert.True(picture.MiddleOf(Color.White)?.X < picture.MiddleOf(Playground.IconColor)?.X);
            Assert.InRange(EdgeWidth(picture, pixel => pixel.G), 0.3f, 1.1f);
            // Red minus green is 0 in white and in any grey, so the text drops out here and only
            // coloured edges are measured.
            Assert.InRange(EdgeWidth(picture, pixel => pixel.R - pixel.G), 0.3f, 1.5f);
        }
        Assert.Empty(program.Errors);
    });

    [WindowFact]
    public void Signals_quit_properly() => OnADesktop((display, _) =>
    {
        // Each signal gets a device of its own, so the preferences that ExpectCleanExit reads
        // cannot stem from the other round.
        foreach (string signal in (string[])["TERM", "INT"])
        {
            using var device = new Device();
            using var program = WindowedProgram.Show(display, device, "Lawn");
            program.WaitForLine("running");
            program.Signal(signal);
            ExpectCleanExit(program, device);
        }
    });

    [WindowFact]
    public void In_the_back_or_minimised_the_game_keeps_time_draws_little_and_a_signal_quits_it()
    {
        // This test makes its own display, since the one from OnADesktop is made without asking
        // for a window manager.
        using var display = new VirtualDisplay(withWindowManager: true);
        foreach (var (signal, mostPerSecond, leave) in new (string, int, Action<WindowedProgram>)[]
        {
            ("INT", 10, program => program.Unfocus()),
            ("TERM", 0, program => program.Minimise()),
        })
        {
            using var device = new Device();
            using var program = WindowedProgram.Show(display, device, "Ticking");
            program.WaitUntil(() => Ticks(program).Count >= 1);
            leave(program);

            // From the next second on, it is surely in the back. The program stamps each game second with its own
            // wall clock, so a slow poll here cannot make the game look fast or slow.
            int first = Ticks(program).Count + 1;
            // If 2 ticks were out on leaving, first is 3 and the wait lasts until there are 6. The
            // span then runs from index 2, the first tick after leaving, to index 5: three game
            // seconds.
            program.WaitUntil(() => Ticks(program).Count >= first + 3);
            var ticks = Ticks(program);
            double seconds = ticks[first + 2].At - ticks[first - 1].At;
            int pictures = ticks[first + 2].Pictures - ticks[first - 1].Pictures;

            // A busy machine can hold steps back, and the clock then drops what is owed rather than race; a game that
            // stood still or stepped once a picture would take ten seconds or more.
            Assert.InRange(seconds, 2.5, 4.5);
            // The bounds cover all three seconds together: 10 allows 10 to 31 pictures, and 0
            // allows none or a single one.
            Assert.InRange(pictures, mostPerSecond, 3 * mostPerSecond + 1);
            program.Signal(signal);
            ExpectCleanExit(program, device);
            var saved = File.ReadAllText(Path.Combine(device.DataFolder, "preferences.json"));
            // The saved time must reach the last tick seen, 6 in the example above. Preferences
            // are stored as strings, hence the quotes round the number in the pattern.
            Assert.True(
                float.Parse(Regex.Match(saved, @"""seconds"": ""([\d.]+)""").Groups[1].Value, CultureInfo.InvariantCulture) >= first + 3,
                saved);
        }

        // The pictures shown by each second of game time.
        static List<(int Pictures, double At)> Ticks(WindowedProgram program) =>
        [
            .. program.Output.Select(line => Regex.Match(line, @"^second \d+: (\d+) pictures at ([\d.]+) s$"))
                .Where(match => match.Success)
                .Select(match => (int.Parse(match.Groups[1].Value), double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))),
        ];
    }

    [WindowFact]
    public void What_keeps_the_program_from_starting_is_told_in_one_line() => OnADesktop((display, device) =>
    {
        ExpectRefusal("no display", environment: ("DISPLAY", ""));
        ExpectRefusal("OpenGL 3.3", environment: ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        using var first = WindowedProgram.Show(display, device, "Lawn");
        first.WaitForLine("running");
        // This start uses the same device as the first, whose data folder is taken. It gets an
        // Escape before its exit code is awaited, which the two refusals above do without.
        ExpectRefusal("already running", program => program.Hit("Escape"));

        // A refusal means exit code 1 and exactly one line of errors that holds the reason. Values
        // in environment reach only the program started here.
        void ExpectRefusal(string reason, Action<WindowedProgram>? close = null, params (string, string)[] environment)
        {
            using var program = WindowedProgram.Show(display, device, "Lawn", environment);
            close?.Invoke(program);
            Assert.Equal(1, program.WaitForExitCode());
            Assert.Contains(reason, Assert.Single(program.Errors));
        }
    });

    [WindowFact]
    public void A_launch_profile_that_is_no_ordinary_file_is_set_aside_and_never_followed() => WithAFileElsewhere((display, device, theirs) =>
    {
        string profile = Path.Combine(device.DataFolder, "launch.profile");
        // Both rounds use one data folder, and what the first set aside stays there. The link
        // therefore becomes ".damaged-1" and the pipe ".damaged-2".
        foreach (bool pipe in (bool[])[false, true])
        {
            if (pipe)
                Process.Start("mkfifo", [profile]).WaitForExit();
            else
                File.CreateSymbolicLink(profile, theirs);
            using (var program = WindowedProgram.Show(display, device, "Lawn"))
            {
                program.WaitForLine("running");
                program.Close();
                Assert.Equal(0, program.WaitForExitCode());
            }
            Assert.Equal("theirs", File.ReadAllText(theirs));
            string aside = profile + (pipe ? ".damaged-2" : ".damaged-1");
            // A link that still names its target was moved as a link, not replaced by a copy of
            // what it points to. A pipe has no target.
            Assert.Equal(pipe ? null : theirs, new FileInfo(aside).LinkTarget);
            Assert.True(File.Exists(aside));
            Assert.Null(new FileInfo(profile).LinkTarget);
            Assert.True(new FileInfo(profile).Length > 0, "The runtime keeps its profile all the same.");
            // The place must be empty for the next round, as neither mkfifo nor a new link can
            // replace an existing file.
            File.Delete(profile);
        }
    });

    [WindowFact]
    public void A_link_put_in_the_launch_profiles_place_while_the_game_runs_is_not_written_through() => WithAFileElsewhere((display, device, theirs) =>
    {
        string profile = Path.Combine(device.DataFolder, "launch.profile");
        // Three ways to end: by a signal, by closing the window, and by closing it after a second
        // copy has been refused.
        foreach (var (end, second) in new (Action<WindowedProgram>, bool)[]
        {
            (program => program.Signal("TERM"), false), (program => program.Close(), false), (program => program.Close(), true),
        })
        {
            using var program = WindowedProgram.Show(display, device, "Lawn");
            program.WaitForLine("running");
            // The swap comes after "running", so the check made at the start is already past and
            // what counts is how the profile is written later.
            File.Delete(profile);
            File.CreateSymbolicLink(profile, theirs);
            if (second)
            {
                // A copy turned away leaves the running one's folder as it found it.
                var before = Directory.GetFileSystemEntries(device.DataFolder).Order().ToList();
                using var refused = WindowedProgram.Show(display, device, "Lawn");
                // A keystroke needs a window to receive it, so the refusal's own window must be up
                // before Escape is sent.
                refused.WaitForWindow();
                refused.Hit("Escape");
                Assert.Equal(1, refused.WaitForExitCode());
                Assert.Contains("already running", Assert.Single(refused.Errors));
                Assert.Equal(before, Directory.GetFileSystemEntries(device.DataFolder).Order());
                Assert.Equal(theirs, new FileInfo(profile).LinkTarget);
            }
            end(program);
            Assert.Equal(0, program.WaitForExitCode());
            Assert.Equal("theirs", File.ReadAllText(theirs));
            File.Delete(profile);
        }
    });

    [WindowFact]
    public void The_renderer_passes_its_checks() => OnADesktop((display, device) =>
    {
        // The program started here is this test assembly, told to run one method by name. Its
        // error lines become the failure message.
        using var program = new WindowedProgram(display, device, "PlanetPeel.Tests.dll run RendererChecks.All");
        Assert.True(program.WaitForExitCode() == 0, string.Join('\n', program.Errors));
    });

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_minute_has_the_same_steps_on_any_monitor_and_a_stall_is_not_made_up(int hertz)
    {
        // A minute is cut into 60 * hertz frames and must give 3600 steps, 60 a second; the
        // tolerance of 1 takes up rounding. A stall of 10 seconds would owe 600 steps but gives 5,
        // and the following 0 shows that the rest was dropped.
        var clock = new StepClock();
        Assert.Equal(3600, Enumerable.Range(0, 60 * hertz).Sum(_ => clock.Advance(1.0 / hertz)), tolerance: 1.0);
        Assert.Equal((5, 0), (clock.Advance(10), clock.Advance(0)));
    }

    private static void OnADesktop(Action<VirtualDisplay, Device> script)
    {
        // Locals are disposed in reverse order, so the display goes before the device.
        using var device = new Device();
        using var display = new VirtualDisplay();
        script(display, device);
    }

    /// <summary>Runs the script on a desktop with a file outside the data folder, which nothing may change.</summary>
    private static void WithAFileElsewhere(Action<VirtualDisplay, Device, string> script) => OnADesktop((display, device) =>
    {
        var elsewhere = Directory.CreateTempSubdirectory("elsewhere-");
        string theirs = Path.Combine(elsewhere.FullName, "theirs");
        File.WriteAllText(theirs, "theirs");
        try
        {
            script(display, device, theirs);
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    });

    /// <summary>
    /// Call this only once the program has been told to end. The preferences are read after the
    /// exit, and "farewell" in them shows that the program did its last saving and was not just cut
    /// off.
    /// </summary>
    private static void ExpectCleanExit(WindowedProgram program, Device device)
    {
        Assert.Equal(0, program.WaitForExitCode());
        Assert.Empty(program.Errors);
        Assert.Contains("farewell", File.ReadAllText(Path.Combine(device.DataFolder, "preferences.json")));
    }

    /// <summary>Half-covered pixels for each crossing of an edge: about 1 if sharp, 0 if jagged.</summary>
    private static float EdgeWidth(Texture picture, Func<Color, float> coverage)
    {
        // The pixels lie row after row, so i + 1 is the neighbour to the right and i + Width the
        // one below. Leaving out the last row keeps the latter inside the array.
        float[] ink = [.. picture.GetPixels().Select(coverage)];
        int crossings = Enumerable.Range(0, ink.Length - picture.Width)
            .Count(i => ink[i] > 0.5f != ink[i + 1] > 0.5f || ink[i] > 0.5f != ink[i + picture.Width] > 0.5f);
        // A run of 0, 0.5, 1 has one crossing and one part-covered pixel, which gives 1. The
        // blurred run 0, 0.3, 0.6, 1 gives 2, and a bare step from 0 to 1 gives 0.
        return ink.Count(value => value is > 0.1f and < 0.9f) / (float)crossings;
    }
}
