namespace Engine;

/// <summary>A cylinder with round ends along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    internal override Bounds LocalBounds => Bounds.Around(Center, new(2 * Radius, Height, 2 * Radius));

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
