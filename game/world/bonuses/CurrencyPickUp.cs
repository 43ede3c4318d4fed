namespace Tressik.VRZ;

/// <summary>A bonus that pays three times its face value in a fountain of icons.</summary>
public abstract class CurrencyPickUp : BonusPickUp
{
    /// <summary>An effect that destroys itself when it is over, since it outlives the pick-up.</summary>
    public required ParticleEmitter m_ParticleCrystal;

    public void ChangeEmission(int particles) => m_ParticleCrystal.Burst = particles;

    protected void Pay(Currency currency, double faceValue, SoundSeries sound)
    {
        sound.Play(10);
        m_ParticleCrystal.Owner.SetParent(null, keepWorldPose: true);
        ChangeEmission(100);
        m_ParticleCrystal.Play();
        currency.Award(Amounts.OnThisPlanet(3 * faceValue));

        // It lives on unseen while its sounds play.
        Owner.Active = false;
        Owner.DestroyAfter(0.75f);
    }
}
