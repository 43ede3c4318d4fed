namespace Quarnel.PhysicsTools;

/// <summary>Makes its object's mesh wobble where it is hit. It rewrites the mesh every frame, so keep that small.</summary>
public sealed class Jellyfier : Component, IContactListener<Collision>
{
    /// <summary>The pull back to rest. Like the next two, it must be set above 0.</summary>
    public float bounceSpeed = -1;

    /// <summary>The pressure of a touch, and of a collision at rest.</summary>
    public float fallForce = -1;

    /// <summary>How fast the wobble dies away.</summary>
    public float stiffness = -1;

    /// <summary>A collision presses this fraction further from the world's origin than it touched.</summary>
    public float friction = 0.1f;

    private Mesh mesh = null!;
    private JellyVertex[] jellyVertices = [];
    private Vector3[] currentMeshVertices = [];

    protected override void OnCreated()
    {
        var renderer = Owner.Get<MeshRenderer>();
        renderer.Mesh = mesh = renderer.Mesh!.Copy();
    }

    protected override void OnFirstFrame()
    {
        currentMeshVertices = mesh.Vertices.ToArray();
        jellyVertices =
            [.. currentMeshVertices.Select((position, index) => new JellyVertex(index, position, position, Vector3.Zero))];
    }

    protected override void OnFrame()
    {
        foreach (var vertex in jellyVertices)
        {
            vertex.UpdateVelocity(bounceSpeed);
            vertex.Settle(stiffness);
            vertex.SetCurrentVertexPosition(vertex.GetCurrentVertexPosition() + vertex.GetCurrentVelocity() * Time.Delta);
            currentMeshVertices[vertex.verticeIndex] = vertex.GetCurrentVertexPosition();
        }
        // The bounds follow the new vertices by themselves.
        mesh.SetVertices(currentMeshVertices);
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();
    }

    void IContactListener<Collision>.OnContact(ContactPhase phase, Collision collision)
    {
        if (phase != ContactPhase.Enter)
            return;
        float speedSquared = Owner.Find<RigidBody>()?.Velocity.LengthSquared() ?? 0;
        foreach (var point in collision.Points)
            ApplyPressureToPoint(point + point * friction, fallForce * (speedSquared + 1));
    }

    public void ApplyPressureToPoint(Vector3 point, float pressure)
    {
        foreach (var vertex in jellyVertices)
            vertex.ApplyPressureToVertex(Owner, point, pressure);
    }

    public float GetFallForce() => fallForce;

    public float GetStiffness() => stiffness;

    public float GetBounceSpeed() => bounceSpeed;

    public float GetFriction() => friction;

    public void SetFallForce(float value) => fallForce = value;

    public void SetStiffness(float value) => stiffness = value;

    public void SetBounceSpeed(float value) => bounceSpeed = value;

    public void SetFriction(float value) => friction = value;
}
