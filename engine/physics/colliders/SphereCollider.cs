namespace Engine;

/// <summary>A ball; it grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    internal override Bounds LocalBounds => Bounds.Around(Center, new(2 * Radius));

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
