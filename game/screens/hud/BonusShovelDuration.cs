namespace Tressik.VRZ;

/// <summary>Shows how much of the golden shovel's time is left.</summary>
public sealed class BonusShovelDuration : Component
{
    public required Image m_Timer;

    protected override void OnFrame() =>
        m_Timer.FillAmount = 1 - BonusManager.Instance.Counter / BonusManager.Instance.m_ShovelMultiplicatorDelay;
}
