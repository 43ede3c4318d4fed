/*
 * Loads each of five finished planets once and then makes twenty more journeys among them, timing
 * the arrivals. A census of objects, meshes, textures and managed memory is taken before and after
 * the twenty, so that growth shows up against the earlier count. One host and one window serve the
 * whole run, since what piles up between planets is the point.
 */
using Engine.Desktop;
using PlanetPeel.Tests;
using Tressik.VRZ;

namespace PlanetPeel.Benchmarks;

/// <summary>Arriving on finished planets: how long each takes to build, and what twenty journeys leave behind.</summary>
public sealed class PlanetBenchmark : Benchmark
{
    private const int Planets = 5, Journeys = 20;

    // Long enough for the renderer to let go of what it has not drawn lately.
    private const int SettlingFrames = 300;

    public override bool Draws => true;

    public override void Run()
    {
        using var window = new GameWindow("Benchmark", (135, 240));
        using var host = Launch(PlanetPeelGame.Definition());
        // This is game time, so the loop runs as fast as the steps allow.
        while (Time.Now < 5)
            host.Step();

        double[] firstVisits = [.. Enumerable.Range(0, Planets).Select(planet => Arrive(host, planet))];
        Report("first planet after the intro", firstVisits[0], "ms", atMost: 300);
        Report("slowest of the other four", firstVisits[1..].Max(), "ms", atMost: 300);

        var before = Census(host, window);
        // Journey % 5 goes round the planets in order, so each is visited four times more. The
        // window is passed so that each arrival is also drawn.
        double[] returns = [.. Enumerable.Range(0, Journeys).Select(journey => Arrive(host, journey % Planets, window))];
        var after = Census(host, window);
        Report("a planet seen before, median", Percentile(returns, 0.5), "ms", atMost: 300);
        // The two censuses are paired by position. The limit is a tenth above the earlier count,
        // rounded up: 25 may become 28.
        foreach (var ((what, earlier), (_, later)) in before.Zip(after))
            Report($"{what} after twenty journeys, from {earlier:0}", later, "", atMost: Math.Ceiling(earlier * 1.1));
    }

    /// <summary>The milliseconds from the load until the buildings stand.</summary>
    private static double Arrive(Host host, int planet, GameWindow? window = null)
    {
        // The progress is stored before the load, so that the scene finds it when it is built.
        Game.Store(planet, builds: 7);
        Scene.Load(SceneIndex.Game);
        // The figure is the sum of the first four steps after the load call; the draw below is
        // left out.
        double milliseconds = Enumerable.Range(0, 4).Sum(_ => Milliseconds(() => host.Step()));
        window?.Draw();
        return milliseconds;
    }

    private static (string What, double Count)[] Census(Host host, GameWindow window)
    {
        FrameStatistics drawn = default;
        for (int i = 0; i < SettlingFrames; i++)
        {
            host.Step();
            drawn = window.Draw();
        }
        // The card's figures come from the last frame drawn, after the settling.
        return
        [
            ("objects", Scene.Objects(includeInactive: true).Count()),
            ("meshes on the card", drawn.Meshes),
            ("textures on the card", drawn.Textures),
            ("managed MB", GC.GetTotalMemory(forceFullCollection: true) >> 20),
        ];
    }
}
