namespace Tressik.VRZ;

/// <summary>A machine that makes one unit at every tick of a timer, which runs as fast as its level.</summary>
public abstract class ProductionMachine : Machine
{
    private const int GatherSounds = 10;

    public required SceneObject m_Visual;

    /// <summary>The text that floats up at each tick; none for a machine that works quietly.</summary>
    public Template? m_TextRessource;
    public SceneObject? m_PlaceToInstantiateFeedback;

    /// <summary>Holds <see cref="m_TextCount"/>.</summary>
    public required SceneObject m_TextLimit;
    public required WorldText m_TextCount;

    private Pulse m_Pulse = null!;
    private SoundSeries m_GatherSound = null!;
    private StockText m_StockText = null!;
    private float m_Counter;

    protected abstract Currency Product { get; }
    protected abstract int TicksPerSecond { get; }

    /// <summary>What one tick makes on the first planet.</summary>
    protected virtual int BaseUnit => 1;
    protected virtual AudioEvents GatherSound => AudioEvents.EtoilePickUp;
    protected sealed override double OfflineRate => (double)BaseUnit * TicksPerSecond;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_TextLimit.Active = true;
        m_Pulse = new Pulse(this, m_Visual);
        m_GatherSound = new SoundSeries(this, GatherSound, interval: 0.03f, rise: 0.005f);
        m_StockText = new StockText(m_TextCount);
    }

    protected sealed override void OnFrame()
    {
        Dig();
        Animate();
        UpdateText();
    }

    public sealed override void Gather()
    {
        if (!GameManager.Instance.canPlay || Stock <= 0)
            return;
        m_Pulse.ScaleUp();
        m_GatherSound.Play(GatherSounds);
        GatherRessources();
    }

    /// <summary>Pays the stock out, with the machine's own show.</summary>
    protected abstract void GatherRessources();

    /// <summary>Every frame: moves while the machine works, and stands still when it is full.</summary>
    protected abstract void Animate();

    private void Dig()
    {
        m_Counter += Time.Delta * TicksPerSecond;
        if (m_Counter < 1 || IsFull)
            return;
        m_Counter = 0;
        double unit = Amounts.Capped(BaseUnit * PlanetFactor);
        Stock = Math.Min(Stock + unit, Capacity);
        InstantiateTextFeedback(unit);
    }

    private void UpdateText() => m_StockText.Show(Stock, Capacity);

    private void InstantiateTextFeedback(double unit)
    {
        if (m_TextRessource is null || m_PlaceToInstantiateFeedback is null)
            return;
        var text = m_TextRessource.Pop("+" + unit.ToHugeMoneyString(0) + Product.Icon, m_PlaceToInstantiateFeedback.Position, 1);
        text.TweenPosition(Owner.Position + 5 * Vector3.Up, 2);
        text.DestroyAfter(1);
    }
}
