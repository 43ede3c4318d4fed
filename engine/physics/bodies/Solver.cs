/*
 * Steps a Jitter2 world in time with the scene: Step drops the bodies of colliders that stopped
 * running, copies poses and velocities in, advances the world, copies the results out and then
 * reports contacts. The bodies dictionary ties each solid collider to its body, and the body's Tag
 * leads back. Scene values are written over the body before the world moves, so changes made by
 * code between steps take effect.
 */
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Mirrors the solid colliders in Jitter2 and moves those with a <see cref="RigidBody"/>. The first free body starts it.
/// </summary>
internal sealed class Solver
{
    private const float Friction = 0.6f;
    private const float ThinnestShape = 1e-3f;

    private readonly World world = new() { Gravity = Vector3.Down * Physics.Gravity, AllowDeactivation = false };
    private readonly Dictionary<Collider, Body> bodies = [];
    private readonly ContactLog<Collision> collisions = new();

    // Inlined, it would load the library as soon as its caller was compiled.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public Solver() { }

    public void Step()
    {
        // A Dictionary allows Remove while it is enumerated, so no copy of the list is needed.
        foreach (var (collider, body) in bodies)
        {
            if (!collider.IsRunning && bodies.Remove(collider))
                world.Remove(body);
        }
        foreach (var collider in Physics.colliders)
        {
            if (!collider.IsTrigger)
                CopyIn(collider, bodies.GetValueOrDefault(collider) ?? (bodies[collider] = CreateBody(collider)));
        }

        world.Step(Time.PhysicsDelta, multiThread: false);
        foreach (var (collider, body) in bodies)
        {
            if (FreeBodyOf(collider) is { } free)
                CopyOut(collider, body, free);
        }
        collisions.Report();
    }

    /// <summary>
    /// Null also stands for a body that is stopped or kinematic; its collider then takes part as a
    /// static one.
    /// </summary>
    private static RigidBody? FreeBodyOf(Collider collider) =>
        collider.Owner.Find<RigidBody>() is { IsRunning: true, IsKinematic: false } free ? free : null;

    /// <summary>
    /// The order of the cases matters, as a box can also have a HalfSize.Y of 0. Such a flat box is
    /// thickened to 0.001. A capsule of radius 0.5 and height 2 has a HalfSize.Y of 0.5 and gets a
    /// straight part of length 1.
    /// </summary>
    private static RigidBodyShape ShapeOf(in Solid solid) => solid switch
    {
        { Radius: 0 } => new BoxShape(Vector3.Max(2 * solid.HalfSize, new(ThinnestShape))),
        { HalfSize.Y: 0 } => new SphereShape(solid.Radius),
        _ => new CapsuleShape(solid.Radius, 2 * solid.HalfSize.Y),
    };

    private static IEnumerable<RigidBodyShape> TrianglesOf(MeshCollider collider)
    {
        var mesh = collider.Mesh;
        // A Jitter2 body has a position and a rotation but no scale, so the scale goes into the
        // vertices. They are taken relative to the bounds' centre because CopyIn places the body
        // there.
        JVector[] vertices =
            [.. mesh.Vertices.ToArray().Select(vertex => (vertex - mesh.Bounds.Center) * collider.Owner.WorldScale)];
        int[] indices = [.. Enumerable.Range(0, mesh.SubmeshCount).SelectMany(submesh => mesh.GetTriangles(submesh).ToArray())];
        return TriangleShape.CreateAllShapes(new TriangleMesh(vertices, indices, true));
    }

    private static void CopyIn(Collider collider, Body body)
    {
        var free = FreeBodyOf(collider);
        body.MotionType = free is null ? MotionType.Static : MotionType.Dynamic;
        ref readonly var solid = ref collider.Solid;
        if (body.Position != (JVector)solid.Center || body.Orientation != (JQuaternion)solid.Rotation)
            (body.Position, body.Orientation) = (solid.Center, solid.Rotation);
        if (free is not null)
            (body.Velocity, body.AffectedByGravity) = (free.Velocity, free.UsesGravity);
    }

    private Body CreateBody(Collider collider)
    {
        var body = world.CreateRigidBody();
        var settings = collider.Owner.Find<RigidBody>();
        (body.Tag, body.Friction, body.Restitution) = (collider, Friction, settings?.Bounciness ?? 0);
        if (collider is MeshCollider surface && settings is null)
        {
            body.AddShapes(TrianglesOf(surface), MassInertiaUpdateMode.Preserve);
            return body;
        }
        body.AddShape(ShapeOf(collider.Solid), MassInertiaUpdateMode.Preserve);
        // The inertia is worked out from the shapes, so this has to follow AddShape.
        if (settings is not null)
            body.SetMassInertia(settings.Mass);
        return body;
    }

    private void CopyOut(Collider collider, Body body, RigidBody free)
    {
        collider.Owner.Rotation = body.Orientation;
        // The rotation is set first, so Solid.Center is already the turned centre. With Center (0,
        // 1, 0), an object at the origin and a quarter turn about z, that is (-1, 0, 0); a body
        // still at (0, 1, 0) then shifts the object by (1, 1, 0).
        collider.Owner.Position += (Vector3)body.Position - collider.Solid.Center;
        free.Velocity = body.Velocity;
        // Two free bodies that touch both record the same arbiter; the log keeps the first.
        foreach (var arbiter in body.Contacts)
            Record(arbiter);
    }

    private void Record(Arbiter arbiter)
    {
        var (first, second) = ((Collider)arbiter.Body1.Tag!, (Collider)arbiter.Body2.Tag!);
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> slots = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var collision = new Collision { Other = second };
        for (int slot = 0; slot < slots.Length; slot++)
        {
            // Each slot has its own bit, in order from MaskContact0, and slots without it hold no
            // current contact.
            if ((data.UsageMask & ContactData.MaskContact0 << slot) != 0)
                collision.Add(arbiter.Body1.Position + slots[slot].RelativePosition1);
        }
        if (!collision.Points.IsEmpty)
            collisions.Add(first, second, collision, collision with { Other = first });
    }
}
