namespace Tressik.VRZ;

/// <summary>The station where the shovel is widened. An arrow leads to it until the first upgrade is made.</summary>
public sealed class ShovelUpgradeBehaviour : UpgradableStation
{
    public required SceneObject m_FX_Arrow;

    public override UpgradeOffer Offer => Upgrades.ShovelOffer;

    // At the first level the guide arrow stands in for the mark.
    protected override bool HasLevelLeft => Offer is { Level: not 1, IsMaxed: false };

    protected override void OnFrame()
    {
        bool pending = !MissionManager.Instance.Mission_2_A;
        m_FX_Arrow.Active = pending && GameManager.Instance.canPlay;
        if (pending)
            UpdateFxUpgrade();
    }

    public override void Interact() => InterfaceManager.Instance.ShowShovelUpgrade();
}
