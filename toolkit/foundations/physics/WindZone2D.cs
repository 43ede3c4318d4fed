namespace Quarnel.PhysicsTools;

/// <summary>Pushes the 2D bodies inside its object's trigger.</summary>
public sealed class WindZone2D : Component, IContactListener<Collider2D>
{
    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public float m_Angle;
    public float m_Strength;

    void IContactListener<Collider2D>.OnContact(ContactPhase phase, Collider2D other)
    {
        var (sin, cos) = MathF.SinCos(m_Angle * Maths.DegToRad);
        if (phase == ContactPhase.Stay)
            other.Owner.Find<RigidBody2D>()?.AddForce(m_Strength * new Vector2(cos, sin));
    }
}
