using System.Collections.Concurrent;

namespace PlanetPeel.Tests;

/// <summary>A test of endurance. It is short unless the environment has PLANET_PEEL_TRIALS=full.</summary>
public static class Trial
{
    public static bool IsFull { get; } = Environment.GetEnvironmentVariable("PLANET_PEEL_TRIALS") == "full";

    /// <summary>Tries every case, a few at a time, and then reports all that failed.</summary>
    public static void Each<T>(IEnumerable<T> cases, Action<T> attempt)
    {
        var failures = new ConcurrentQueue<string>();
        var queue = Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = 3 }, each =>
        {
            try
            {
                attempt(each);
                Report($"{each}: passed");
            }
            catch (Exception failure)
            {
                failures.Enqueue($"{each}: {failure}");
                Report($"{each}: FAILED {failure}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>A full trial takes minutes, so it tells how it is getting on.</summary>
    public static void Report(string line)
    {
        if (IsFull)
            Console.WriteLine(line);
    }
}
