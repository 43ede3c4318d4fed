using PlanetPeel.Tests;
using Raylib_cs;

namespace PlanetPeel.Benchmarks;

/// <summary>The real program from outside: the time to its first picture, and its memory in play.</summary>
public sealed class StartUpBenchmark : Benchmark
{
    public const string BareWindowArgument = "--bare-window";
    private const string GameProgram = "Tressik.VRZ.dll";
    private const int Launches = 7;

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
        string self = Path.GetFileName(typeof(Benchmark).Assembly.Location);
        double bare = Percentile(FirstPictures(display, $"{self} {BareWindowArgument}"), 0.5);
        double[] game = FirstPictures(display, GameProgram);
        Report("first frame of a bare window, median", bare, "ms");
        Report("first frame of the game, median", Percentile(game, 0.5), "ms", atMost: Math.Round(2 * bare));
        Report("first frame of the game, never launched before", game[0], "ms");
        Report("most resident while digging a finished planet", ResidentInPlay(display) >> 20, "MB", atMost: 300);
    }

    private static double[] FirstPictures(VirtualDisplay display, string command)
    {
        using var device = new Device();
        return [.. Enumerable.Range(0, Launches).Select(_ => Launch())];

        double Launch()
        {
            WaitUntil(() => !display.ShowsAnything());
            WindowedProgram? program = null;
            double milliseconds = Milliseconds(() =>
            {
                program = new WindowedProgram(display, device, command);
                WaitUntil(display.ShowsAnything);
            });
            program!.Close();
            program.WaitForExitCode();
            program.Dispose();
            return milliseconds;
        }
    }

    private static long ResidentInPlay(VirtualDisplay display)
    {
        using var device = new Device();
        using (new Host(new("Planet Peel"), new HostOptions { DataFolder = Path.Combine(device.DataFolder, "PlanetPeel") }))
            Mower.StoreFinishedPlanet();

        using var program = new WindowedProgram(display, device, GameProgram);
        program.Resize(540, 960);
        Thread.Sleep(TimeSpan.FromSeconds(18));
        program.Press(Screen.Center);
        for (int turn = 0; turn < 30; turn++)
        {
            program.DragTo(Screen.Center + 140 * new Vector2(MathF.Sin(turn * 0.5f), MathF.Cos(turn * 0.5f)));
            Thread.Sleep(turn == 0 ? 1000 : 400);
        }
        return program.PeakResidentBytes;
    }

    private static void WaitUntil(Func<bool> condition)
    {
        for (int waited = 0; !condition(); waited++, Thread.Sleep(3))
        {
            if (waited > 10_000)
                throw new TimeoutException("The screen does not change.");
        }
    }
}
