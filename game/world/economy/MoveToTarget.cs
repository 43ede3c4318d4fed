/*
 * Flies an icon to the position given by SetMovePosition, which must be called before
 * MoveToDestination, and then hands it back to the pool that m_IsRoll selects.
 */
namespace Tressik.VRZ;

/// <summary>A pooled currency icon on its way between the character and a building.</summary>
public sealed class MoveToTarget : Component
{
    public const float IconScale = 0.2f;
    private const float FlightSeconds = 0.6f;

    public bool m_IsRoll;

    private Vector3 m_PositionToReach;

    public void SetMovePosition(Vector3 destination) => m_PositionToReach = destination;

    public void MoveToDestination(bool jump)
    {
        Owner.KillTweens();
        if (jump)
            Owner.TweenJump(m_PositionToReach, 2, 1, FlightSeconds);
        else
            Owner.TweenPosition(m_PositionToReach, FlightSeconds);
        // A timer of the same length as the flight returns the icon, so both must keep using
        // FlightSeconds or it would vanish early or linger.
        CallAfter(FlightSeconds, _ReturnToPool);
    }

    private void _ReturnToPool()
    {
        if (m_IsRoll)
            CraftManager.Instance.ReturnToRollPool(Owner);
        else
            CraftManager.Instance.ReturnToCrystalPool(Owner);
    }
}
