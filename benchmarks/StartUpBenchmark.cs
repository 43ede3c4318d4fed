/*
 * Starts the game as a separate process on a virtual display and watches it from there. Run first
 * lets ./play build, then times the launches up to the first picture against a bare window, then
 * reads the peak memory while digging, and last the processor use in front, unfocused and
 * minimised. Each measurement gets its own Device, whose data folder the started program uses.
 * Waiting is done by polling the display, with a time limit.
 */
using System.Diagnostics;
using PlanetPeel.Tests;
using Raylib_cs;

namespace PlanetPeel.Benchmarks;

/// <summary>The real program from outside, as ./play starts it: the time to its first picture, its memory in play, and its CPU.</summary>
/// <remarks>
/// With PLANET_PEEL_BESIDE naming another published build's Tressik.VRZ.dll, such as an older commit's, its first picture and
/// this published build's, started without ./play, are timed too, in more rounds: a round launches each program once, so that
/// the machine's load weighs on them alike.
/// </remarks>
public sealed class StartUpBenchmark : Benchmark
{
    public const string BareWindowArgument = "--bare-window";
    private const int Launches = 7, LaunchesBeside = 21;
    private static readonly TimeSpan CpuWatch = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly string Play = Path.Combine(RepositoryRoot(), "play");
    private static readonly string Published =
        Path.Combine(RepositoryRoot(), "artifacts", "publish", "Tressik.VRZ", "release", "Tressik.VRZ.dll");

