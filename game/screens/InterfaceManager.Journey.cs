namespace Tressik.VRZ;

public sealed partial class InterfaceManager
{
    // Long enough to see the build pop up, in its confetti.
    private const float MissionCompleteDelay = 1.5f;

    public required SceneObject m_CNV_MissionComplete, m_CNV_LevelMap;

    // The rocket leads straight to the map, so a scene need not have these two.
    public SceneObject? m_CNV_RocketTrip, m_CNV_ComingSoon;

    public required MissionSliderBehaviour m_MissionSlider;

    /// <summary>The mission bar, which flies from its place in the HUD to the middle of the mission-complete screen.</summary>
    public required SceneObject m_ObjectiveSlider;
    public required SceneObject m_PlaceToReachForSlider, m_DefaultSliderPlace;

    private bool m_RocketButtonSecurity;

    public void ShowMissionComplete()
    {
        Open(m_CNV_MissionComplete, after: MissionCompleteDelay);
        m_MissionSlider.EvaluateProgression(MissionCompleteDelay);
        m_ObjectiveSlider.TweenPosition(m_PlaceToReachForSlider.Position, 1).Delayed(MissionCompleteDelay);
        m_ObjectiveSlider.TweenScale(Vector3.One, 0.5f).Delayed(2);
        CallAfter(3.2f, PlayMissionSound);
    }

    public void HideMissionComplete()
    {
        Close(m_CNV_MissionComplete, after: 0.2f);
        m_ObjectiveSlider.KillTweens();
        m_ObjectiveSlider.TweenPosition(m_DefaultSliderPlace.Position, 0.4f).Delayed(0.4f);
        m_ObjectiveSlider.TweenScale(new Vector3(0.5f), 0.4f).Delayed(0.4f);
        if (MissionManager.Instance.Mission_7)
        {
            ShowSpaceTrip();
            return;
        }
        ShowInterstitial();
        MissionManager.Instance.ShowObjective();
    }

    public void ShowSpaceTrip()
    {
        Announce("ROCKET");
        ShowComingSoon();
    }

    public void HideSpaceTrip() => HidePanel(m_CNV_RocketTrip);

    public void ButtonSpaceTrip() => CallAfter(0.3f, ShowComingSoon);

    /// <summary>Opens the way to the next planet, if this is the furthest one so far, and shows the map.</summary>
    public void ShowComingSoon()
    {
        if (m_RocketButtonSecurity)
            return;
        m_RocketButtonSecurity = true;
        var game = GameManager.Instance;
        if (game.data.level == game.m_PlanetID && game.data.maxPlanetReached == game.data.level)
            game.data.maxPlanetReached++;
        game.data.Store();
        ShowLevelMap();
        m_RocketButtonSecurity = false;
    }

    public void HideComingSoon() => Dismiss(m_CNV_ComingSoon);

    public void ShowLevelMap()
    {
        Open(m_CNV_LevelMap);
        Announce("LEVEL MAP");
    }

    public void HideLevelMap() => Close(m_CNV_LevelMap, after: 0.2f);

    private static void PlayMissionSound() => AudioManager.Play(AudioEvents.MissionCompleteSound);
}
