namespace Engine;

/// <summary>A shape on its object's layer, for rays, overlaps, triggers and bodies to meet.</summary>
public abstract class Collider : Component
{
    private Solid solid;
    private (int Pose, Bounds Shape)? solidAsOf;

    /// <summary>The middle of the shape, in the object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing; it reports what comes and goes.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A trigger contact needs one moving side, so that what stands still costs nothing. A body sets it.</summary>
    public bool IsMoving { get; set; }

    /// <summary>The box round the shape, in the object's space.</summary>
    internal abstract Bounds LocalBounds { get; }

    internal ref readonly Solid Solid
    {
        get
        {
            var state = (Owner.PoseVersion, LocalBounds);
            if (solidAsOf != state)
            {
                var (halfSize, radius) = Measure(Vector3.Abs(Owner.WorldScale));
                solid = new(Owner.ToWorldPoint(LocalBounds.Center), Owner.Rotation, halfSize, radius);
                solidAsOf = state;
            }
            return ref solid;
        }
    }

    protected override void OnEnabled() => Physics.colliders.Add(this);

    protected override void OnDisabled() => Physics.colliders.Remove(this);

    /// <summary>The distance at which the ray enters the shape, if that is within reach.</summary>
    internal virtual float? Cast(in Ray ray, float reach) => Solid.Cast(ray, reach);

    private protected virtual (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (LocalBounds.Size * scale / 2, 0);
}
