/*
 * Keeps the rolls in the bag in step with whether the player owns any. Initialize sets the first
 * state at once; after that each onSpineChange leads to CheckRollVisual, which animates only when
 * owning turns to not owning or back.
 */
namespace Tressik.VRZ;

/// <summary>Shows rolls in the character's bag while the player owns any.</summary>
public sealed class RollBag : Component
{
    public required SceneObject m_Rolls;

    private bool m_Shown;

    protected override void OnFirstFrame()
    {
        CraftManager.Instance.onSpineChange += CheckRollVisual;
        CallAfter(0.1f, Initialize);
    }

    protected override void OnDestroyed()
    {
        if (CraftManager.IsCreated(search: false))
            CraftManager.Instance.onSpineChange -= CheckRollVisual;
    }

    private void Initialize()
    {
        m_Rolls.Active = m_Shown = Currency.Rolls.Owned > 0;
        m_Rolls.LocalScale = m_Shown ? Vector3.One : Vector3.Zero;
    }

    private void CheckRollVisual(double _)
    {
        // The comparison with 0 binds first, so this asks whether the shown state already matches.
        if (m_Shown == Currency.Rolls.Owned > 0)
            return;
        m_Shown = !m_Shown;
        m_Rolls.KillTweens();
        m_Rolls.TweenScale(m_Shown ? Vector3.One : Vector3.Zero, 0.4f);
        // Without this, rolls earned within 0.3 seconds of running out would be hidden by the
        // pending call.
        CancelCalls(DisableRoll);
        if (m_Shown)
            ActivateRoll();
        else
            CallAfter(0.3f, DisableRoll);
    }

    private void ActivateRoll() => m_Rolls.Active = true;

    private void DisableRoll() => m_Rolls.Active = false;
}
