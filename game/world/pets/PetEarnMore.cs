/*
 * Answers the collect events of four machines by earning a share in the same currency.
 * Machine.PayOut raises them with the whole stock, so gathering 200 adds 60 at the default 0.3.
 */
namespace Tressik.VRZ;

/// <summary>Adds three tenths to whatever is gathered from a machine.</summary>
public sealed class PetEarnMore : EarningPet
{
    public required Template m_Particle_Roll, m_Particle_Crystal;
    public float m_Multiplicator = 0.3f;

    protected override void Listen(CraftManager wallet, Wiring wire)
    {
        // Runs for both subscribing and unsubscribing, so each pair needs naming only here.
        wire(ref wallet.onMillingMachineCollect, AddDiamonds);
        wire(ref wallet.onSuperNovaCollect, AddDiamonds);
        wire(ref wallet.onDroneCollect, AddRolls);
        wire(ref wallet.onRollFactoryCollect, AddRolls);
    }

    private void AddDiamonds(double amount)
    {
        Currency.Diamonds.Earn(m_Multiplicator * amount);
        ShowPower(m_Particle_Crystal, AudioEvents.PookieStar);
    }

    private void AddRolls(double amount)
    {
        Currency.Rolls.Earn(m_Multiplicator * amount);
        ShowPower(m_Particle_Roll, AudioEvents.Poping);
    }
}
