/*
 * Steps an Aether world in time with the scene: Step removes stale bodies, copies poses,
 * velocities and forces in, advances the world, copies the free bodies out and sorts the touching
 * contacts into two logs. The bodies dictionary ties each 2D collider, triggers included, to its
 * body, and the body's Tag leads back from a contact to the collider. Both logs report only after
 * all objects have moved, so listeners see the positions of the finished step.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine;

/// <summary>
/// Mirrors the 2D colliders in Aether and moves those with a <see cref="RigidBody2D"/>. The first body starts it.
/// </summary>
internal sealed class Solver2D
{
    private const float Friction = 0.6f;

    // Shorter edges have no direction that the solver can trust.
    private const float ShortestEdge = 0.01f;

    private readonly World world = new(new Point(0, -Physics.Gravity));
    private readonly Dictionary<Collider2D, Body> bodies = [];
    private readonly ContactLog<Collider2D> triggers = new();
    private readonly ContactLog<Collision2D> collisions = new();

    public void Step()
    {
        foreach (var (collider, body) in bodies)
        {
            // A reshaped collider loses its body here and gets a new one in the loop below, within
            // the same step.
            if ((!collider.IsRunning || collider.IsReshaped) && bodies.Remove(collider))
                world.Remove(body);
        }
        foreach (var collider in Physics.colliders2D)
            CopyIn(collider, bodies.GetValueOrDefault(collider) ?? (bodies[collider] = CreateBody(collider)));

        world.Step(Time.PhysicsDelta);
        foreach (var (collider, body) in bodies)
            CopyOut(collider, body);
        // The contacts form a ring whose head holds no contact itself, so the walk starts after
        // the head and ends on reaching it again.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Record(contact);
        }
        triggers.Report();
        collisions.Report();
    }

    private static Point ToPoint(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 ToVector(Point point) => new(point.X, point.Y);

    private static RigidBody2D? FreeBodyOf(Collider2D collider) =>
        collider.Owner.Find<RigidBody2D>() is { IsRunning: true } free ? free : null;

    /// <summary>
    /// Scale goes into the shape, as an Aether body has none. CreateRectangle takes half sizes: a
    /// box of 2 by 1 scaled by (1.5, 1) passes 1.5 and 0.5. Null means that there is nothing to
    /// collide with.
    /// </summary>
    private static Shape? ShapeOf(Collider2D collider, Vector2 scale) => collider switch
    {
        CircleCollider2D circle => new CircleShape(circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), density: 1),
        BoxCollider2D box when Vector2.Max(Vector2.Abs(box.Size * scale), new(ShortestEdge)) is var size =>
            new PolygonShape(PolygonTools.CreateRectangle(size.X / 2, size.Y / 2), density: 1),
        EdgeCollider2D edge => ChainThrough(edge.Points.Select(point => ToPoint(point * scale))),
        _ => null,
    };

    private static ChainShape? ChainThrough(IEnumerable<Point> points)
    {
        var distinct = new Vertices();
        foreach (var point in points)
        {
            // The distance is measured from the last point kept, not the last one seen: of x = 0,
            // 0.004 and 0.012 on a line, the first and third stay.
            if (distinct.Count == 0 || (point - distinct[^1]).Length() > ShortestEdge)
                distinct.Add(point);
        }
        return distinct.Count < 2 ? null : new ChainShape(distinct);
    }

    private static void CopyIn(Collider2D collider, Body body)
    {
        var free = FreeBodyOf(collider);
        body.BodyType = free is null ? BodyType.Static : BodyType.Dynamic;
        var right = collider.Owner.Right;
        // The angle about z is read from where the object's right axis points in the plane: (0, 1)
        // gives a quarter turn.
        var (position, angle) = (ToPoint(collider.Owner.Position.XY), MathF.Atan2(right.Y, right.X));
        if (position != body.Position || angle != body.Rotation)
            body.SetTransform(position, angle);
        if (free is null)
            return;
        (body.LinearVelocity, body.IgnoreGravity) = (ToPoint(free.Velocity), !free.UsesGravity);
        body.ApplyForce(ToPoint(free.Force));
        // Clearing the sum keeps a push from acting again in the next step.
        free.Force = Vector2.Zero;
    }

    private static void CopyOut(Collider2D collider, Body body)
    {
        if (FreeBodyOf(collider) is not { } free)
            return;
        // The plane has no depth, so the object keeps its own z.
        collider.Owner.Position = new(ToVector(body.Position), collider.Owner.Position.Z);
        collider.Owner.Rotation = Quaternion.Euler(0, 0, body.Rotation * Maths.RadToDeg);
        free.Velocity = ToVector(body.LinearVelocity);
    }

    private Body CreateBody(Collider2D collider)
    {
        var body = world.CreateBody();
        (body.Tag, body.SleepingAllowed) = (collider, false);
        // Cleared before the early return below; otherwise a chain with too few points would have
        // its body rebuilt every step.
        collider.IsReshaped = false;
        if (ShapeOf(collider, collider.Owner.WorldScale.XY) is not { } shape)
            return body;

        var settings = collider.Owner.Find<RigidBody2D>();
        // The density is chosen so that the fixture's mass comes out as Mass: 3 on a box of 2 by 1
        // gives 1.5. A chain has no area, and the check avoids dividing by zero.
        if (settings is not null && shape.MassData.Area > 0)
            shape.Density = settings.Mass / shape.MassData.Area;
        var fixture = body.CreateFixture(shape);
        (fixture.IsSensor, fixture.Friction, fixture.Restitution) = (collider.IsTrigger, Friction, settings?.Bounciness ?? 0);
        return body;
    }

    private void Record(Contact contact)
    {
        var (first, second) = ((Collider2D)contact.FixtureA.Body.Tag, (Collider2D)contact.FixtureB.Body.Tag);
        // One trigger is enough to make the contact a trigger contact for both sides, which
        // carries the other collider and no point.
        if (first.IsTrigger || second.IsTrigger)
        {
            triggers.Add(first, second, toFirst: second, toSecond: first);
            return;
        }
        contact.GetWorldManifold(out _, out var points);
        // Both sides are told the same world point, the first of the manifold, even where the
        // shapes touch at two.
        collisions.Add(first, second, new(second, ToVector(points[0])), new(first, ToVector(points[0])));
    }
}
