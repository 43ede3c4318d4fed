using System.Diagnostics;
using Tressik.VRZ;

namespace PlanetPeel.Benchmarks;

/// <summary>The cost of one call.</summary>
public readonly record struct Cost(double Milliseconds, double Bytes);

/// <summary>One topic. A subclass is found by its name and gets a process, and so the engine's statics, to itself.</summary>
public abstract class Benchmark : IDisposable
{
    private const int Rounds = 21;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("planet-peel-");
    private int launches;

    /// <summary>Its process is given a display of its own.</summary>
    public virtual bool Draws => false;

    public abstract void Run();

    public void Dispose() => dataFolder.Delete(recursive: true);

    /// <summary>Starts a program without a window, on a data folder that is thrown away.</summary>
    protected Host Launch(AppDefinition? program = null, int firstScene = 0) => new(
        program ?? new AppDefinition("Benchmark"),
        new HostOptions
        {
            DataFolder = dataFolder.CreateSubdirectory($"{launches++}").FullName,
            FirstScene = firstScene,
            Seed = 1,
        });

    /// <summary>The first planet with all that can be built on it, and the character digging among the buildings.</summary>
    protected Mower LaunchBusyPlanet()
    {
        var game = PlanetPeelGame.Definition();
        return new Mower(Launch(game with { SetUp = game.SetUp + Mower.StoreFinishedPlanet }, SceneIndex.Game));
    }

    protected static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    protected static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    /// <summary>Times rounds of calls once the compiler has settled, and answers with the median round.</summary>
    protected static Cost Measure(Action call, int callsPerRound, Action? beforeRound = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            Round();
        return Enumerable.Range(0, Rounds).Select(_ => Round()).OrderBy(cost => cost.Milliseconds).ElementAt(Rounds / 2);

        Cost Round()
        {
            beforeRound?.Invoke();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < callsPerRound; i++)
                call();
            return new(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds / callsPerRound,
                (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)callsPerRound);
        }
    }

    protected static void Report(string what, double figure, string unit, double? atMost = null)
    {
        string verdict = atMost is { } limit ? $"{(figure <= limit ? "within" : "OVER")} {limit}" : "";
        Console.WriteLine($"  {what,-52}{figure,12:0.####} {unit,-6}{verdict}");
    }
}
