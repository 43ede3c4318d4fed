namespace Tressik.VRZ;

/// <summary>The rocket, which opens the way to the other planets.</summary>
public sealed class RocketChangeWorld : Component, IInteractable
{
    public void Interact() => InterfaceManager.Instance.ShowSpaceTrip();
}
