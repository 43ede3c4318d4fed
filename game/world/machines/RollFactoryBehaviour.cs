/*
 * Makes rolls through ProductionMachine, with a single level for both speed and capacity, and
 * shows the work on a heap, a crank, a roller and a ribbon. Animate moves all of them until the
 * stock is full. Gathering pays the stock out, closes the current ribbon and begins a new one,
 * with the heap back at its top.
 */
namespace Tressik.VRZ;

/// <summary>Presses a heap of dirt into rolls: the heap sinks and a ribbon curls up as the stock fills.</summary>
public sealed class RollFactoryBehaviour : ProductionMachine
{
    private const float DegreesPerSecond = -100;
    private const float RibbonStepsPerSecond = 1.5f;

    /// <summary>The slab that feeds the ribbon; it pops in again with each new batch.</summary>
    public required SceneObject m_RollStartCube;
    public required ParticleEmitter m_FX_Roll_Collect;
    public required SceneObject m_Dirt;

    /// <summary>The heap's local height with the stock empty (x) and full (y).</summary>
    public Vector2 m_DirtPosition = new(4.84f, 2);

    /// <summary>The crank.</summary>
    public required SceneObject m_Manivelle;
    public required SceneObject m_Roller;
    public required ScrapInstanciatorRollFactory m_ScrapInstanciator;
    public float m_UnitLength = 0.1f;
    public float m_Thickness = 0.1f;

    private IntPrefsField m_PrefsFieldLevel = null!;
    /// <summary>
    /// Progress towards the ribbon's next step; it runs on time alone, apart from the production
    /// ticks.
    /// </summary>
    private float m_CounterRollCreation;

    public int RollFactoryLevel => m_PrefsFieldLevel.GetValue();
    public double RollGathered => Stock;

    public override UpgradeOffer Offer =>
        new(RollFactoryLevel, Upgrades.MAX_ROLLFACTORY_LEVEL, Library.Instance.m_DefaultCost_RollFactory_Upgrade);

    protected override Currency Product => Currency.Rolls;
    protected override int TicksPerSecond => RollFactoryLevel;
    protected override int BaseUnit => 4;
    /// <summary>
    /// Each tick makes 4 and there are as many ticks a second as levels, so filling up takes about
    /// 100 seconds at any level: 400 / 4 at level 1, 1200 / 12 at level 3. The level must be at
    /// least 1, since SinkDirt divides by the capacity.
    /// </summary>
    protected override double BaseCapacity => RollFactoryLevel * 400.0;
    protected override AudioEvents GatherSound => AudioEvents.storeScrapInBag;
    protected override string TimeStampKey => Key("RollFactory_TimeStamp_");
    protected override string StockKey => Key("RollFactory_CurrentRollCount_");

    protected override void OnFirstFrame()
    {
        m_ScrapInstanciator.CreateScrap(m_UnitLength, m_Thickness);
        base.OnFirstFrame();
        // Needs the stock and the capacity, which the base call has just loaded.
        SinkDirt();
    }

    public override void Interact()
    {
        Upgrades.m_CurrentRollFactory = this;
        InterfaceManager.Instance.ShowRollFactoryUpgrade();
    }

    public void UpgradeRollFactory() => RaiseLevel(m_PrefsFieldLevel);

    protected override void LoadLevels() => m_PrefsFieldLevel =
        StoredNumber.Level(Key("RollFactory_Level_"), 1, UpgradeManager.Instance.MAX_ROLLFACTORY_LEVEL);

    protected override void GatherRessources()
    {
        // Setting an active object active does nothing, so it is switched off first to be enabled
        // anew.
        m_RollStartCube.Active = false;
        m_RollStartCube.Active = true;
        double amount = PayOut(Product, CraftManager.Instance.onRollFactoryCollect, "Ressources Gathered - ROLL FACTORY");
        // One particle for ten first-planet rolls: a full level 1 stock of 400 gives 40.
        m_FX_Roll_Collect.PlayBurst((int)(amount / PlanetFactor / 10));
        // Tweens on the old ribbon end before it is stopped, and only then is the next one
        // created, so they cannot carry over to it.
        m_ScrapInstanciator.Owner.KillTweens();
        m_ScrapInstanciator.StopScrap();
        m_ScrapInstanciator.CreateScrap(m_UnitLength, m_Thickness);
        SinkDirt();
    }

    protected override void Animate()
    {
        // With a full stock the heap, the crank and the ribbon stay as they are.
        if (!IsFull)
            VisualAnimation();
    }

    private void VisualAnimation()
    {
        // Rises from 0 to 0.08 and falls back once a second. At the peak the heap is 1.08 high and
        // 0.96 wide, which keeps its volume nearly the same.
        float heave = 0.08f * Maths.PingPong(Time.Now * 2, 1);
        m_Dirt.LocalScale = new(1 - heave / 2, 1 + heave, 1 - heave / 2);
        m_Manivelle.Rotate(Vector3.Right * (DegreesPerSecond * Time.Delta));
        m_Roller.Rotate(Vector3.Forward * (DegreesPerSecond * Time.Delta));
        SinkDirt();

        m_CounterRollCreation += Time.Delta * RibbonStepsPerSecond;
        // At 1.5 steps a second the ribbon grows about every 0.67 seconds.
        if (m_CounterRollCreation <= 1)
            return;
        m_CounterRollCreation = 0;
        m_ScrapInstanciator.Current?.UpdateMeshGenerator(1);
    }

    /// <summary>
    /// Follows the fill share: half full lies midway between 4.84 and 2, at 3.42. Only the height
    /// changes.
    /// </summary>
    private void SinkDirt() => m_Dirt.LocalPosition =
        m_Dirt.LocalPosition with { Y = Maths.Lerp(m_DirtPosition.X, m_DirtPosition.Y, (float)(Stock / Capacity)) };
}
