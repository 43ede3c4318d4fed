namespace Tressik.VRZ;

/// <summary>The pad that empties a building's stock into the wallet.</summary>
public sealed class TriggerInteractionGather : TriggerPad
{
    protected override void Use(IInteractable building) => building.Gather();
}
