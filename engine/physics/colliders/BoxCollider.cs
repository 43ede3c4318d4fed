namespace Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override Bounds LocalBounds => Bounds.Around(Center, Size);
}
