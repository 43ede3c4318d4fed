using Quarnel.DebugTools;
using Quarnel.SaveSystem;

namespace Quarnel.GameTemplate;

/// <summary>The wallet, which is the save record's coins. It never stores the record.</summary>
public sealed class Coins : Component
{
    /// <summary>Carries the signed change for a gain or a payment, but the new balance for <see cref="SetCoins"/>.</summary>
    public static event Action<int>? onChanged;

    [SelectionCheat("Set coins amount", stepValue: 100, defaultValue: 100, minValue: 0, maxValue: int.MaxValue)]
    public static void SetCoins(int amount)
    {
        BaseData.Instance.coins = amount;
        onChanged?.Invoke(amount);
    }

    public static void Gain(int amount) => Change(amount);

    /// <summary>Does not ask whether there is <see cref="Enough"/>: the balance may go below zero.</summary>
    public static void Spend(int amount) => Change(-(long)amount);

    public static bool Enough(int amount) => BaseData.Instance.coins >= amount;

    private static void Change(long amount)
    {
        BaseData.Instance.coins = int.CreateSaturating(BaseData.Instance.coins + amount);
        onChanged?.Invoke(int.CreateSaturating(amount));
    }
}
