/*
 * Sells the roll factory's single upgrade by two routes through Sell: UpgradeAll charges
 * CurrentCost, which is zero until the first payment, and Upgrade charges the full cost.
 */
namespace Tressik.VRZ;

/// <summary>The roll factory's panel.</summary>
public sealed class RollFactoryUI : UpgradePanel
{
    protected override UpgradeOffer Offer => Upgrades.m_CurrentRollFactory!.Offer;

    public void UpgradeAll(bool shouldPay) => Sell(IsMaxed, shouldPay, CurrentCost, Upgrades.UpgradeRollFactory);

    /// <summary>Never free.</summary>
    public void Upgrade(bool shouldPay) => Sell(IsMaxed, shouldPay, FullCost, Upgrades.UpgradeRollFactory);

    public void UpgradeAllWithReward(bool seen) => Reward(seen, UpgradeAll);

    public void UpgradeWithReward(bool seen) => Reward(seen, Upgrade);
}
