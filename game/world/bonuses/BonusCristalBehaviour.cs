/*
 * Registers itself with the manager before raising the event, so listeners can find it, then pays
 * through Pay, which triples 100 to 300 before planet scaling.
 */
namespace Tressik.VRZ;

/// <summary>The bonus that pays diamonds.</summary>
public sealed class BonusCristalBehaviour : CurrencyPickUp
{
    public double m_CristalNumber = 100;

    protected override void Collect()
    {
        BonusManager.Instance.BonusCristal = this;
        BonusManager.Instance.onCristalBonusCollected?.Invoke();
        Pay(Currency.Diamonds, m_CristalNumber, new SoundSeries(this, AudioEvents.EtoilePickUp, interval: 0.02f, rise: 0.005f));
    }
}
