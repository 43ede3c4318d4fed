/*
 * Pays the coin's value once, for the first collider found under a runner, then hides the mesh,
 * plays the particles and destroys the object a second later.
 */
using Quarnel.GameTemplate;
using Quarnel.UI.Widgets;

namespace Quarnel.RunnerTemplate;

/// <summary>A trigger that pays into the wallet, once, when a runner touches it.</summary>
public sealed class CoinBehaviour : Component
{
    public required SceneObject m_Mesh;
    public required ParticleEmitter m_DestroyParticle;
    public int m_CoinValue = 1;

    /// <summary>Degrees a second.</summary>
    public float m_CollectedRotationSpeed = 1;

    private bool m_Collected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_Collected || other.Owner.FindInParents<RunnerBehaviour>() is null)
            return;
        // Set before the payout, because the object lives on for a second and another of the
        // runner's colliders may still enter the trigger.
        m_Collected = true;
        Picked();
        DestroyAnimation();
    }

    protected override void OnFrame()
    {
        if (m_Collected)
            m_Mesh.Rotate(Vector3.Up * m_CollectedRotationSpeed * Time.Delta);
    }

    private void Picked()
    {
        Coins.Gain(m_CoinValue);
        UIObjectInstantiator.Instance.InstantiateObject(m_CoinValue, Owner);
    }

    private void DestroyAnimation()
    {
        m_Mesh.Active = false;
        m_DestroyParticle.Play();
        Owner.DestroyAfter(1);
    }
}
