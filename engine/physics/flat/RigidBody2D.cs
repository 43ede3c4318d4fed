namespace Engine;

/// <summary>Lets its object fall and roll in the XY plane, in the shape of the one 2D collider on it.</summary>
public sealed class RigidBody2D : Component
{
    public float Mass { get; init; } = 1;

    /// <summary>From 0, a dead landing, to 1, a bounce without loss.</summary>
    public float Bounciness { get; init; }

    public bool UsesGravity { get; set; } = true;
    public Vector2 Velocity { get; set; }

    internal Vector2 Force { get; set; }

    protected override void OnPhysicsStep() => Physics.solver2D ??= new();

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 force) => Force += force;
}
