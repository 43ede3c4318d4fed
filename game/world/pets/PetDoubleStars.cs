/*
 * Answers the wallet's onStarCollect by earning the same amount again, with a burst and a flash.
 */
namespace Tressik.VRZ;

/// <summary>Doubles every crystal that is dug up.</summary>
public sealed class PetDoubleStars : EarningPet
{
    public required Template m_Particle, m_Particle_Multiple, m_Particle_Burst;

    protected override void Listen(CraftManager wallet, Wiring wire) => wire(ref wallet.onStarCollect, AddDiamonds);

    private void AddDiamonds(double amount)
    {
        Currency.Diamonds.Earn(amount);
        m_Particle_Burst.Instantiate(Owner);
        // One crystal is worth the planet factor, so more means several at once; a draw below 2
        // leaves those silent.
        if (amount > GameManager.Instance.PlanetFactor)
            ShowPower(m_Particle_Multiple, Rng.Range(0, 10) >= 2 ? AudioEvents.PookieStar : AudioEvents.None);
        else
            ShowPower(m_Particle, AudioEvents.PookieStar);
    }
}
