namespace Tressik.VRZ;

/// <summary>The milling machine's panel, whose button raises capacity and speed together.</summary>
public sealed class MillingMachineUI : UpgradePanel
{
    protected override int ShownLevel => Mill.CrystalMax + 1;
    protected override bool IsMaxed => IsStockMaxed || IsSpeedMaxed;
    protected override double FullCost => Math.Max(CostStock, CostSpeed);

    private static MillingMachineBehaviour Mill => Upgrades.m_CurrentMillingMachine!;
    private static bool IsStockMaxed => Mill.CrystalMax >= Upgrades.MAX_CRYSTAL_GATHERED_AMOUNT;
    private static bool IsSpeedMaxed => Mill.MillingSpeed >= Upgrades.MAX_CRYSTAL_DIG_SPEED;
    private static double CostStock => Cost(Mill.CrystalMax, Library.Instance.m_DefaultCost_Milling_Stock_Upgrade);
    private static double CostSpeed => Cost(Mill.MillingSpeed, Library.Instance.m_DefaultCost_Milling_Speed_Upgrade);

    public void UpgradeAll(bool shouldPay) => Sell(IsMaxed, shouldPay, CurrentCost, Upgrades.UpgradeMillingMachine);

    public void UpgradeStock(bool shouldPay) => Sell(IsStockMaxed, shouldPay, CostStock, Upgrades.UpgradeCrystalStock);

    public void UpgradeSpeed(bool shouldPay) => Sell(IsSpeedMaxed, shouldPay, CostSpeed, Upgrades.UpgradeDigSpeed);

    public void UpgradeAllWithReward(bool seen) => Reward(seen, UpgradeAll);

    public void UpgradeStockWithReward(bool seen) => Reward(seen, UpgradeAll);

    public void UpgradeSpeedWithReward(bool seen) => Reward(seen, UpgradeSpeed);
}
