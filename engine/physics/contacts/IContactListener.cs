namespace Engine;

public enum ContactPhase { Enter, Stay, Exit }

/// <summary>A component that hears, once every physics step, of one kind of contact of the colliders on its object.</summary>
public interface IContactListener<TContact>
{
    void OnContact(ContactPhase phase, TContact contact);
}
