namespace Tressik.VRZ;

/// <summary>The drone station's panel, whose button raises capacity and speed together.</summary>
public sealed class DroneUpgradeUI : UpgradePanel
{
    /// <summary>Points at the free upgrade.</summary>
    public required SceneObject m_ArrowTuto;

    protected override UpgradeOffer Offer => Stock;
    protected override bool IsMaxed => Stock.IsMaxed && Speed.IsMaxed;
    protected override double FullCost => Speed.Cost;

    // It offers its free upgrade at the price of nothing, with its badge.
    protected override bool WaitsForFirstPayment => false;

    private static UpgradeOffer Stock => Upgrades.m_CurrentDroneBehaviour!.Offer;
    private static UpgradeOffer Speed => Upgrades.m_CurrentDroneBehaviour!.SpeedOffer;

    public override void Init()
    {
        base.Init();
        m_ArrowTuto.Active = IsFree;
    }

    public void UpgradeEverything(bool shouldPay) => Sell(Stock.IsMaxed || Speed.IsMaxed, shouldPay, CurrentCost, () =>
    {
        Upgrades.UpgradeDroneStock();
        Upgrades.UpgradeDroneSpeed();
    });

    public void UpgradeStock(bool shouldPay) =>
        Sell(Stock.IsMaxed, shouldPay, IsFree ? 0 : Stock.Cost, Upgrades.UpgradeDroneStock);

    public void UpgradeSpeed(bool shouldPay) => Sell(Speed.IsMaxed, shouldPay, CurrentCost, Upgrades.UpgradeDroneSpeed);

    public void UpgradeEverythingWithReward(bool seen) => Reward(seen, UpgradeEverything);

    public void UpgradeStockWithReward(bool seen) => Reward(seen, UpgradeStock);

    public void UpgradeSpeedWithReward(bool seen) => Reward(seen, UpgradeSpeed);
}
