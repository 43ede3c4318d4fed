namespace Tressik.VRZ;

/// <summary>The step from one level of a building to the next.</summary>
public readonly record struct UpgradeOffer(int Level, int MaxLevel, int BaseCost)
{
    public bool IsMaxed => Level >= MaxLevel;
    public double Cost => Library.Instance.ComputeCost(Level, BaseCost);
    public bool IsAffordable => !IsMaxed && Currency.Diamonds.Owned >= Cost;
}
