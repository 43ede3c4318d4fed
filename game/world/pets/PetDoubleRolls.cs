/*
 * Answers the wallet's onRollCollect by earning a share on top and lighting up: with the default
 * 0.5, 40 collected rolls add 20.
 */
namespace Tressik.VRZ;

/// <summary>Adds half to every ribbon.</summary>
public sealed class PetDoubleRolls : EarningPet
{
    public required Template m_Particle;
    public float m_Multiplicator = 0.5f;

    protected override void Listen(CraftManager wallet, Wiring wire) => wire(ref wallet.onRollCollect, AddRolls);

    private void AddRolls(double amount)
    {
        Currency.Rolls.Earn(m_Multiplicator * amount);
        ShowPower(m_Particle, AudioEvents.Poping);
    }
}
