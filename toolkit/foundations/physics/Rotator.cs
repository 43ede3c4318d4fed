namespace Quarnel.PhysicsTools;

/// <summary>Spins its object about the world's vertical, however it is tilted.</summary>
public sealed class Rotator : Component
{
    private const float DegreesPerSecond = 50;

    protected override void OnFrame() =>
        Owner.Rotation = Quaternion.Normalize(Quaternion.AngleAxis(DegreesPerSecond * Time.Delta, Vector3.Up) * Owner.Rotation);
}
