namespace Tressik.VRZ;

/// <summary>Kicks up dust when the walk animation puts a foot down.</summary>
public sealed class FootPrintBehaviour : Component
{
    public required ParticleEmitter m_leftFoot, m_rightFoot;

    public void PlayLeftParticle() => m_leftFoot.Play();

    public void PlayRightParticle() => m_rightFoot.Play();
}
