/*
 * Plays one simulated minute at 30, 60 and 144 frames a second, each on a newly launched planet,
 * and compares the rolls owned at the end. StepClock turns the frame times into steps.
 */
using Engine.Desktop;
using Tressik.VRZ;

namespace PlanetPeel.Benchmarks;

/// <summary>A ribbon grows by the step, so a faster monitor must not mean more steps.</summary>
public sealed class IncomeBenchmark : Benchmark
{
    public override void Run()
    {
        double[] incomes = [.. ((int[])[30, 60, 144]).Select(MinuteAt)];
        // With 1000 rolls at least and 1001 at most this gives about 0.1 %.
        Report("most against least", 100 * (incomes.Max() / incomes.Min() - 1), "%", atMost: 0.1);
    }

    private double MinuteAt(int hertz)
    {
        using var mower = LaunchBusyPlanet();
        var clock = new StepClock();
        for (int frame = 0; frame < 60 * hertz; frame++)
        {
            for (int steps = clock.Advance(1.0 / hertz); steps > 0; steps--)
                mower.Step();
        }
        Report($"a minute of digging, drawn at {hertz} Hz", Currency.Rolls.Owned, "rolls");
        return Currency.Rolls.Owned;
    }
}
