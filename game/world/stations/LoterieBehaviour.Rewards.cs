/*
 * Pays out a lottery draw, given its loot number. Co_EarnReward plays the draw's sound, waits,
 * shows the prize texts, waits again and only then grants, so the wallet changes about 4.5 seconds
 * after the start. The jackpot has two forms: an outfit while m_BoolPrefsSkinUnlocked is unset,
 * and diamonds once it is set.
 */
namespace Tressik.VRZ;

public sealed partial class LoterieBehaviour
{
    public const int Jackpot = 4;
    public const int JackpotDiamonds = 5000;

    /// <summary>The outfit that the first planet's jackpot gives; each of the next planets has the next one.</summary>
    public const int FirstOutfit = 8;
    public const int PlanetsWithOutfit = 6;

    private const float PrizeTextScale = 0.7f;
    private const float PrizeTextSeconds = 3;
    private const float SecondPrizeRise = 1.2f;

    public required ParticleEmitter m_FireworkParticles;
    public required Template m_FX_Roll, m_FX_Diamond;
    public required Template m_TextPrefab;

    /// <summary>Where the reward's texts and bursts appear.</summary>
    public required SceneObject m_FX_Spawner;

    private SoundSeries m_DiamondSound = null!;
    private SoundSeries m_RollSound = null!;

    /// <summary>
    /// Returns at once, while the payout runs on as a routine.
    /// </summary>
    public void EarnReward(int reward) => StartRoutine(Co_EarnReward(reward));

    public IEnumerable<Wait> Co_EarnReward(int lootID)
    {
        AudioManager.Play(AudioEvents.Loterie);
        yield return Wait.Seconds(3.5f);

        Rumble.Medium();
        YentAnalytics.LogEvent("Lotery_EarnReward_" + Amounts.Plain(lootID));
        // Decided once, ahead of the second wait, so that what is announced and what is granted
        // agree. An outfit leaves the prize list empty and therefore shows no text.
        bool winsOutfit = lootID == Jackpot && !m_BoolPrefsSkinUnlocked.GetValue();
        var prizes = winsOutfit ? [] : PrizesOf(lootID);
        foreach (var (line, prize) in prizes.Index())
            Announce(prize, line);
        yield return Wait.Seconds(1);

        if (winsOutfit)
            GrantOutfit();
        else if (prizes.Length > 0)
            Grant(prizes, isJackpot: lootID == Jackpot);
        if (lootID != Jackpot)
            yield break;
        m_FireworkParticles.Play();
        AudioManager.Play(AudioEvents.Firework);
    }

    /// <summary>
    /// Loot 2 is the one entry that pays in both currencies. An unknown number yields no prizes:
    /// the draw is still heard and logged, but nothing is announced or granted.
    /// </summary>
    private static Prize[] PrizesOf(int lootID) => lootID switch
    {
        -1 => [new(Currency.Diamonds, 100, Sounds: 1, Particles: 10)],
        0 => [new(Currency.Rolls, 500, Sounds: 5, Particles: 10)],
        1 => [new(Currency.Rolls, 1000, Sounds: 10, Particles: 50)],
        2 => [new(Currency.Rolls, 100, Sounds: 1, Particles: 10), new(Currency.Diamonds, 100, Sounds: 1, Particles: 10)],
        3 => [new(Currency.Diamonds, 500, Sounds: 5, Particles: 100)],
        Jackpot => [new(Currency.Diamonds, JackpotDiamonds, Sounds: 5, Particles: 100)],
        _ => [],
    };

    private void Announce(Prize prize, int line)
    {
        string text = "<size=20>+" + prize.Amount.ToHugeMoneyString(0) + "<size=18>" + prize.Currency.Icon;
        var popped = m_TextPrefab.Pop(text, m_FX_Spawner.Position, PrizeTextScale);
        popped.DestroyAfter(PrizeTextSeconds);
        m_PrizeShownUntil = Time.Now + PrizeTextSeconds;

        // The texts face the camera, so a second prize stands higher as the camera sees it.
        popped.Position += line * SecondPrizeRise * (Camera.Main?.Owner.Up ?? Vector3.Up);
    }

    private void Grant(Prize[] prizes, bool isJackpot)
    {
        // Sums the sounds per currency, so that one call starts both series: loot 2 gives 1 and 1,
        // loot 0 gives none for diamonds and 5 for rolls.
        int SoundsOf(Currency currency) => prizes.Where(prize => prize.Currency == currency).Sum(prize => prize.Sounds);
        SoundEffect(SoundsOf(Currency.Diamonds), SoundsOf(Currency.Rolls));
        foreach (var prize in prizes)
        {
            if (isJackpot)
                prize.Currency.Award(prize.Amount);
            else
                prize.Currency.Earn(prize.Amount);
            (prize.Currency == Currency.Diamonds ? m_FX_Diamond : m_FX_Roll).PlayBurst(m_FX_Spawner.Position, prize.Particles);
        }
    }

    private void GrantOutfit()
    {
        SoundEffect(5, 0);
        // The outfit number follows the planet: a planet ID of 2 unlocks outfit 10.
        InterfaceManager.Instance.UnlockSkin(GameManager.Instance.m_PlanetID + FirstOutfit);

        // The unlock has stored the record, which reaches the disk in the same flush as this flag.
        m_BoolPrefsSkinUnlocked.Store(true);
    }

    private void SoundEffect(int etoiles, int scraps)
    {
        m_DiamondSound.Play(etoiles);
        m_RollSound.Play(scraps);
    }

    private sealed record Prize(Currency Currency, int BaseAmount, int Sounds, int Particles)
    {
        /// <summary>
        /// Computed when the prize is created, so the announced text and the payment use the same
        /// scaled amount.
        /// </summary>
        public double Amount { get; } = Amounts.OnThisPlanet(BaseAmount);
    }
}
