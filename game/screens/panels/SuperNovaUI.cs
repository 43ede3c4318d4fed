/*
 * Sells the supernova's single upgrade through Sell, for CurrentCost or, once an ad was seen, for
 * nothing.
 */
namespace Tressik.VRZ;

/// <summary>The supernova's panel.</summary>
public sealed class SuperNovaUI : UpgradePanel
{
    protected override UpgradeOffer Offer => Upgrades.m_CurrentSuperNovaBehaviour!.Offer;

    public void Upgrade(bool shouldPay) => Sell(IsMaxed, shouldPay, CurrentCost, Upgrades.UpgradeSuperNova);

    public void UpgradeAllWithReward(bool seen) => Reward(seen, Upgrade);
}
