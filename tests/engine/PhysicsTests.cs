/*
 * Checks ray casts, overlaps, triggers and falling bodies against results worked out by hand. Put
 * spawns a collider at a given height, with one more component if needed, and the tests then query
 * Physics or step the stage. Listener writes down trigger calls, so that their order can be
 * compared as a list.
 */
using System.Runtime.Loader;

namespace PlanetPeel.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_ray_meets_each_shape_as_it_is_turned_and_scaled() => Stage.Run(_ =>
    {
        // The tile can be hit only from the side its corners' order makes its front. Turned by 180
        // degrees in the cases below, it lets the ray from above through.
        var tile = new Mesh
        {
            Vertices = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        (Collider Shape, float Roll, float X, float? Height)[] cases =
        [
            (new BoxCollider(), 45, 0, MathF.Sqrt(2)),
            (new BoxCollider(), 0, 1.1f, null),
            (new BoxCollider { Size = new(1, 0, 1), Center = new(0, 0.25f, 0) }, 0, 0, 0.5f),
            (new BoxCollider { IsTrigger = true }, 0, 0, null),
            (new BoxCollider { Size = new(10) }, 0, 0, null),
            (new SphereCollider(), 0, 0.6f, 0.8f),
            (new CapsuleCollider(), 0, 0.6f, 1.8f),
            (new CapsuleCollider(), 90, 0.9f, 1),
            (new CapsuleCollider(), 90, 2.1f, null),
            (new MeshCollider { Mesh = tile }, 0, 0, 0),
            (new MeshCollider { Mesh = tile }, 45, 1, 1),
            (new MeshCollider { Mesh = tile }, 180, 0, null),
        ];
        // The holder's scale of 2 doubles each shape. A sphere of radius 1 met at x = 0.6 gives
        // sqrt(1 - 0.36) = 0.8, and the capsule, whose round end is centred 1 higher, gives 1.8.
        // The box of size 10 reaches from -10 to 10, so the ray starts inside it and meets
        // nothing.
        foreach (var (shape, roll, x, height) in cases)
        {
            var holder = Scene.Spawn(new SceneObject
            {
                LocalScale = new(2),
                LocalEulerAngles = new(0, 0, roll),
                Components = { shape },
            });
            // A miss counts as 99 on both sides. The ray runs from 5 down to -5, so no real hit
            // can be mistaken for one.
            Assert.Equal(height ?? 99, Drop(x)?.Point.Y ?? 99, 1e-3f);
            holder.LocalScale = Vector3.Zero;
            Assert.Null(Drop(0.3f));
            // Shrunk to nothing, the shape is a point at the origin. The ray straight through it
            // may hit or miss, but a hit has to be 5 away.
            Assert.True(Drop(0) is null or { Distance: > 4.99f and < 5.01f });
            holder.Destroy();
        }

        static RayHit? Drop(float x) => Physics.Raycast(new(x, 5, 0), Vector3.Down, 10, LayerMask.All);
    });

    [Fact]
    public void A_ray_takes_the_nearest_collider_on_its_layers_within_reach() => Stage.Run(_ =>
    {
        // The boxes' tops lie at -3.5, -1.5 and -0.5. The highest is then put on layer 9, which
        // the mask for layer 0 leaves out.
        var (far, near, other) = (Put(new BoxCollider(), y: -4), Put(new BoxCollider(), y: -2), Put(new BoxCollider(), y: -1));
        other.Layer = 9;
        SceneObject? Hit(float reach) => Physics.Raycast(Vector3.Zero, Vector3.Down, reach, LayerMask.Of(0))?.Collider.Owner;

        Assert.Same(near, Hit(9));
        // A reach of 1.4 ends just short of the near box's top at 1.5.
        Assert.Null(Hit(1.4f));
        // One step to the right, the near box spans x from 0.5 to 1.5 and clears the ray's way to
        // the far one.
        near.Position += Vector3.Right;
        Assert.Same(far, Hit(9));

        List<Collider> found = [];
        // The sphere reaches down to -3, so it touches the near box but not the far one, whose top
        // is at -3.5.
        Physics.OverlapSphere(new(0, -1, 0), 2, LayerMask.Of(0), found);
        Assert.Same(near, Assert.Single(found).Owner);
    });

    [Fact]
    public void Triggers_follow_the_true_shapes_and_need_no_solver() => Stage.Run(stage =>
    {
        foreach (var shape in new Collider[] { new CapsuleCollider(), new SphereCollider(), new BoxCollider() })
        {
            var heard = new Listener();
            var pad = Put(new BoxCollider { IsTrigger = true, Size = new(2) }, y: 0, heard);
            pad.EulerAngles = new(0, 45, 0);
            // This solid box stands inside the pad throughout, yet adds no calls: only the moving
            // walker is reported.
            Put(new BoxCollider(), y: 0);
            var walker = Put(shape, y: 0, new RigidBody { IsKinematic = true });

            // At 1.3 the boxes round the two shapes overlap, but the shapes do not.
            foreach (float place in new[] { 1.3f, 1, 0, 1.3f, 1 })
            {
                walker.Position = new(place, 0, place);
                stage.Step();
            }
            // The five places give nothing, enter, stay, exit and enter. Destroying the walker
            // while it is inside must bring the last exit at the next step.
            walker.Destroy();
            stage.Step();
            Assert.Equal(["enter", "stay", "exit", "enter", "exit"], heard.Calls);
            pad.Destroy();
        }

        var loaded = AssemblyLoadContext.GetLoadContext(typeof(Physics).Assembly)!.Assemblies;
        Assert.DoesNotContain(loaded, assembly => assembly.GetName().Name is "Jitter2" or "Aether.Physics2D");
    });

    [Fact]
    public void A_body_rests_on_a_mesh_until_that_is_taken_away() => Stage.Run(stage =>
    {
        var ground = new Mesh { Vertices = [new(-9, 1, -9), new(0, 1, 9), new(9, 1, -9)], Triangles = [0, 1, 2] };
        var floor = Put(new MeshCollider { Mesh = ground }, y: 0);
        // The collider's centre is half a unit up, so the crate's position is the middle of its
        // underside and comes to rest at the mesh's height of 1.
        var crate = Put(new BoxCollider { Center = new(0, 0.5f, 0) }, y: 3, new RigidBody());
        stage.Wait(2);
        Near.Equal(Vector3.Up, crate.Position, 0.05f);

        floor.Destroy();
        stage.Wait(1);
        // One second of free fall covers about 4.9 units, from 1 down to about -3.9.
        Assert.InRange(crate.Position.Y, -4.2f, -3.3f);
    });

    /// <summary>
    /// All components are on the object before it is spawned, so a body or listener comes into the
    /// scene together with its collider.
    /// </summary>
    private static SceneObject Put(Collider collider, float y, Component? more = null)
    {
        var holder = new SceneObject { LocalPosition = new(0, y, 0), Components = { collider } };
        if (more is not null)
            holder.Add(more);
        return Scene.Spawn(holder);
    }

    private sealed class Listener : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Calls.Add("enter");

        protected override void OnTriggerStay(Collider other) => Calls.Add("stay");

        protected override void OnTriggerExit(Collider other) => Calls.Add("exit");
    }
}
