/*
 * Works like the diamond bonus but pays rolls: 500 is tripled to 1500 before planet scaling, and
 * its sounds rise faster.
 */
namespace Tressik.VRZ;

/// <summary>The bonus that pays rolls.</summary>
public sealed class BonusRollBehaviour : CurrencyPickUp
{
    public double m_RollCount = 500;

    protected override void Collect()
    {
        BonusManager.Instance.BonusRoll = this;
        BonusManager.Instance.onRollBonusCollected?.Invoke();
        Pay(Currency.Rolls, m_RollCount, new SoundSeries(this, AudioEvents.StoreScrap, interval: 0.02f, rise: 0.05f));
    }
}
