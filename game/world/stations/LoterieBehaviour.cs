namespace Tressik.VRZ;

/// <summary>The lottery machine: it keeps the free spins, turns its reels and pays what the panel has drawn.</summary>
public sealed partial class LoterieBehaviour : HintingStation
{
    private const int SpinsPerRefill = 3;
    private const float RefillSeconds = 180;

    public required Animator m_Anim;
    public required SpriteRenderer m_Sprite_1, m_Sprite_2, m_Sprite_3;

    /// <summary>The reel icons of the outcomes, from -1 to 4.</summary>
    public required Sprite[] m_SpriteIcons;

    /// <summary>Plays while a spin is affordable.</summary>
    public required ParticleEmitter m_FX_Arrow;
    public required WorldText m_TextTimeRemaining;

    private BoolPrefsField m_BoolPrefsSkinUnlocked = null!;
    private DoublePrefsField? m_PrefTimeStamp;
    private FloatPrefsField? m_PrefRemainingTime;
    private (int Seconds, string Text) m_Countdown = (-1, "");
    private float m_PrizeShownUntil;

    public int FreeSpin { get; set; }

    /// <summary>What the spins draw, apart from everything else. One run of spins goes on from planet to planet.</summary>
    public static RandomStream Draws => Rng.Stream("Lottery");

    /// <summary>Runs only while no free spin is left.</summary>
    public float TimeBeforeFreeSpin { get; set; } = RefillSeconds;
    public WorldText TextTimeRemaining => m_TextTimeRemaining;

    protected override void OnFirstFrame()
    {
        int planet = GameManager.Instance.m_PlanetID;
        string suffix = Amounts.Plain(planet);
        if (!new BoolPrefsField("LoteryTry_" + suffix, false).GetValue())
            FreeSpin = SpinsPerRefill;

        m_BoolPrefsSkinUnlocked = new BoolPrefsField("LoteryUnlock_" + suffix, false);
        if (planet >= PlanetsWithOutfit)
            m_BoolPrefsSkinUnlocked.Store(true);

        m_PrefTimeStamp = StoredNumber.Timestamp("LoteryTimestamp_" + suffix);
        m_PrefRemainingTime = StoredNumber.Measure(
            "LoteryTimeRemaining_" + suffix, -RefillSeconds, RefillSeconds, TimeBeforeFreeSpin);
        TimeBeforeFreeSpin = CheckTimeStamp(m_PrefRemainingTime.GetValue(), m_PrefTimeStamp.GetValue());

        m_DiamondSound = new SoundSeries(this, AudioEvents.EtoilePickUp, interval: 0.02f, rise: 0.002f);
        m_RollSound = new SoundSeries(this, AudioEvents.StoreScrap, interval: 0.05f, rise: 0.05f);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        m_TextTimeRemaining.Text = GetTimeRemaining();

        // The prize's texts pop where the countdown stands; it steps aside while they are read.
        m_TextTimeRemaining.Enabled = Time.Now >= m_PrizeShownUntil;
        if (FreeSpin <= 0)
            TimeBeforeFreeSpin -= Time.Delta;
        if (TimeBeforeFreeSpin <= 0)
            (FreeSpin, TimeBeforeFreeSpin) = (SpinsPerRefill, RefillSeconds);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_PrefTimeStamp?.Store(Clock.Now.ToTimestamp());
        m_PrefRemainingTime?.Store(TimeBeforeFreeSpin);
    }

    public override void Interact() => InterfaceManager.Instance.ShowLoterieUpgrade();

    public string GetTimeRemaining()
    {
        if (TimeBeforeFreeSpin <= 0 || FreeSpin > 0)
            return "Free Spin READY";

        // The clock runs in hundredths of a minute.
        int seconds = (int)(TimeBeforeFreeSpin / 60 * 100) * 60 / 100;
        if (seconds != m_Countdown.Seconds)
            m_Countdown = (seconds, "Free Spin in " + seconds / 60 + (seconds % 60 < 10 ? ":0" : ":") + seconds % 60);
        return m_Countdown.Text;
    }

    public void PlayAnim()
    {
        m_Anim.SetTrigger("Start");
        m_FX_Arrow.SetPlaying(false);
    }

    public void ChangeSprites(int lootID)
    {
        if (m_SpriteIcons.ElementAtOrDefault(lootID + 1) is { } icon)
            m_Sprite_1.Sprite = m_Sprite_2.Sprite = m_Sprite_3.Sprite = icon;
    }

    protected override void _CheckIfCanUpgrade() =>
        m_FX_Arrow.SetPlaying(Currency.Diamonds.Owned >= Amounts.OnThisPlanet(Library.Instance.m_DefaultCost_Lotery));

    private static float CheckTimeStamp(float remaining, double timestamp) =>
        (float)(Math.Max(remaining, 0) - Math.Min(Amounts.SecondsAway(timestamp), RefillSeconds));
}
