namespace Tressik.VRZ;

/// <summary>The drone station's panel, whose button raises capacity and speed together.</summary>
public sealed class DroneUpgradeUI : UpgradePanel
{
    /// <summary>Points at the free upgrade.</summary>
    public required SceneObject m_ArrowTuto;

    protected override int ShownLevel => Station.m_DroneStockLevel + 1;
    protected override bool IsMaxed => IsStockMaxed && IsSpeedMaxed;
    protected override double FullCost => Cost(Station.m_DroneSpeedLevel, Library.Instance.m_DefaultCost_Drone_Speed_Upgrade);

    private static DroneUpgradeBehaviour Station => Upgrades.m_CurrentDroneBehaviour!;
    private static bool IsStockMaxed => Station.m_DroneStockLevel >= Upgrades.MAX_DRONE_CAPACITY_LEVEL;
    private static bool IsSpeedMaxed => Station.m_DroneSpeedLevel >= Upgrades.MAX_DRONE_SPEED_LEVEL;
    private static double CostStock =>
        IsFree ? 0 : Cost(Station.m_DroneStockLevel, Library.Instance.m_DefaultCost_Drone_Stock_Upgrade);

    public override void Init()
    {
        base.Init();
        m_ArrowTuto.Active = IsFree;
    }

    public void UpgradeEverything(bool shouldPay) => Sell(IsStockMaxed || IsSpeedMaxed, shouldPay, CurrentCost, () =>
    {
        Upgrades.UpgradeDroneStock();
        Upgrades.UpgradeDroneSpeed();
    });

    public void UpgradeStock(bool shouldPay) => Sell(IsStockMaxed, shouldPay, CostStock, Upgrades.UpgradeDroneStock);

    public void UpgradeSpeed(bool shouldPay) => Sell(IsSpeedMaxed, shouldPay, CurrentCost, Upgrades.UpgradeDroneSpeed);

    public void UpgradeEverythingWithReward(bool seen) => Reward(seen, UpgradeEverything);

    public void UpgradeStockWithReward(bool seen) => Reward(seen, UpgradeStock);

    public void UpgradeSpeedWithReward(bool seen) => Reward(seen, UpgradeSpeed);
}
