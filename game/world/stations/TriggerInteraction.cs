namespace Tressik.VRZ;

/// <summary>The pad that opens a building. It sleeps for its first second, in case it was built under the player.</summary>
public sealed class TriggerInteraction : TriggerPad
{
    private bool m_CanInteract;

    /// <summary>Its first second is over.</summary>
    public bool CanInteract => m_CanInteract;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CallAfter(1, WaitBeforeInteractable);
    }

    protected override void Use(IInteractable building)
    {
        if (m_CanInteract)
            building.Interact();
    }

    private void WaitBeforeInteractable() => m_CanInteract = true;
}
