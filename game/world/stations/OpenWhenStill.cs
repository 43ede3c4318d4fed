namespace Tressik.VRZ;

/// <summary>
/// Keeps a pad's trigger shut while the player walks and opens it once the player has stood still for a moment, so that a
/// pad whose panel stops play acts for a digger that stops anywhere on it, and not for one that crosses it on the way past.
/// Standing on after the panel has closed is no new entry, so the panel does not open again until the player comes back.
/// It stays shut while the pad sleeps, so that a pad built under a digger that stands still opens once it wakes.
/// </summary>
public sealed class OpenWhenStill : Component
{
    // Long enough that turning the stick is no stop, short enough that a stop feels answered at once.
    private const float StillSeconds = 0.2f;

    // How far the feet may wander, in world units, and still be standing.
    private const float Wander = 0.05f;

    public required Collider m_Trigger;
    public required TriggerInteraction m_Pad;

    private Vector3 m_StoodAt;
    private float m_StillSince;

    protected override void OnFirstFrame() => m_Trigger.Enabled = false;

    protected override void OnFrame()
    {
        if (CharacterBehaviour.Instance is not { } character)
            return;
        var feet = character.Owner.Position;
        if (Vector3.DistanceSquared(feet, m_StoodAt) > Wander * Wander)
            (m_StoodAt, m_StillSince) = (feet, Time.Now);
        m_Trigger.Enabled = m_Pad.CanInteract && Time.Now - m_StillSince >= StillSeconds;
    }
}
