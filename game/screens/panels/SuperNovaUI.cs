namespace Tressik.VRZ;

/// <summary>The supernova's panel.</summary>
public sealed class SuperNovaUI : UpgradePanel
{
    protected override int ShownLevel => Level + 1;
    protected override bool IsMaxed => Level >= Upgrades.MAX_SUPERNOVA_LEVEL;
    protected override double FullCost => Cost(Level, Library.Instance.m_DefaultCost_SuperNova_Upgrade);

    private static int Level => Upgrades.m_CurrentSuperNovaBehaviour!.Level;

    public void Upgrade(bool shouldPay) => Sell(IsMaxed, shouldPay, CurrentCost, Upgrades.UpgradeSuperNova);

    public void UpgradeAllWithReward(bool seen) => Reward(seen, Upgrade);
}
