/*
 * Both trigger events go through Notice, which ignores everything but the player and copies the
 * player's nearness to the animator's ShowFusee flag. Before the first frame has fetched the
 * animator, only the field changes.
 */
namespace Tressik.VRZ;

/// <summary>Makes the islander point the way while the player is near.</summary>
public sealed class ChangeNPCAnimation : Component
{
    private Animator? m_NpcAnimator;
    private bool m_PlayerOnIsland;

    protected override void OnFirstFrame() => m_NpcAnimator = Owner.Get<Animator>();

    protected override void OnTriggerEnter(Collider other) => Notice(other, near: true);

    protected override void OnTriggerExit(Collider other) => Notice(other, near: false);

    private void Notice(Collider other, bool near)
    {
        if (!other.IsPlayer)
            return;
        m_PlayerOnIsland = near;
        m_NpcAnimator?.SetBool("ShowFusee", m_PlayerOnIsland);
    }
}
