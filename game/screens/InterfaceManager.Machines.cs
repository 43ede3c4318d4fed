/*
 * Opens and closes the machines' upgrade panels. Each opening goes through ShowPanel, which stops
 * play, and each closing through HidePanel, which resumes it and ends in Dismiss for the fade, the
 * ad request and the vibration. Both need the same panel, as play is stopped and resumed in its
 * name.
 */
namespace Tressik.VRZ;

public sealed partial class InterfaceManager
{
    public required SceneObject m_CNV_Shovel, m_CNV_MillingMachine, m_CNV_RollFactory, m_CNV_Drone, m_CNV_SuperNova;
    public required SceneObject m_CNV_Loterie;

    private static bool IsShovelUpgraded => UpgradeManager.Instance.m_DigAmountLevel > 1;

    public void ShowShovelUpgrade() => ShowPanel(m_CNV_Shovel, "SHOVEL");

    public void ShowMillingUpgrade() => ShowPanel(m_CNV_MillingMachine, "MILLING MACHINE");

    public void ShowRollFactoryUpgrade() => ShowPanel(m_CNV_RollFactory, "ROLL FACTORY");

    public void ShowLoterieUpgrade() => ShowPanel(m_CNV_Loterie, "LOTERY");

    public void ShowDroneUpgrade() => ShowPanel(m_CNV_Drone, "DRONE");

    public void ShowSuperNovaUpgrade() => ShowPanel(m_CNV_SuperNova, "SuperNova");

    public void HideShovelUpgrade() => HidePanel(m_CNV_Shovel, countsAsFirstUpgrade: IsShovelUpgraded);

    public void HideMillingUpgrade() => HidePanel(m_CNV_MillingMachine);

    public void HideRollFactoryUpgrade() => HidePanel(m_CNV_RollFactory);

    public void HideLoterieUpgrade() => HidePanel(m_CNV_Loterie);

    /// <summary>
    /// Any speed level from 0 up counts. Without a drone the level is null, so the comparison is
    /// false and the mission is not validated.
    /// </summary>
    public void HideDroneUpgrade() =>
        HidePanel(m_CNV_Drone, countsAsFirstUpgrade: UpgradeManager.Instance.m_CurrentDroneBehaviour?.m_DroneSpeedLevel >= 0);

    public void HideSuperNovaUpgrade() => HidePanel(m_CNV_SuperNova, countsAsFirstUpgrade: IsShovelUpgraded);

    private static void ShowPanel(SceneObject panel, string name)
    {
        Open(panel);
        panel.TweenScale(Vector3.One, 0.3f);
        Announce(name);
    }

    private void HidePanel(SceneObject? panel, bool countsAsFirstUpgrade = false)
    {
        GameManager.Instance.SetCanPlay(true, by: panel);
        if (countsAsFirstUpgrade && !MissionManager.Instance.Mission_2_A)
            MissionManager.Instance.ValidateFirstUpgradeMission();
        Dismiss(panel);
    }

    private void Dismiss(SceneObject? panel)
    {
        // A null panel skips only the closing; the ad request and the vibration still follow.
        panel?.Get<Popup>().Close(after: 0.65f);
        // The request comes at 0.5 s, before the popup switches off at 0.65 s.
        CallAfter(0.5f, RequestAd);
        Vibrate();
    }

    /// <summary>A light tap in the hand while the player's vibration setting is on: a plain buzz without a haptic engine.</summary>
    public void Vibrate() => Rumble.OrVibrate(HapticImpact.Light);
}
