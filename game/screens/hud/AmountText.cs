namespace Tressik.VRZ;

/// <summary>How the counters and price tags write an amount: in full on the first planet, shortened from then on.</summary>
public static class AmountText
{
    public static string Of(double amount, int decimals) =>
        GameManager.Instance.data.maxPlanetReached == 0 && amount < int.MaxValue
            ? Amounts.Plain((int)amount)
            : Amounts.Capped(amount).ToHugeMoneyString(decimals);
}
