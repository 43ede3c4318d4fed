/*
 * While enabled, the pet answers the bonus manager's diamond and roll events with an extra award,
 * scaled to the current planet, and a burst of particles. OnEnabled and OnDisabled must name the
 * same handlers, or a disabled pet would go on tipping.
 */
namespace Tressik.VRZ;

/// <summary>Adds a tip to the diamond and roll bonuses.</summary>
public sealed class PetMultiplicateBonus : Component, IPet
{
    public double m_CristalNumber = 20;
    public double m_RollCount = 20;
    public required ParticleEmitter m_ParticleCrystal, m_ParticleRoll;

    protected override void OnEnabled()
    {
        BonusManager.Instance.onCristalBonusCollected += TipDiamonds;
        BonusManager.Instance.onRollBonusCollected += TipRolls;
    }

    protected override void OnDisabled()
    {
        // Without a manager there is no event left to unsubscribe from.
        if (!BonusManager.IsCreated(search: false))
            return;
        BonusManager.Instance.onCristalBonusCollected -= TipDiamonds;
        BonusManager.Instance.onRollBonusCollected -= TipRolls;
    }

    private void TipDiamonds()
    {
        Currency.Diamonds.Award(Amounts.OnThisPlanet(m_CristalNumber));
        m_ParticleCrystal.Play();
    }

    private void TipRolls()
    {
        Currency.Rolls.Award(Amounts.OnThisPlanet(m_RollCount));
        m_ParticleRoll.Play();
    }
}
