namespace Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions about the scene's colliders. They need no solver and see objects where they are right now.</summary>
public static class Physics
{
    internal const float Gravity = 9.81f;

    internal static readonly List<Collider> colliders = [];
    internal static readonly List<Collider2D> colliders2D = [];

    // A program without free bodies never loads the libraries behind these.
    internal static Solver? solver;
    internal static Solver2D? solver2D;

    private static readonly ContactLog<Collider> triggers = new();

    /// <summary>The nearest collider along a ray. It passes through triggers and out of a collider that it starts in.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask mask) =>
        Raycast(new Ray(origin, direction), distance, mask);

    public static RayHit? Raycast(Ray ray, float distance = float.PositiveInfinity, LayerMask? mask = null)
    {
        var layers = mask ?? LayerMask.All;
        Collider? nearest = null;
        foreach (var collider in colliders)
        {
            if (layers.Contains(collider.Owner.Layer) && !collider.IsTrigger && collider.Cast(ray, distance) is { } nearer)
                (nearest, distance) = (collider, nearer);
        }
        return nearest is null ? null : new RayHit(nearest, ray.At(distance), distance);
    }

    /// <summary>Replaces the content of <paramref name="found"/> with the colliders in the sphere, triggers included.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        var sphere = new Solid(center, Quaternion.Identity, Vector3.Zero, radius);
        foreach (var collider in colliders)
        {
            if (mask.Contains(collider.Owner.Layer) && sphere.Overlaps(collider.Solid))
                found.Add(collider);
        }
    }

    internal static void Step()
    {
        solver?.Step();
        solver2D?.Step();
        foreach (var collider in colliders)
        {
            if (collider.IsMoving)
                FindTriggerContacts(collider);
        }
        triggers.Report();
    }

    private static void FindTriggerContacts(Collider mover)
    {
        foreach (var other in colliders)
        {
            if ((mover.IsTrigger || other.IsTrigger) && mover.Owner != other.Owner && mover.Solid.Overlaps(other.Solid))
                triggers.Add(mover, other, toFirst: other, toSecond: mover);
        }
    }
}