    /// <summary>The yardstick: a window of one colour.</summary>
    public static void ShowBareWindow()
    {
        Raylib.InitWindow(540, 960, "Bare");
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Blue);
            Raylib.EndDrawing();
        }
    }

    public override void Run()
    {
        using var display = new VirtualDisplay();
        // This has to come before the timed launches, or the first of them would include the
        // build.
        BringUpToDate(display);
        string self = Path.GetFileName(typeof(Benchmark).Assembly.Location);
        // Unset or empty means no comparison. A relative path is resolved against the current
        // directory.
        string? beside = Environment.GetEnvironmentVariable("PLANET_PEEL_BESIDE") is { Length: > 0 } named
            ? Path.GetFullPath(named)
            : null;
        // The order fixes the indices used on the results below: 0 is the bare window, 1 is
        // ./play, 2 this published build and 3 the other one. The last two exist only when beside
        // is set.
        Func<Device, WindowedProgram>[] programs =
        [
            device => new(display, device, $"{self} {BareWindowArgument}"),
            device => WindowedProgram.Start(display, device, Play),
            .. beside is null ? [] : (Func<Device, WindowedProgram>[])
            [
                device => new(display, device, $"\"{Published}\""),
                device => new(display, device, $"\"{beside}\""),
            ],
        ];
        var pictures = FirstPictures(display, programs, beside is null ? Launches : LaunchesBeside);
        double bare = Percentile(pictures[0], 0.5);
        double[] game = pictures[1];
        Report("first frame of a bare window, median", bare, "ms");
        double median = Percentile(game, 0.5);
        // The limit follows the machine: a bare median of 150.4 ms allows 301 ms.
        Report("first frame as ./play starts it, median", median, "ms", atMost: Math.Round(2 * bare));
        // Element 0 is the launch of the first round, on a data folder that no launch has used
        // before; the median above also covers launches that find what earlier ones left there.
        Report("first frame as ./play starts it, first launch ever", game[0], "ms", atMost: Math.Round(2 * bare));
        Report("./play's median to a bare window's", Math.Round(median / bare, 2), "times", atMost: 2);
        Report("the very first launch to a bare window's", Math.Round(game[0] / bare, 2), "times", atMost: 2);
        if (beside is not null)
        {
            double published = Math.Round(Percentile(pictures[2], 0.5) / bare, 2);
            double other = Math.Round(Percentile(pictures[3], 0.5) / bare, 2);
            Console.WriteLine($"  beside {beside}:");
            Report("its median to a bare window's", other, "times");
            Report("this published build's, started without ./play", published, "times", atMost: other);
        }
        // The shift by 20 turns bytes into whole megabytes.
        Report("most resident while digging a finished planet", ResidentInPlay(display) >> 20, "MB", atMost: 300);

        // Focusing and minimising are a window manager's work, so this part has a display that
        // runs one.
        using var managed = new VirtualDisplay(withWindowManager: true);
        var (front, back, minimised) = CoresBusy(managed);
        Report("cores busy on a finished planet, in front", front, "cores");
        Report("cores busy on a finished planet, unfocused", back, "cores");
        Report("cores busy on a finished planet, minimised", minimised, "cores");
    }

    /// <summary>
    /// Climbs from the folder of the running assembly until one holds PlanetPeel.slnx. At the top
    /// of the file system Parent is null, and the search ends with the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "PlanetPeel.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The benchmarks run from within the repository.");
        return root.FullName;
    }

    /// <summary>Lets ./play build the game if anything has changed, so that the launches measured find nothing to do.</summary>
    private static void BringUpToDate(VirtualDisplay display)
    {
        using var device = new Device();
        using var program = WindowedProgram.Start(display, device, Play);
        // Either a picture or an early exit ends the wait. A build may take far longer than a
        // launch, hence ten minutes in place of the usual thirty seconds.
        WaitUntil(() => display.ShowsAnything() || program.HasExited, TimeSpan.FromMinutes(10));
        if (program.HasExited)
            throw new InvalidOperationException($"./play did not start the game:\n{string.Join('\n', program.Errors)}");
        program.Close();
        program.WaitForExitCode();
    }

    /// <summary>The times of each program's launches, in rounds that launch each once; each has a data folder of its own.</summary>
    private static double[][] FirstPictures(VirtualDisplay display, Func<Device, WindowedProgram>[] programs, int rounds)
    {
        // One device per program is kept through all rounds, so only the first round meets an
        // empty folder. The finally block disposes them even when a launch times out.
        var devices = programs.Select(_ => new Device()).ToArray();
        try
        {
            var times = programs.Select(_ => new double[rounds]).ToArray();
            for (int round = 0; round < rounds; round++)
            {
                for (int i = 0; i < programs.Length; i++)
                    times[i][round] = Launch(programs[i], devices[i]);
            }
            return times;
        }
        finally
        {
            foreach (var device in devices)
                device.Dispose();
        }

        double Launch(Func<Device, WindowedProgram> start, Device device)
        {
            // The previous program's picture must be gone first; otherwise the wait below would
            // end at once and the time would be far too short.
            WaitUntil(() => !display.ShowsAnything());
            WindowedProgram? program = null;
            double milliseconds = Milliseconds(() =>
            {
                program = start(device);
                // The display is polled about every 3 ms, which bounds how finely a launch is
                // timed.
                WaitUntil(display.ShowsAnything);
            });
            // Closing and waiting for the exit are outside the timing, and they leave the device
            // free for the program's next round.
            program!.Close();
            program.WaitForExitCode();
            program.Dispose();
            return milliseconds;
        }
    }

    private static long ResidentInPlay(VirtualDisplay display)
    {
        using var device = new Device();
        using var program = OnFinishedPlanet(display, device);
        program.Press(Screen.Center);
        for (int turn = 0; turn < 30; turn++)
        {
            // The finger circles the centre at a distance of 140, half a radian further each turn:
            // 30 turns make a little over two rounds, in about 12.6 seconds with the pauses.
            program.DragTo(Screen.Center + 140 * new Vector2(MathF.Sin(turn * 0.5f), MathF.Cos(turn * 0.5f)));
            Thread.Sleep(turn == 0 ? 1000 : 400);
        }
        // The peak is read while the program still runs, before the using declarations end it.
        return program.PeakResidentBytes;
    }

    /// <summary>The share of a core used while the character stands among the buildings, in a window of 540 x 960.</summary>
    private static (double Front, double Back, double Minimised) CoresBusy(VirtualDisplay display)
    {
        using var device = new Device();
        using var program = OnFinishedPlanet(display, device);
        program.Focus();
        double front = Cores();
        program.Unfocus();
        double back = Cores();
        program.Minimise();
        double minimised = Cores();
        return (front, back, minimised);

        // Measures whatever state the window was last put in, so each call must follow its change
        // of state.
        double Cores()
        {
            // Half a second lets the change of state pass before the count starts.
            Thread.Sleep(500);
            var (start, used) = (Stopwatch.StartNew(), program.ProcessorTime);
            Thread.Sleep(CpuWatch);
            // Processor time over real time: 1 second used in 5 gives 0.2, and several busy
            // threads can give more than 1. The elapsed time is measured because a sleep may
            // overrun.
            return (program.ProcessorTime - used) / start.Elapsed;
        }
    }

    private static WindowedProgram OnFinishedPlanet(VirtualDisplay display, Device device)
    {
        // A short-lived host writes the progress into the folder that the game will read. It is
        // disposed before the game starts, so the two do not use the folder at the same time.
        using (new Host(new("Planet Peel"), new HostOptions { DataFolder = Path.Combine(device.DataFolder, "PlanetPeel") }))
            Mower.StoreFinishedPlanet();

        var program = WindowedProgram.Start(display, device, Play);
        program.Resize(540, 960);
        // A fixed wait, as nothing here tells when the planet is ready. The caller gets a running
        // program and has to dispose it.
        Thread.Sleep(TimeSpan.FromSeconds(18));
        return program;
    }

    private static void WaitUntil(Func<bool> condition, TimeSpan? patience = null)
    {
        // The condition is checked before any sleep, so one that already holds costs no wait.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(3))
        {
            if (waited.Elapsed > (patience ?? Patience))
                throw new TimeoutException("The screen does not change.");
        }
    }
}
