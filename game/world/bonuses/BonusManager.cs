namespace Tressik.VRZ;

/// <summary>Times the next bonus pick-up, and the golden shovel.</summary>
public sealed class BonusManager : SingletonComponent<BonusManager>
{
    /// <summary>How many seconds the golden shovel lasts.</summary>
    public int m_ShovelMultiplicatorDelay = 30;
    public int m_DelayBetweenBonuses = 60;

    /// <summary>A bonus is due; the character digs it up and clears this.</summary>
    public bool m_CanShowBonus;
    public bool m_BonusIsActive;

    /// <summary>False while a pick-up lies in the world.</summary>
    public bool m_CanCount = true;
    public Action? onCristalBonusCollected, onRollBonusCollected;

    private float m_Timer;

    // The pick-up of each kind that was touched last.
    public BonusCristalBehaviour? BonusCristal { get; set; }
    public BonusShovelBehaviour? BonusShovel { get; set; }
    public BonusRollBehaviour? BonusRoll { get; set; }

    public bool BonusShovelActivate { get; set; }

    /// <summary>The seconds of golden shovel used up.</summary>
    public float Counter { get; set; }

    private bool IsCounting => !m_BonusIsActive && MissionManager.Instance.Mission_2_A && !m_CanShowBonus && m_CanCount;

    protected override void OnFrame()
    {
        if (IsCounting && (m_Timer += Time.Delta) > m_DelayBetweenBonuses)
            (m_CanShowBonus, m_Timer) = (true, 0);
        if (BonusShovelActivate && (Counter += Time.Delta) >= m_ShovelMultiplicatorDelay)
            EndGoldenShovel();
    }

    /// <summary>Counts this frame a second time.</summary>
    public void PetAccelerateTimer()
    {
        if (IsCounting)
            m_Timer += Time.Delta;
    }

    private void EndGoldenShovel()
    {
        BonusShovelActivate = m_BonusIsActive = false;
        CharacterBehaviour.Instance.ResetShovelBonus();
        InterfaceManager.Instance.HideShovelDuration();

        // The indicator reads the counter until it has shrunk away.
        CallAfter(1.1f, ResetCombo);
    }

    private void ResetCombo() => Counter = 0;
}
