/*
 * Adds two levels and a drilling show to ProductionMachine, which calls Animate each frame and
 * GatherRessources when the player collects. The speed level sets the ticks per second and the
 * turning of the head; the capacity level sets where the stock stops. Drilling effects and head
 * halt when the stock is full and resume once there is room, be it from gathering or from a
 * capacity upgrade.
 */
namespace Tressik.VRZ;

/// <summary>Drills for diamonds. Its speed and its capacity have a level each.</summary>
public sealed class MillingMachineBehaviour : ProductionMachine
{
    /// <summary>The scale of its object, to which an upgrade bounces it back.</summary>
    public const float Scale = 0.8f;

    public required ParticleEmitter m_FX_Crystal, m_FX_Dig, m_FX_Crystal_Collect;

    /// <summary>Turns the milling head.</summary>
    public required TweenLoop_VRZ m_TweenLoop;

    private IntPrefsField m_PrefsFieldLevelSpeed = null!;
    private IntPrefsField m_PrefsFieldLevelCapacityMax = null!;
    /// <summary>
    /// The state last applied. It starts as true, so a machine that loads with a full stock is
    /// stopped by its first Animate.
    /// </summary>
    private bool m_AnimationOn = true;

    public int MillingSpeed => m_PrefsFieldLevelSpeed.GetValue();

    /// <summary>The capacity level.</summary>
    public int CrystalMax => m_PrefsFieldLevelCapacityMax.GetValue();
    public double CrystalGathered => Stock;

    public override UpgradeOffer Offer =>
        new(MillingSpeed, Upgrades.MAX_CRYSTAL_DIG_SPEED, Library.Instance.m_DefaultCost_Milling_Speed_Upgrade);

    public UpgradeOffer StockOffer =>
        new(CrystalMax, Upgrades.MAX_CRYSTAL_GATHERED_AMOUNT, Library.Instance.m_DefaultCost_Milling_Stock_Upgrade);

    protected override Currency Product => Currency.Diamonds;
    protected override int TicksPerSecond => MillingSpeed;
    /// <summary>
    /// Level 0 holds 100 and each level adds 100, before the planet factor. At speed level 1 the
    /// first 100 take about 100 seconds.
    /// </summary>
    protected override double BaseCapacity => CrystalMax * 100.0 + 100;
    protected override string TimeStampKey => Key("TimeStamp_");
    protected override string StockKey => Key("CurrentDiamondCount_");

    protected override void OnFirstFrame()
    {
        // Loads the speed level, which SpinHead needs for its axis.
        base.OnFirstFrame();
        SpinHead();
    }

    public override void Interact()
    {
        Upgrades.m_CurrentMillingMachine = this;
        InterfaceManager.Instance.ShowMillingUpgrade();
    }

    public void UpgradeMillingMachine()
    {
        // Stored directly rather than through RaiseLevel, because UpgradeDigSpeed calls that next;
        // a double upgrade thus gives one sound and one effect.
        m_PrefsFieldLevelCapacityMax.Store(CrystalMax + 1);
        UpgradeDigSpeed();
    }

    public void UpgradeDigSpeed()
    {
        RaiseLevel(m_PrefsFieldLevelSpeed);
        // The head's turning depends on the level just raised, so it has to be set again.
        SpinHead();
    }

    public void UpgradeStock() => RaiseLevel(m_PrefsFieldLevelCapacityMax);

    protected override void LoadLevels()
    {
        m_PrefsFieldLevelSpeed =
            StoredNumber.Level(Key("MillingMachine_Speed_"), 1, UpgradeManager.Instance.MAX_CRYSTAL_DIG_SPEED);
        m_PrefsFieldLevelCapacityMax =
            StoredNumber.Level(Key("MillingMachine_CapacityMax_"), 0, UpgradeManager.Instance.MAX_CRYSTAL_GATHERED_AMOUNT);
    }

    protected override void GatherRessources()
    {
        double amount = PayOut(Product, CraftManager.Instance.onMillingMachineCollect, "Ressources Gathered - MILLING MACHINE");
        // PayOut returns the amount because the stock is already 0. Dividing by the planet factor
        // keeps the burst alike on all planets: 250 diamonds at a factor of 5 give 50 particles.
        m_FX_Crystal_Collect.PlayBurst((int)(amount / PlanetFactor));
    }

    protected override void Animate()
    {
        // Acts only when the state changes, so the effects and the loop are not restarted each
        // frame.
        if (m_AnimationOn && IsFull)
            StopAnimation();
        else if (!m_AnimationOn && !IsFull)
            StartAnimation();
    }

    private void StartAnimation() => SetAnimation(on: true);

    private void StopAnimation() => SetAnimation(on: false);

    private void SetAnimation(bool on)
    {
        m_AnimationOn = on;
        m_FX_Crystal.SetPlaying(on);
        m_FX_Dig.SetPlaying(on);
        SpinHead();
    }

    private void SpinHead()
    {
        // A higher level turns faster: level 1 gives -6 and level 5 gives -10.
        m_TweenLoop.Axis = new(0, -5 - MillingSpeed, 0);
        m_TweenLoop.StopLoop();
        // An upgrade also comes through here, and must not set the head of a full machine turning.
        if (m_AnimationOn)
            m_TweenLoop.StartLoop();
    }
}
