/*
 * Steps the busy planet 36,000 times, timing each step, and reports the mean, the 99th percentile,
 * the allocations and the full collections. No window is involved, so the figures are those of the
 * game's step and the mower's steering.
 */
using Tressik.VRZ;

namespace PlanetPeel.Benchmarks;

/// <summary>Ten minutes of digging without a window.</summary>
public sealed class StepBenchmark : Benchmark
{
    private const int Steps = 10 * 60 * 60;

    public override void Run()
    {
        using var mower = LaunchBusyPlanet();
        // The result is dropped: the call is here to let the compiler settle before the counting
        // starts.
        Measure(mower.Step, callsPerRound: 60);

        double[] times = new double[Steps];
        // One delegate is made ahead of the loop; passing mower.Step there would allocate one per
        // step and spoil the figure.
        Action step = mower.Step;
        int digging = 0;
        // The counters are read after the array is allocated, which keeps its size out of the
        // result.
        var (bytes, fullCollections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (int i = 0; i < Steps; i++)
        {
            times[i] = Milliseconds(step);
            digging += ScrapInstanciator.Instance.IsScrapping ? 1 : 0;
        }
        (bytes, fullCollections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - fullCollections);

        // 9,000 steps with a ribbon out of 36,000 give 25 %.
        Report("steps with a ribbon growing", 100.0 * digging / Steps, "%");
        Report("game step, mean", times.Average(), "ms", atMost: 0.3);
        Report("game step, 99th percentile", Percentile(times, 0.99), "ms", atMost: 1.5);
        Report("allocated by a step", bytes / 1024.0 / Steps, "KB", atMost: 4);
        Report("full collections in ten minutes", fullCollections, "", atMost: 0);
    }
}
