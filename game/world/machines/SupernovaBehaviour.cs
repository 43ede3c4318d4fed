/*
 * Makes diamonds through ProductionMachine, with one level that sets both the ticks per second and
 * the capacity. Each frame Animate switches the sparkle by whether there is room left and sizes
 * the core from the fill share, so gathering shrinks the core without a call of its own.
 */
namespace Tressik.VRZ;

/// <summary>A captive star that makes diamonds; its core swells with the stock.</summary>
public sealed class SupernovaBehaviour : ProductionMachine
{
    public required SceneObject m_NovaMesh;
    public required ParticleEmitter m_FX_Crystal_Collect, m_FX_Crystal_Increase;

    /// <summary>The core's size by how full the stock is.</summary>
    public required Curve m_SizeCurve;

    private IntPrefsField m_PrefsFieldLevel = null!;

    public int Level => m_PrefsFieldLevel.GetValue();
    public double CrystalGathered => Stock;

    public override UpgradeOffer Offer =>
        new(Level, Upgrades.MAX_SUPERNOVA_LEVEL, Library.Instance.m_DefaultCost_SuperNova_Upgrade);

    protected override Currency Product => Currency.Diamonds;
    protected override int TicksPerSecond => Level;
    /// <summary>
    /// Level 1 holds 200 and fills in about 200 seconds; level 4 holds 500 and needs about 125.
    /// </summary>
    protected override double BaseCapacity => Level * 100.0 + 100;
    protected override string TimeStampKey => Key("SuperNova_TimeStamp_");
    protected override string StockKey => Key("SuperNova_CurrentDiamondCount_");

    public override void Interact()
    {
        Upgrades.m_CurrentSuperNovaBehaviour = this;
        InterfaceManager.Instance.ShowSuperNovaUpgrade();
    }

    public void UpgradeSuperNova() => RaiseLevel(m_PrefsFieldLevel);

    protected override void LoadLevels() => m_PrefsFieldLevel =
        StoredNumber.Level(Key("SuperNova_Speed_"), 1, UpgradeManager.Instance.MAX_SUPERNOVA_LEVEL);

    protected override void GatherRessources()
    {
        double amount = PayOut(Product, CraftManager.Instance.onSuperNovaCollect, "Ressources Gathered - SUPERNOVA");
        // Divided by the planet factor, so that a full stock gives the same burst on each planet.
        m_FX_Crystal_Collect.PlayBurst((int)(amount / PlanetFactor));
    }

    protected override void Animate()
    {
        m_FX_Crystal_Increase.SetPlaying(!IsFull);
        UpdateNovaSize();
    }

    private void UpdateNovaSize()
    {
        float fill = (float)(Stock / Capacity);
        // The curve sets the shape, 0.3 is added at any fill, and the level adds more as the stock
        // grows: level 4 at half full adds 0.5 * 5 / 10 = 0.25.
        m_NovaMesh.LocalScale = new Vector3(m_SizeCurve.Evaluate(fill) + 0.3f + fill * (Level + 1) / 10);
    }
}
