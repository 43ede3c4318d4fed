/*
 * Holds back the manager's bonus timer from its first frame until it is destroyed, whether
 * collected or expired. Touching it runs the subclass's Collect, which must also get rid of the
 * object.
 */
namespace Tressik.VRZ;

/// <summary>A bonus that waits on the ground for half a minute of play. The next one is not timed until it is gone.</summary>
public abstract class BonusPickUp : Component
{
    public const float HoverHeight = 1.4f;
    private const float Patience = 30;

    private bool m_CanInteract;
    private bool m_CanCount;
    private float m_Counter;

    protected override void OnFirstFrame()
    {
        BonusManager.Instance.m_CanCount = false;
        CallAfter(1, CanInteract);
    }

    protected override void OnFrame()
    {
        // The counter grows only while play is allowed, so pauses do not use up the wait.
        if (!m_CanCount || !GameManager.Instance.canPlay || (m_Counter += Time.Delta) <= Patience)
            return;
        m_CanCount = false;
        Owner.TweenScale(Vector3.Zero, 0.4f);
        Owner.DestroyAfter(0.5f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_CanInteract && other.IsPlayer)
            TriggerBonus();
    }

    protected override void OnDestroyed()
    {
        // The manager may already be gone when the scene closes.
        if (BonusManager.IsCreated(search: false))
            BonusManager.Instance.m_CanCount = true;
    }

    public void TriggerBonus()
    {
        // Cleared before Collect, so a second touch cannot pay again and the wait cannot expire
        // meanwhile.
        m_CanCount = m_CanInteract = false;
        Collect();
    }

    protected abstract void Collect();

    private void CanInteract() => m_CanInteract = m_CanCount = true;
}
