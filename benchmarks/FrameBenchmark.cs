/*
 * Steps the busy planet and draws it once per step, timing only the draw, then reports the median
 * and 95th percentile times and the highest draw call and triangle counts. The window is made
 * before the mower and so is disposed after it.
 */
using Engine.Desktop;

namespace PlanetPeel.Benchmarks;

/// <summary>Drawing the busiest part of the first planet on the software renderer.</summary>
public sealed class FrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 120, Frames = 600;

    public override bool Draws => true;

    public override void Run()
    {
        using var window = new GameWindow("Benchmark", (540, 960));
        using var mower = LaunchBusyPlanet();
        window.Show();

        var frames = new List<(double Milliseconds, FrameStatistics Drawn)>();
        // Frames -120 to -1 are stepped and drawn like the rest but not recorded, which leaves 600
        // in the list.
        for (int i = -WarmUpFrames; i < Frames; i++)
        {
            mower.Step();
            FrameStatistics drawn = default;
            double milliseconds = Milliseconds(() => drawn = window.Draw());
            if (i >= 0)
                frames.Add((milliseconds, drawn));
        }

        Report("frame at 540 x 960, median", Percentile(frames.Select(frame => frame.Milliseconds), 0.5), "ms", atMost: 16.7);
        Report("frame at 540 x 960, 95th percentile", Percentile(frames.Select(frame => frame.Milliseconds), 0.95), "ms");
        Report("draw calls, most", frames.Max(frame => frame.Drawn.DrawCalls), "", atMost: 300);
        Report("triangles, most", frames.Max(frame => frame.Drawn.Triangles), "");
    }
}
