namespace Engine;

/// <summary>
/// A convex shape in the world: all points within <see cref="Radius"/> of a core. The core of a box is the box itself, that of
/// a capsule a stretch of its y axis, that of a sphere a point.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public Bounds Bounds { get; } =
        Bounds.Around(Center, new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size
            + new Vector3(2 * Radius));

    /// <summary>The distance at which a ray from outside enters the shape, if that is within reach.</summary>
    public float? Cast(in Ray ray, float reach)
    {
        var origin = ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Rotation) * ray.Direction;
        float distance = Radius > 0
            ? RayTests.EnterCapsule(origin, direction, HalfSize.Y, Radius)
            : RayTests.EnterBox(origin, direction, new Bounds(-HalfSize, HalfSize));
        return distance >= 0 && distance <= reach ? distance : null;
    }

    public bool Overlaps(in Solid other) =>
        Bounds.Overlaps(other.Bounds) && (Radius > 0 ? Reaches(other) : other.Radius > 0 ? other.Reaches(this) : BoxMeets(other));

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    /// <summary>
    /// The gap to the other core has a single minimum along this one, so the search can close in on it by thirds.
    /// </summary>
    private bool Reaches(in Solid other)
    {
        var axis = Rotation * HalfSize;
        var (from, to) = (other.ToLocal(Center - axis), other.ToLocal(Center + axis));
        for (int i = 0; i < 20 && from != to; i++)
        {
            var third = (to - from) / 3;
            if (other.GapToCore(from + third) < other.GapToCore(to - third))
                to -= third;
            else
                from += third;
        }
        return other.GapToCore(from) <= Radius + other.Radius;
    }

    private float GapToCore(Vector3 local) => Vector3.Max(Vector3.Abs(local) - HalfSize, Vector3.Zero).Length();

    /// <summary>Two boxes meet unless an axis of either, or one across an axis of each, separates them.</summary>
    private bool BoxMeets(in Solid other)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var own in axes)
        {
            if (IsApart(other, Rotation * own) || IsApart(other, other.Rotation * own))
                return false;
            foreach (var theirs in axes)
            {
                if (IsApart(other, Vector3.Cross(Rotation * own, other.Rotation * theirs)))
                    return false;
            }
        }
        return true;
    }

    private bool IsApart(in Solid other, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Extent(axis) + other.Extent(axis) + 1e-6f;

    private float Extent(Vector3 axis) => Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation) * axis), HalfSize);
}
