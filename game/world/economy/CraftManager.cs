/*
 * Keeps the balances of both currencies and stores them after each operation made through Earn and
 * Spend, which the public methods call with one currency's total, event and stored field.
 * OnFirstFrame loads the balances and must run before anything is earned or spent, since the
 * stored fields are null until then. A payment starts PaymentPause, which blocks spending in both
 * currencies and halves the next pause, while OnFrame brings the long pause back once payments
 * stop. SendIcons only shows a transfer and leaves the balances alone.
 */
namespace Tressik.VRZ;

/// <summary>The wallet. Payments are paced: slow at first, faster the longer the player keeps paying.</summary>
public sealed class CraftManager : SingletonComponent<CraftManager>
{
    private const float IdleSecondsBeforeReset = 1;

    public float m_MaxWaitingTimeBeforePay = 0.5f;
    public float m_MinWaitingTimeBeforePay = 0.001f;
    public required ObjectPool m_SpiralPool;
    public required ObjectPool m_CrystalPool;

    // Each passes the amount of the operation, never the new total. The collect events are raised by whoever pays out.
    public Action<double>? onDiamondChange, onSpineChange;
    public Action<double>? onStarCollect, onRollCollect;
    public Action<double>? onMillingMachineCollect, onRollFactoryCollect, onSuperNovaCollect, onDroneCollect;

    private double m_DiamondRessources;
    private double m_SpineRessources;
    private DoublePrefsField m_PrefsFieldDiamond = null!;
    private DoublePrefsField m_PrefsFieldSpine = null!;
    private float m_CurrentWaitingTimeBeforePay = 0.5f;
    private float m_IdleTime;

    /// <summary>
    /// Setting a balance here raises no event and stores nothing; it reaches the disk with the next
    /// Earn or Spend in that currency.
    /// </summary>
    public double DiamondRessources { get => m_DiamondRessources; set => m_DiamondRessources = value; }

    /// <summary>The rolls.</summary>
    public double SpineRessources { get => m_SpineRessources; set => m_SpineRessources = value; }

    /// <summary>False during the pause that follows a payment; payments made then are dropped.</summary>
    public bool CanSpendRessources { get; set; } = true;

    /// <summary>The pause has shrunk to its minimum.</summary>
    public bool CanPayQuick { get; set; } = true;

    protected override void OnFirstFrame()
    {
        m_PrefsFieldDiamond = StoredNumber.Amount("DiamondRessources");
        m_PrefsFieldSpine = StoredNumber.Amount("SpineRessources");
        m_DiamondRessources = m_PrefsFieldDiamond.GetValue();
        m_SpineRessources = m_PrefsFieldSpine.GetValue();
    }

    protected override void OnFrame()
    {
        // Idle time grows only outside a pause, so a player who pays again within a second of a
        // pause's end keeps the pace already reached.
        m_IdleTime = CanSpendRessources ? m_IdleTime + Time.Delta : 0;
        if (m_IdleTime > IdleSecondsBeforeReset)
            ResetTimeBeforePay();
    }

    [SliderCheat("Increase diamond", defaultValue: 100f, minValue: 0f, maxValue: 1e17f, needButtonToTriggerCheat: false)]
    public static void IncreaseDiamond(double amount) => Instance.EarnDiamond(amount);

    [SliderCheat("Increase roll", defaultValue: 100f, minValue: 0f, maxValue: 1e17f, needButtonToTriggerCheat: false)]
    public static void IncreaseRoll(double amount) => Instance.EarnSpine(amount);

    public void EarnDiamond(double amount) => Earn(amount, ref m_DiamondRessources, onDiamondChange, m_PrefsFieldDiamond);

    public void EarnSpine(double amount) => Earn(amount, ref m_SpineRessources, onSpineChange, m_PrefsFieldSpine);

    public void SpendDiamond(double amount) => Spend(amount, ref m_DiamondRessources, onDiamondChange, m_PrefsFieldDiamond);

    public void SpendSpine(double amount) => Spend(amount, ref m_SpineRessources, onSpineChange, m_PrefsFieldSpine);

