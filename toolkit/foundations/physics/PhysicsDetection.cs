/*
 * Sorts contact callbacks by phase and raises the matching event. The generic base listens for
 * collisions itself, while the two sealed classes listen for their own collider type and hand it
 * to RelayTrigger.
 */
namespace Quarnel.PhysicsTools;

/// <summary>Passes the triggers and collisions of its object on as events.</summary>
public abstract class PhysicsDetection<TCollider, TCollision> : Component, IContactListener<TCollision>
{
    public event Action<TCollider>? TriggerEnter, TriggerStay, TriggerExit;
    public event Action<TCollision>? CollisionEnter, CollisionStay, CollisionExit;

    void IContactListener<TCollision>.OnContact(ContactPhase phase, TCollision contact) =>
        Pick(phase, CollisionEnter, CollisionStay, CollisionExit)?.Invoke(contact);

    /// <summary>
    /// The base cannot implement the trigger listener too: C# rejects one generic interface on two
    /// type parameters that might turn out to be the same type.
    /// </summary>
    protected void RelayTrigger(ContactPhase phase, TCollider other) =>
        Pick(phase, TriggerEnter, TriggerStay, TriggerExit)?.Invoke(other);

    /// <summary>
    /// Any phase other than Enter and Stay counts as an exit. The result is null when that event
    /// has no subscriber, hence the callers' null checks.
    /// </summary>
    private static T Pick<T>(ContactPhase phase, T enter, T stay, T exit) =>
        phase == ContactPhase.Enter ? enter : phase == ContactPhase.Stay ? stay : exit;
}

/// <summary>The relay for 2D colliders.</summary>
public sealed class PhysicsDetection2D : PhysicsDetection<Collider2D, Collision2D>, IContactListener<Collider2D>
{
    void IContactListener<Collider2D>.OnContact(ContactPhase phase, Collider2D other) => RelayTrigger(phase, other);
}

/// <summary>The relay for 3D colliders.</summary>
public sealed class PhysicsDetection3D : PhysicsDetection<Collider, Collision>, IContactListener<Collider>
{
    void IContactListener<Collider>.OnContact(ContactPhase phase, Collider other) => RelayTrigger(phase, other);
}
