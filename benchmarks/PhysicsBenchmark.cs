/*
 * Spawns a grid of box colliders and one moving capsule, then measures a ray cast on its own and a
 * whole host step in which the capsule has moved. Both are expected to allocate nothing.
 */
namespace PlanetPeel.Benchmarks;

/// <summary>Rays and triggers among as many colliders as a planet has.</summary>
public sealed class PhysicsBenchmark : Benchmark
{
    private const int Colliders = 300;

    public override void Run()
    {
        using var host = Launch();
        for (int i = 0; i < Colliders; i++)
        {
            // Every third box is a trigger, and those are the ones on layer 0.
            var collider = new BoxCollider { IsTrigger = i % 3 == 0 };
            Scene.Spawn(new SceneObject
            {
                Layer = i % 3,
                LocalPosition = new(i % 20 * 2, 0, i / 20 * 2),
                Components = { collider },
            });
        }
        var walker = Scene.Spawn(new SceneObject { Components = { new CapsuleCollider { IsMoving = true } } });

        var ray = Measure(() => Physics.Raycast(new(2, 2, 0), Vector3.Down, 3, LayerMask.Of(1)), 1000);
        var step = Measure(Walk, 1000);
        Report($"ray among {Colliders} colliders", ray.Milliseconds, "ms");
        Report("step with one collider walking through triggers", step.Milliseconds, "ms");
        Report("allocated by both", ray.Bytes + step.Bytes, "B", atMost: 0);

        void Walk()
        {
            // The walker goes back and forth along the first row, whose boxes stand at x from 0 to
            // 38.
            walker.Position = new(Maths.PingPong(Time.Now * 5, 40), 0, 0);
            host.Step();
        }
    }
}
