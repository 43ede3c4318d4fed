namespace Tressik.VRZ;

/// <summary>A building that shows when the player can afford what it sells, a second after the diamonds have changed.</summary>
public abstract class HintingStation : Component, IInteractable
{
    protected override void OnFirstFrame()
    {
        CheckIfCanUpgrade(0);
        CraftManager.Instance.onDiamondChange += CheckIfCanUpgrade;
    }

    protected override void OnDestroyed()
    {
        if (CraftManager.IsCreated(search: false))
            CraftManager.Instance.onDiamondChange -= CheckIfCanUpgrade;
    }

    public abstract void Interact();

    public virtual void Gather() { }

    protected abstract void _CheckIfCanUpgrade();

    private void CheckIfCanUpgrade(double _) => CallAfter(1, _CheckIfCanUpgrade);
}
