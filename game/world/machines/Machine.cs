namespace Tressik.VRZ;

/// <summary>A building with a stock, which keeps filling while the game is closed.</summary>
public abstract class Machine : UpgradableStation, ICraftedObject
{
    public int m_ID;

    private DoublePrefsField? m_PrefsFieldTimeStamp;
    private DoublePrefsField? m_PrefsFieldStock;

    public double Stock { get; protected set; }
    public double Capacity => Amounts.Capped(PlanetFactor * BaseCapacity);
    public bool IsFull => Stock >= Capacity;

    /// <summary>Taken once: the map changes the game's planet a moment before this scene ends and stores the stock.</summary>
    public double PlanetFactor { get; private set; }

    /// <summary>The capacity on the first planet.</summary>
    protected abstract double BaseCapacity { get; }

    /// <summary>What a second away adds, the same on every planet.</summary>
    protected abstract double OfflineRate { get; }
    protected abstract string TimeStampKey { get; }
    protected abstract string StockKey { get; }

    protected override void OnFirstFrame()
    {
        PlanetFactor = GameManager.Instance.PlanetFactor;
        m_PrefsFieldTimeStamp = StoredNumber.Timestamp(TimeStampKey);
        m_PrefsFieldStock = StoredNumber.Amount(StockKey);
        LoadLevels();

        double catchUp = OfflineRate * Amounts.SecondsAway(m_PrefsFieldTimeStamp.GetValue());
        Stock = Math.Min(m_PrefsFieldStock.GetValue() + catchUp, Capacity);
        base.OnFirstFrame();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StoreStock();
    }

    public void SetId(int id) => m_ID = id;

    protected abstract void LoadLevels();

    protected string Key(string prefix, string numberLabel = "Number_") =>
        prefix + numberLabel + Amounts.Plain(m_ID) + "Planet_" + GameManager.Instance.PlanetTag;

    protected void RaiseLevel(IntPrefsField level)
    {
        level.Store(level.GetValue() + 1);
        AudioManager.Play(AudioEvents.LevelUp);
        UpdateFxUpgrade();
    }

    /// <summary>Moves the whole stock to the wallet and answers how much it was.</summary>
    protected double PayOut(Currency currency, Action<double>? collected, string analyticsEvent)
    {
        double amount = Stock;
        Stock = 0;

        // In the same frame as the wallet, or a crash would leave the stock to be gathered again.
        StoreStock();
        currency.Award(amount);
        collected?.Invoke(amount);
        YentAnalytics.LogEvent(analyticsEvent);
        Rumble.Medium();
        return amount;
    }

    private void StoreStock()
    {
        m_PrefsFieldTimeStamp?.Store(Clock.Now.ToTimestamp());
        m_PrefsFieldStock?.Store(Stock);
    }
}
