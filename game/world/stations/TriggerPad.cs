namespace Tressik.VRZ;

/// <summary>A trigger on the ground through which the player works a building.</summary>
public abstract class TriggerPad : Component
{
    public required SceneObject m_Interactable;

    /// <summary>Acts at every physics step while the player stays, instead of once on entry.</summary>
    public bool m_UseTriggerStay;

    private IInteractable? interactable;

    protected override void OnFirstFrame() => interactable = m_Interactable.Find<IInteractable>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_UseTriggerStay && other.IsPlayer && interactable is not null)
            Use(interactable);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (m_UseTriggerStay && other.IsPlayer && interactable is not null)
            Use(interactable);
    }

    protected abstract void Use(IInteractable building);
}
