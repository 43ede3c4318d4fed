/*
 * Keeps the drone's speed and capacity levels and the stock it delivers, on top of the loading,
 * saving and paying out in Machine. DroneBehaviour reads the levels and calls IncreaseStock after
 * each trip, and Gather pays the stock out. The pile of rolls is redrawn after each change of
 * stock or capacity level, while the text and the lamp are checked each frame.
 */
namespace Tressik.VRZ;

/// <summary>The drone's station, which stores the rolls that the drone brings home.</summary>
public sealed class DroneUpgradeBehaviour : Machine
{
    /// <summary>Its second material is the lamp, which turns green when the station is full.</summary>
    public required MeshRenderer m_MeshRenderer;
    public required WorldText m_Text;

    /// <summary>The panel that holds <see cref="m_Text"/>, shown while there is something to gather.</summary>
    public required SceneObject m_UI;

    /// <summary>Its children are the pile of rolls.</summary>
    public required SceneObject m_Rolls;
    public required ParticleEmitter m_FX_Roll_Collect;

    private static readonly Vector3 PanelScale = new(1.3f);

    private IntPrefsField m_PrefsFieldLevelSpeed = null!;
    private IntPrefsField m_PrefsFieldLevelCapacityMax = null!;
    private SoundSeries m_GatherSound = null!;
    private StockText m_StockText = null!;
    /// <summary>
    /// The fullness that the lamp last showed, so that the materials are replaced only when it
    /// flips.
    /// </summary>
    private bool m_StockMaxReached;

    public int m_DroneSpeedLevel => m_PrefsFieldLevelSpeed.GetValue();
    public int m_DroneStockLevel => m_PrefsFieldLevelCapacityMax.GetValue();

    public override UpgradeOffer Offer =>
        new(m_DroneStockLevel, Upgrades.MAX_DRONE_CAPACITY_LEVEL, Library.Instance.m_DefaultCost_Drone_Stock_Upgrade);

    public UpgradeOffer SpeedOffer =>
        new(m_DroneSpeedLevel, Upgrades.MAX_DRONE_SPEED_LEVEL, Library.Instance.m_DefaultCost_Drone_Speed_Upgrade);

    /// <summary>
    /// Level 0 holds 100 and level 3 holds 400, before the planet factor.
    /// </summary>
    protected override double BaseCapacity => m_DroneStockLevel * 100.0 + 100;
    /// <summary>
    /// Units per second credited for the time away; at speed level 0 the absence adds nothing.
    /// </summary>
    protected override double OfflineRate => m_DroneSpeedLevel;
    protected override string TimeStampKey => Key("DroneTimeStamp_");
    /// <summary>
    /// Built without the "Number_" part that the other keys have. Stored values are found by these
    /// exact strings, so a changed key loses the player's stock.
    /// </summary>
    protected override string StockKey => Key("CurrentDroneCount", numberLabel: "");
    protected override bool IsUpgradeAffordable => Offer.IsAffordable && SpeedOffer.IsAffordable;

    protected override void OnFirstFrame()
    {
        // Must come first: it loads the levels and the stock that the pile and the panel are set
        // from.
        base.OnFirstFrame();
        m_GatherSound = new SoundSeries(this, AudioEvents.StoreScrap, interval: 0.05f, rise: 0.05f);
        m_StockText = new StockText(m_Text);
        CheckRollCount();
        if (Stock > 0)
            m_UI.LocalScale = PanelScale;
    }

    protected override void OnFrame()
    {
        m_StockText.Show(Stock, Capacity);
        if (m_StockMaxReached == IsFull)
            return;
        m_StockMaxReached = IsFull;
        var library = Library.Instance;
        m_MeshRenderer.Materials = [library.m_GlobalMaterial, IsFull ? library.m_GreenMaterial : library.m_RedMaterial];
    }

    public override void Interact()
    {
        Upgrades.m_CurrentDroneBehaviour = this;
        InterfaceManager.Instance.ShowDroneUpgrade();
    }

    public override void Gather()
    {
        if (Stock <= 0)
            return;
        PayOut(Currency.Rolls, CraftManager.Instance.onDroneCollect, "Ressources Gathered - DRONE");
        m_FX_Roll_Collect.PlayBurst(25);
        m_GatherSound.Play(5);
        // PayOut has emptied the stock, so this hides the whole pile.
        CheckRollCount();
        // Stops a growth still running from a delivery, which would otherwise work against the
        // shrinking.
        m_UI.KillTweens();
        m_UI.TweenScale(Vector3.Zero, 0.5f).Delayed(1);
    }

    public void IncreaseStock(double stock)
    {
        // What does not fit is lost, as the drone clears its load after this call.
        Stock = Math.Min(Stock + stock, Capacity);
        CheckRollCount();
        m_UI.KillTweens();
        m_UI.TweenScale(PanelScale, 0.5f);
    }

    public void UpgradeSpeed() => RaiseLevel(m_PrefsFieldLevelSpeed);

    public void UpgradeCapacity()
    {
        RaiseLevel(m_PrefsFieldLevelCapacityMax);
        // A larger capacity lowers the fill share while the higher level allows more rolls, so the
        // pile must be worked out again.
        CheckRollCount();
    }

    protected override void LoadLevels()
    {
        m_PrefsFieldLevelSpeed =
            StoredNumber.Level(Key("Drone_Speed_"), 0, UpgradeManager.Instance.MAX_DRONE_SPEED_LEVEL);
        m_PrefsFieldLevelCapacityMax =
            StoredNumber.Level(Key("Drone_CapacityMax_"), 0, UpgradeManager.Instance.MAX_DRONE_CAPACITY_LEVEL);
    }

    private void CheckRollCount()
    {
        var pile = m_Rolls.Children;
        // Two limits apply. The level allows 2 * level + 1 rolls, and the fill share allows its
        // part of the pile: with 10 rolls, level 1 and a half-full station, the level permits 3
        // and the share 5, so 3 show.
        for (int i = 0; i < pile.Count; i++)
            pile[i].Active = i <= 2 * m_DroneStockLevel && Stock / Capacity * pile.Count > i;
    }
}
