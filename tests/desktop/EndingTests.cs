using System.Collections.Concurrent;
using System.Diagnostics;

namespace PlanetPeel.Tests;

public class EndingTests
{
    // The program gives itself two seconds; a machine busy with other work may stretch that, while one that hangs takes minutes.
    private static readonly TimeSpan limit = TimeSpan.FromSeconds(5);

    private static readonly Color paper = Color.Hex(0xFFF7E8);

    /// <summary>Where the program is when it is asked to end, and what it must have kept when it is over.</summary>
    /// <param name="Reach">Starts the programs on the display and device, and brings the last, which is asked, there.</param>
    /// <param name="Kept">Texts that the save must hold afterwards.</param>
    private sealed record State(
        string Name,
        Func<VirtualDisplay> Display,
        Func<VirtualDisplay, Device, WindowedProgram[]> Reach,
        int[] ExitCodes,
        string[] Kept,
        bool Closable = true,
        bool Clean = true);

    private static readonly string[] played = ["\"kept\"", "farewell"];

    private static readonly State[] states =
    [
        new("playing", Plain, (display, device) => [Running(display, device, "Lawn")], [0], played),
        new("unfocused", Plain, (display, device) => [Running(display, device, "Lawn", program => program.Unfocus())], [0], played),
        new("minimised", Managed, (display, device) => [Running(display, device, "Lawn", program => program.Minimise())], [0],
            played),
        new("never mapped", () => new VirtualDisplay(mapsWindows: false), (display, device) => [Running(display, device, "Lawn")],
            [0], played),
        new("hanging as it quits", Plain, (display, device) => [Running(display, device, "Stuck")], [0], ["\"kept\""],
            Clean: false),
        new("refusing to start", Plain, Refusing, [1], [], Clean: false),
        new("starting", Plain, (display, device) => [Started(display, device, "SlowStart", "setting up")], [0], [],
            Clean: false),
        new("blocked in a step", Plain, (display, device) => [Started(display, device, "Blocked", "blocking")], [0], [],
            Clean: false),

        // What blocks the orderly end may well be a write to a full pipe; the last words that say so would be another.
        new("hanging as it quits, its errors unheard", Plain, (display, device) => [Unheard(display, device, "Stuck")], [0],
            ["\"kept\""], Clean: false),

        // An open that blocks, on the thread that builds the game; a later fix may refuse to start instead.
        new("blocked opening its lock", Plain, BlockedOnItsLock, [0, 1], [], Closable: false, Clean: false),
    ];

    private static readonly (string Name, Action<WindowedProgram> Ask)[] asks =
    [
        ("closing", program => program.CloseUnseen()),
        ("SIGTERM", program => program.Signal("TERM")),
        ("SIGINT", program => program.Signal("INT")),
    ];

    [WindowFact]
    public void The_game_ends_soon_when_asked_in_any_state_and_keeps_what_was_stored()
    {
        var cases = states.SelectMany(state => asks.Where(ask => state.Closable || ask.Name != "closing").Select(ask => (state, ask)));
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = 4 }, @case =>
        {
            var (state, ask) = @case;
            try
            {
                End(state, ask.Ask);
            }
            catch (Exception failure)
            {
                failures.Enqueue($"{state.Name}, {ask.Name}: {failure.Message}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    [WindowFact]
    public void A_second_copy_says_in_its_window_that_the_game_is_already_running_until_it_is_closed()
    {
        using var display = Plain();
        using var device = new Device();
        using var first = Running(display, device, "Lawn");
        using var second = WindowedProgram.Show(display, device, "Lawn");
        var notice = second.WaitToSee(picture => picture.Find(paper).Count > picture.Width * picture.Height / 4);

        // The heading stands above the panel, and the reason is written on it.
        Assert.True(notice.MiddleOf(Color.White)?.Y > notice.MiddleOf(paper)?.Y + notice.Height / 4);
        Assert.NotEmpty(notice.Find(Color.Hex(0x1E1B3A)));
        Assert.True(notice.Find(paper).Count < notice.Width * notice.Height * 0.6f, "The panel is written on.");
        second.Hit("Escape");
        Assert.Equal(1, second.WaitForExitCode());

        // The copy that runs is not disturbed.
        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExitCode());
    }

    [Fact]
    public void The_refusal_names_the_folder_in_full_and_fits_the_screen() => Stage.Run(
        () => Engine.Desktop.RefusalNotice.Of("Planet Peel", $"Planet Peel is already running on {new string('x', 150)}/end"),
        stage =>
        {
            var texts = Scene.FindAll<Engine.UI.Label>().Select(label => label.Text).ToList();
            Assert.Contains("Planet Peel cannot start", texts);
            Assert.Contains(texts, text => text.EndsWith("x/end", StringComparison.Ordinal));
            stage.ExpectLabelsToFit();
        });

    private static void End(State state, Action<WindowedProgram> ask)
    {
        using var display = state.Display();
        using var device = new Device();
        var programs = state.Reach(display, device);
        using var all = new Disposables(programs);
        var program = programs[^1];
        var watch = Stopwatch.StartNew();
        ask(program);
        int code = program.WaitForExitCode();
        var took = watch.Elapsed;
        string said = string.Join('\n', program.Errors);
        Assert.True(took < limit, $"It took {took.TotalSeconds:0.00} s. It said:\n{said}");
        Assert.True(state.ExitCodes.Contains(code), $"It exited with {code}. It said:\n{said}");
        if (state.Clean)
            Assert.Empty(program.Errors);
        string saved = File.Exists(device.SaveFile) ? File.ReadAllText(device.SaveFile) : "";
        foreach (string text in state.Kept)
            Assert.Contains(text, saved);
    }

    private static VirtualDisplay Plain() => new();

    private static VirtualDisplay Managed() => new(withWindowManager: true);

    private static WindowedProgram Running(
        VirtualDisplay display, Device device, string exhibit, Action<WindowedProgram>? then = null) =>
        Started(display, device, exhibit, "running", then);

    private static WindowedProgram Started(
        VirtualDisplay display, Device device, string exhibit, string line, Action<WindowedProgram>? then = null)
    {
        var program = WindowedProgram.Show(display, device, exhibit);
        program.WaitForLine(line);
        then?.Invoke(program);
        return program;
    }

    private static WindowedProgram Unheard(VirtualDisplay display, Device device, string exhibit)
    {
        var program = WindowedProgram.ShowUnheard(display, device, exhibit);
        program.WaitForLine("running");
        return program;
    }

    /// <summary>A second copy, showing why it does not start.</summary>
    private static WindowedProgram[] Refusing(VirtualDisplay display, Device device)
    {
        var first = Running(display, device, "Lawn");
        var second = WindowedProgram.Show(display, device, "Lawn");
        second.WaitToSee(picture => picture.Find(paper).Count > 1000);
        return [first, second];
    }

    /// <summary>A pipe where the lock should be: opening it to write waits for a reader that never comes.</summary>
    private static WindowedProgram[] BlockedOnItsLock(VirtualDisplay display, Device device)
    {
        using (var make = Process.Start("mkfifo", [Path.Combine(device.DataFolder, "preferences.lock")]))
            make.WaitForExit();
        var program = WindowedProgram.Show(display, device, "Lawn");
        program.WaitForWindow();
        return [program];
    }

    private sealed class Disposables(IEnumerable<IDisposable> all) : IDisposable
    {
        public void Dispose()
        {
            foreach (var one in all)
                one.Dispose();
        }
    }
}
