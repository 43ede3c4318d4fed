/*
 * Builds the scenes about pooling, spawning and curves. Both pool scenes supply a template and a
 * PoolDemo to Pooled, which adds the camera, a Take button and a live count. Templates are
 * functions run for each new copy, so a copy can get its own colour or speed. The bead scene swaps
 * its whole path object when the spacing changes.
 */
using Quarnel.BezierCurve;
using Quarnel.Programming.Pooling;

namespace Quarnel.Demos;

/// <summary>The scenes about pools, spawning and paths.</summary>
public static class ObjectScenes
{
    private static readonly Color[] Paints = [Tones.Red, Tones.Orange, Tones.Gold, Tones.Green, Tones.Blue];

    public static IEnumerable<SceneObject> Objects()
    {
        // Captured by the template and raised for each ball made, so the colours cycle: the sixth
        // ball is red again. A ball reused from the pool keeps the colour it was made with.
        int made = 0;
        var ball = new Template(() => Props.Ball(Paints[made++ % Paints.Length], 1.6f));
        return Pooled(new DEMO_ObjectPool { m_Pool = new() { m_PooledObject = ball, m_InitialCount = 3 } });
    }

    public static IEnumerable<SceneObject> Particles()
    {
        var firework = new Template(() => new("Firework")
        {
            Components =
            {
                new ParticleEmitter
                {
                    // Emission lasts 0.1 and a sparkle lives at most 1.4, so a firework is over
                    // after about 1.5.
                    Sprite = Shapes.Sparkle,
                    Burst = 70,
                    Duration = 0.1f,
                    Lifetime = new(0.8f, 1.4f),
                    Speed = new(4, 9),
                    Size = new(0.5f, 1),
                    Drag = 3,
                    Gravity = 2,
                    Colors = Paints,
                    SizeOverLife = Curve.Linear(1, 0),
                },
                new PooledParticle(),
            },
        });
        return Pooled(new DEMO_ParticlePool { m_Pool = new() { m_PooledObject = firework, m_InitialCount = 3 } });
    }

    public static IEnumerable<SceneObject> Spawner()
    {
        // Serves as both the drop point, 5 above the origin, and the parent of the balls, which
        // lets Clear find them.
        var heap = new SceneObject("Heap") { Position = new(0, 5, 0) };
        var spawner = new DEMO_ColoredComponentSpawner
        {
            m_SpawnRoot = heap,
            m_ObjectToSpawn = new(() => Props.Ball(
                Paints[Rng.Range(0, Paints.Length)],
                1.1f,
                new SphereCollider(),
                new RigidBody { Bounciness = 0.25f, Velocity = new(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)) })),
        };
        // Clear copies the list of children before destroying them, so that the list it walks
        // cannot change under it.
        return
        [
            Props.Eye(new Camera { FieldOfView = 50 }, pitch: 30, distance: 19, height: 1.5f),
            heap,
            new("Spawner") { Components = { spawner } },
            Props.Slab(Tones.Paper, new(0, -0.25f, 0), new(6.4f, 0.5f, 6.4f), new BoxCollider()),
            .. Enumerable.Range(0, 4).Select(Wall),
            Props.Overlay(
                Props.Button("Spawn", -0.5f, Tones.Green, spawner.Spawn),
                Props.Button("Clear", 0.5f, Tones.Red, () => heap.Children.ToList().ForEach(ball => ball.Destroy()))),
        ];

        static SceneObject Wall(int side)
        {
            // Each side is the same slab turned by a further 90 degrees: side 1 moves (0, 0.2,
            // 3.1) to (3.1, 0.2, 0). The length 6.7 is 2 * 3.1 plus the thickness 0.5, so the
            // walls close at the corners.
            var turn = Quaternion.Euler(0, 90 * side, 0);
            var wall = Props.Slab(Tones.Violet, turn * new Vector3(0, 0.2f, 3.1f), new(6.7f, 1.4f, 0.5f), new BoxCollider());
            wall.Rotation = turn;
            return wall;
        }
    }

    public static IEnumerable<SceneObject> Beads()
    {
        // Read as cubic segments, the points at indexes 0, 3, 6 and 9 are ends and the rest are
        // handles. Each inner end lies midway between its handles, as (-1, 1) does between (3, 3)
        // and (-5, -1), which keeps the curve smooth there.
        Vector3[] points =
        [
            new(-3, -4.2f, 0), new(8, -5, 0), new(3, 3, 0), new(-1, 1, 0),
            new(-5, -1, 0), new(-2, -4, 0), new(0, -1, 0), new(2, 2, 0), new(-7, 5, 0), new(3, 4.6f, 0),
        ];
        // Starts at the slider's initial value. The slider's handler captures this variable and
        // replaces it, so that it refers to the path now in the scene.
        var path = Strung(0.6f);
        var spacing = Sheet.Slider("Spacing", 0.25f, 1.2f, 0.6f, value =>
        {
            // BezierCurveDemo lays its beads only on its first frame, so a new spacing needs a new
            // object. The old one goes first, or both sets would show.
            path.Destroy();
            path = Scene.Spawn(Strung(value));
        });
        return [Props.Backdrop(), path, Props.Overlay(Sheet.Of(Sheet.Setting(Sheet.Caption("Spacing"), spacing)))];

        SceneObject Strung(float distance)
        {
            var bezier = new BezierPath { m_BezierCurve = new(points) };
            var thread = new LineRenderer { Width = 0.05f, Color = Tones.Blue };
            // The thread is sampled at a fixed 0.1, so it stays smooth however far apart the beads
            // are.
            thread.Points = [.. bezier.Curve.CalculateEvenlySpacedPoints(0.1f)];
            return new("Path") { Components = { bezier, thread, new BezierCurveDemo { m_Spacing = distance } } };
        }
    }

    private static IEnumerable<SceneObject> Pooled(PoolDemo demo)
    {
        // No real pair of counts equals (-1, -1), so the first Count always writes the text.
        var (pool, census, shown) = (demo.m_Pool, Style.Heading("", 52), (-1, -1));
        return
        [
            Props.Eye(new Camera { Orthographic = true, OrthographicSize = 11.5f }, pitch: 0, distance: 10),
            new("Pool") { Components = { pool, demo } },
            Props.Overlay(
                new UIElement("Census", Place.Bottom(1000, 80).At(0, 220), census, new Ticker(Count)),
                Props.Button("Take", 0, Tones.Green, demo.Take)),
        ];

        void Count()
        {
            // Runs each frame, but rebuilds the text only when a count has changed.
            if (shown == (pool.BusyCount, pool.AvailableCount))
                return;
            shown = (pool.BusyCount, pool.AvailableCount);
            census.Text = $"In use: {pool.BusyCount}     Waiting: {pool.AvailableCount}";
        }
    }
}
