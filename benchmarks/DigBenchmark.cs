/*
 * Times a shovel stroke through a marching squares field, on a small field and on a large one, and
 * reports both, their ratio and what a dig allocates. Field spawns a grid into the running host's
 * scene, and Stroke hands Measure a refill and a dig. The host is not stepped during a stroke,
 * since each dig calls UpdateGrid itself.
 */
using Quarnel.Programming.MarchingSquares;

namespace PlanetPeel.Benchmarks;

/// <summary>A frame of digging must be cheap, and no dearer on a large field than on a small one.</summary>
public sealed class DigBenchmark : Benchmark
{
    private const int Resolution = 6, ChunkSize = 30;
    private const int StrokeFrames = 180;
    private const float StepLength = 2 * Host.StepSeconds;

    public override void Run()
    {
        using var host = Launch();
        var small = Stroke(Field(10));
        var large = Stroke(Field(40));
        Report("dig and re-mesh, 10 x 10 field", small.Milliseconds, "ms", atMost: 0.2);
        Report("dig and re-mesh, 40 x 40 field", large.Milliseconds, "ms", atMost: 0.2);
        Report("large against small", large.Milliseconds / small.Milliseconds, "times", atMost: 1.2);
        Report("allocated by a dig", large.Bytes, "B", atMost: 0);
        // The host steps before each round, outside the timing, so only spawning and unloading ten
        // fields is counted.
        Report("building a 10 x 10 field", Measure(() => Field(10).Unload(), 10, () => host.Step()).Milliseconds, "ms");
    }

    private static MarchingSquaresGrid Field(float side)
    {
        var grid = new MarchingSquaresGrid
        {
            m_WorldSize = new(side),
            m_Resolution = Resolution,
            m_MaxChunkSize = ChunkSize,
            m_RoundedRectangleRadius = 1,
            m_AddCollider = false,
            m_LeanMesh = true,
        };
        Scene.Spawn(new SceneObject("Field") { Components = { grid, new MarchingSquaresDepth() } });
        return grid;
    }

    /// <summary>A shovel walks diagonally through the middle, where four chunks meet.</summary>
    private static Cost Stroke(MarchingSquaresGrid grid)
    {
        // (0.8, 0.6) has length 1, so each dig advances by StepLength.
        var step = new Vector3(0.8f, 0.6f, 0) * StepLength;
        var shovel = Vector3.Zero;
        return Measure(Dig, StrokeFrames, Refill);

        void Refill()
        {
            grid.Reset();
            // Starting 90 steps short of the centre, the 180 digs end 90 steps beyond it.
            shovel = -step * StrokeFrames / 2;
        }

        void Dig()
        {
            grid.Dig(shovel += step, radius: 1);
            grid.UpdateGrid();
        }
    }
}
