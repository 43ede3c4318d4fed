/*
 * Sells the milling machine's two upgrades, stock and speed, together or one at a time. The shown
 * level and lights follow stock alone, while the shared button needs both below their maximum.
 */
namespace Tressik.VRZ;

/// <summary>The milling machine's panel, whose button raises capacity and speed together.</summary>
public sealed class MillingMachineUI : UpgradePanel
{
    protected override UpgradeOffer Offer => Stock;
    protected override bool IsMaxed => Stock.IsMaxed || Speed.IsMaxed;
    /// <summary>
    /// The dearer of the two prices buys both: at 300 for stock and 500 for speed, the pair costs
    /// 500.
    /// </summary>
    protected override double FullCost => Math.Max(Stock.Cost, Speed.Cost);

    private static UpgradeOffer Stock => Upgrades.m_CurrentMillingMachine!.StockOffer;
    private static UpgradeOffer Speed => Upgrades.m_CurrentMillingMachine!.Offer;

    public void UpgradeAll(bool shouldPay) => Sell(IsMaxed, shouldPay, CurrentCost, Upgrades.UpgradeMillingMachine);

    public void UpgradeStock(bool shouldPay) => Sell(Stock.IsMaxed, shouldPay, Stock.Cost, Upgrades.UpgradeCrystalStock);

    public void UpgradeSpeed(bool shouldPay) => Sell(Speed.IsMaxed, shouldPay, Speed.Cost, Upgrades.UpgradeDigSpeed);

    public void UpgradeAllWithReward(bool seen) => Reward(seen, UpgradeAll);

    public void UpgradeStockWithReward(bool seen) => Reward(seen, UpgradeAll);

    public void UpgradeSpeedWithReward(bool seen) => Reward(seen, UpgradeSpeed);
}
