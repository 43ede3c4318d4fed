namespace Tressik.VRZ;

/// <summary>The station where the shovel is widened. An arrow leads to it until the first upgrade is made.</summary>
public sealed class ShovelUpgradeBehaviour : UpgradableStation
{
    public required SceneObject m_FX_Arrow;

    protected override bool HasLevelLeft => Level != 1 && Level < UpgradeManager.Instance.MAX_DIG_AMOUNT;

    protected override bool IsUpgradeAffordable =>
        CanAfford(Level, UpgradeManager.Instance.MAX_DIG_AMOUNT, Library.Instance.m_DefaultCost_Shovel_Upgrade);

    private static int Level => UpgradeManager.Instance.m_DigAmountLevel;

    protected override void OnFrame()
    {
        bool pending = !MissionManager.Instance.Mission_2_A;
        m_FX_Arrow.Active = pending && GameManager.Instance.canPlay;
        if (pending)
            UpdateFxUpgrade();
    }

    public override void Interact() => InterfaceManager.Instance.ShowShovelUpgrade();
}
