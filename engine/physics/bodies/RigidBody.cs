namespace Engine;

/// <summary>Lets its object fall, roll and collide, in the shape of the one solid collider on it.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; init; } = 1;

    /// <summary>From 0, a dead landing, to 1, a bounce without loss.</summary>
    public float Bounciness { get; init; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only by code, and needs no solver.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    protected override void OnFirstFrame()
    {
        foreach (var collider in Owner.FindAll<Collider>())
            collider.IsMoving = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsKinematic)
            Physics.solver ??= new();
    }
}