    /// <summary>Pays a price whole or not at all, and tells which. Nothing to pay always succeeds.</summary>
    public bool TrySpendDiamond(double price)
    {
        // A price of 0 succeeds even during the pause, when Spend does nothing. A positive price
        // must wait for its end, or this would report as paid what Spend drops.
        bool paid = price <= 0 || (CanSpendRessources && m_DiamondRessources >= price);
        if (paid)
            SpendDiamond(price);
        return paid;
    }

    public void InstantiateFeedBackRoll(Vector3 destination, int count, bool jump) =>
        SendIcons(m_SpiralPool, origin: null, destination, count, jump);

    public void InstantiateFeedBackCrystal(Vector3 destination, int count, bool jump) =>
        SendIcons(m_CrystalPool, origin: null, destination, count, jump);

    public void InstantiateFeedBackCrystal(Vector3 origin, Vector3 destination, int count, bool jump) =>
        SendIcons(m_CrystalPool, origin, destination, count, jump);

    public void ReturnToRollPool(SceneObject icon) => m_SpiralPool.PoolReturn(icon);

    public void ReturnToCrystalPool(SceneObject icon) => m_CrystalPool.PoolReturn(icon);

    private static void Earn(double amount, ref double total, Action<double>? changed, DoublePrefsField stored)
    {
        if (amount < 0)
            Debug.LogWarning("You are trying to earn a negative value");
        // A sum beyond the range of a double becomes infinity and is capped to double.MaxValue;
        // StoredNumber.Amount would refuse infinity at the next load and reset the balance to 0. A
        // negative amount is logged but still applied.
        total = double.IsNaN(total + amount) ? 0 : Amounts.Capped(total + amount);
        // Raised after the total has changed, so that a listener that reads the balance finds the
        // new one.
        changed?.Invoke(amount);
        stored.Store(total);
    }

    /// <param name="origin">Null for icons that grow out of the character's bag.</param>
    private static void SendIcons(ObjectPool pool, Vector3? origin, Vector3 destination, int count, bool jump)
    {
        for (int i = 0; i < count; i++)
        {
            var icon = pool.PoolTake();
            icon.Position = origin ?? CharacterBehaviour.Instance.PlaceRollSpawn.Position;
            var flight = icon.Get<MoveToTarget>();
            flight.SetMovePosition(destination);
            flight.MoveToDestination(jump);
            if (origin is not null)
                continue;
            // This comes after MoveToDestination, which kills the icon's tweens and would end the
            // growth too. Icons with a given origin keep the scale they have.
            icon.LocalScale = Vector3.Zero;
            icon.TweenScale(new Vector3(MoveToTarget.IconScale), 0.1f);
        }
    }

    /// <summary>
    /// Does not compare the amount with the balance; that is left to the caller, as in
    /// TrySpendDiamond.
    /// </summary>
    private void Spend(double amount, ref double total, Action<double>? changed, DoublePrefsField stored)
    {
        if (!CanSpendRessources)
            return;
        if (amount < 0)
            Debug.LogWarning("You are trying to spend a negative value");
        total = double.IsNaN(total - amount) ? 0 : total - amount;
        changed?.Invoke(amount);
        stored.Store(total);
        StartRoutine(PaymentPause());
    }

    private IEnumerable<Wait> PaymentPause()
    {
        CanSpendRessources = false;
        m_IdleTime = 0;
        yield return Wait.Seconds(m_CurrentWaitingTimeBeforePay);

        // With the default limits, the pauses run 0.5, 0.25, 0.125 seconds and so on. The ninth
        // lasts about 0.00195; half of that is below 0.001, so the pause stays at 0.001 from then
        // on and CanPayQuick turns true.
        m_CurrentWaitingTimeBeforePay /= 2;
        if (m_CurrentWaitingTimeBeforePay < m_MinWaitingTimeBeforePay)
        {
            CanPayQuick = true;
            m_CurrentWaitingTimeBeforePay = m_MinWaitingTimeBeforePay;
        }
        CanSpendRessources = true;
    }

    /// <summary>
    /// Runs at every frame beyond the idle limit, not once, which is harmless as it sets the same
    /// values each time.
    /// </summary>
    private void ResetTimeBeforePay()
    {
        CanPayQuick = false;
        m_CurrentWaitingTimeBeforePay = m_MaxWaitingTimeBeforePay;
    }
}
