namespace Tressik.VRZ;

/// <summary>The roll factory's panel.</summary>
public sealed class RollFactoryUI : UpgradePanel
{
    protected override int ShownLevel => Level + 1;
    protected override bool IsMaxed => Level >= Upgrades.MAX_ROLLFACTORY_LEVEL;
    protected override double FullCost => Cost(Level, Library.Instance.m_DefaultCost_RollFactory_Upgrade);

    private static int Level => Upgrades.m_CurrentRollFactory!.RollFactoryLevel;

    public void UpgradeAll(bool shouldPay) => Sell(IsMaxed, shouldPay, CurrentCost, Upgrades.UpgradeRollFactory);

    /// <summary>Never free.</summary>
    public void Upgrade(bool shouldPay) => Sell(IsMaxed, shouldPay, FullCost, Upgrades.UpgradeRollFactory);

    public void UpgradeAllWithReward(bool seen) => Reward(seen, UpgradeAll);

    public void UpgradeWithReward(bool seen) => Reward(seen, Upgrade);
}
