/*
 * Each public upgrade method passes an event name, a subject and a level change to Upgrade, which
 * applies the change, logs it, records that an upgrade was made and raises onUpgrade. No price is
 * checked or taken here. The machine methods act on the m_Current fields, which must be set
 * beforehand, and leave the levels to the machine itself. The shovel's levels are held here,
 * loaded by InitializeStats on the first frame and stored at each shovel upgrade.
 */
namespace Tressik.VRZ;

/// <summary>Keeps the planet's shovel levels and carries out the upgrades that the panels have been paid for.</summary>
public sealed class UpgradeManager : SingletonComponent<UpgradeManager>
{
    public int MAX_CRYSTAL_DIG_SPEED = 6;
    public int MAX_CRYSTAL_GATHERED_AMOUNT = 6;
    public int MAX_DIG_AMOUNT = 6;
    public int MAX_DIG_RADIUS = 5;
    public int MAX_DRONE_SPEED_LEVEL = 6;
    public int MAX_DRONE_CAPACITY_LEVEL = 6;
    public int MAX_ROLLFACTORY_LEVEL = 6;
    public int MAX_SUPERNOVA_LEVEL = 6;

    public int m_DigAmountLevel;
    public float m_DigRadiusLevel = 1;

    // Part of the stored format, though each machine keeps the levels that count.
    public int m_CrystalDigSpeed, m_CrystalMax, m_DroneCapacityLevel, m_DroneSpeedLevel;

    /// <summary>An upgrade has been made on some planet; the very first one is free.</summary>
    public bool m_HasPay;

    // The machine of each kind whose panel was opened last.
    public MillingMachineBehaviour? m_CurrentMillingMachine;
    public DroneUpgradeBehaviour? m_CurrentDroneBehaviour;
    public RollFactoryBehaviour? m_CurrentRollFactory;
    public SupernovaBehaviour? m_CurrentSuperNovaBehaviour;

    private IntPrefsField m_PrefsFieldDigAmountLevel = null!;
    private FloatPrefsField m_PrefsFieldDigRadiusLevel = null!;
    private BoolPrefsField m_PrefsAlreadyPay = null!;

    public event Action? onUpgrade;

    /// <summary>
    /// Built anew at each read, so an offer kept from before an upgrade still holds the old level.
    /// </summary>
    public UpgradeOffer ShovelOffer => new(m_DigAmountLevel, MAX_DIG_AMOUNT, Library.Instance.m_DefaultCost_Shovel_Upgrade);

    protected override void OnFirstFrame() => InitializeStats();

    public void UpgradeCrystalStock() =>
        Upgrade("Upgrade_MillingMachine_Stock_", m_CurrentMillingMachine, mill => mill.UpgradeStock());

    public void UpgradeDigSpeed() =>
        Upgrade("Upgrade_MillingMachine_Speed_", m_CurrentMillingMachine, mill => mill.UpgradeDigSpeed());

    public void UpgradeMillingMachine() => Upgrade("Upgrade_MillingMachine_", m_CurrentMillingMachine, mill =>
    {
        mill.UpgradeMillingMachine();
        Bounce(mill.Owner, MillingMachineBehaviour.Scale);
    });

    public void UpgradeRollFactory() =>
        Upgrade("Upgrade_RollFactory_", m_CurrentRollFactory, factory => factory.UpgradeRollFactory());

    public void UpgradeDroneStock() => Upgrade("Upgrade_Drone_Stock_", m_CurrentDroneBehaviour, station =>
    {
        station.UpgradeCapacity();
        Bounce(station.Owner, 1);
    });

    public void UpgradeDroneSpeed() =>
        Upgrade("Upgrade_Drone_Speed_", m_CurrentDroneBehaviour, station => station.UpgradeSpeed());

    public void UpgradeSuperNova() => Upgrade("Upgrade_SuperNova_", m_CurrentSuperNovaBehaviour, nova => nova.UpgradeSuperNova());

    public void UpgradeDigSize() => Upgrade("Upgrade_Shovel_Size_", CharacterBehaviour.Instance, character =>
    {
        // Starting from 1 and 1, five upgrades bring the amount to its limit of 6 and the radius
        // to about 1.5. The limits also keep both within the range that InitializeStats accepts at
        // the next load.
        m_DigAmountLevel = Math.Min(m_DigAmountLevel + 1, MAX_DIG_AMOUNT);
        m_DigRadiusLevel = Math.Min(m_DigRadiusLevel + 0.1f, MAX_DIG_RADIUS);
        character.FitShovel(m_DigAmountLevel, m_DigRadiusLevel);
        m_PrefsFieldDigAmountLevel.Store(m_DigAmountLevel);
        m_PrefsFieldDigRadiusLevel.Store(m_DigRadiusLevel);
    });

    private static void Bounce(SceneObject machine, float scale)
    {
        // Drops to 80% of the given scale and eases back, for a drone station from 0.8 to 1. The
        // final scale is passed in rather than read from the machine, so that an upgrade in the
        // middle of a bounce does not leave it smaller.
        machine.LocalScale = new Vector3(scale * 0.8f);
        machine.TweenScale(new Vector3(scale), 0.6f).Eased(Ease.InOutBack);
    }

    private void InitializeStats()
    {
        // The suffix gives each planet its own levels. HasPay goes without it, and so is shared by
        // all planets.
        string planet = "_W" + GameManager.Instance.PlanetTag;
        // A stored level outside 1 to the maximum is reset to 1, not clamped. Lowering a maximum
        // would therefore cost a player above it all the levels of that stat.
        m_PrefsFieldDigAmountLevel = StoredNumber.Level("DigAmountLevel" + planet, 1, MAX_DIG_AMOUNT);
        m_PrefsFieldDigRadiusLevel = StoredNumber.Measure("DigRadiusLevel" + planet, 1, MAX_DIG_RADIUS, fresh: 1);
        m_CrystalMax = new IntPrefsField("CrystalMax" + planet, 0).GetValue();
        m_CrystalDigSpeed = new IntPrefsField("CrystalDigSpeed" + planet, 1).GetValue();
        m_DroneCapacityLevel = new IntPrefsField("DroneStockMax" + planet, 0).GetValue();
        m_DroneSpeedLevel = new IntPrefsField("DroneSpeedMax" + planet, 0).GetValue();
        m_PrefsAlreadyPay = new BoolPrefsField("HasPay", false);

        m_DigAmountLevel = m_PrefsFieldDigAmountLevel.GetValue();
        m_DigRadiusLevel = m_PrefsFieldDigRadiusLevel.GetValue();
        m_HasPay = m_PrefsAlreadyPay.GetValue();
    }

    private void Upgrade<T>(string analyticsEvent, T? subject, Action<T> raiseLevel) where T : Component
    {
        // With no machine selected nothing happens at all: no event is logged or raised, and
        // m_HasPay stays as it was.
        if (subject is null)
            return;
        Rumble.OrVibrate(HapticImpact.Light);
        raiseLevel(subject);
        YentAnalytics.LogEvent(analyticsEvent + GameManager.Instance.PlanetTag);
        UpdateHasPayed();
        // Comes last, so that listeners see the raised level and m_HasPay already true.
        onUpgrade?.Invoke();
    }

    private void UpdateHasPayed()
    {
        m_HasPay = true;
        m_PrefsAlreadyPay.Store(true);
    }
}
