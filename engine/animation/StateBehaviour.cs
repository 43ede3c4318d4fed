namespace Engine;

/// <summary>Hears when an animator enters and leaves the state that it is attached to.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
