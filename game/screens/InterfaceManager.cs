/*
 * Ties the game's states to its screens and holds the helpers that the other screens share.
 * Methods such as OpenSettings only ask GameManager for a state; the canvases and the settings
 * popup change when StateManager's event calls Load. Open and Close pair each popup with stopping
 * and resuming play.
 */
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.GDPR;

namespace Tressik.VRZ;

/// <summary>Opens and closes the game's screens. Play stops while one is open.</summary>
public sealed partial class InterfaceManager : BaseInterfaceManager<InterfaceManager>, IUILoader
{
    private const float FadeInSeconds = 0.2f;

    public required SceneObject m_ShovelDurationIndicator;
    public required SceneObject m_Confettis;

    /// <summary>Covers the screen until the scene has started.</summary>
    public required SceneObject m_TransitionPanel;
    public required Image m_TransitionImage;

    protected override void OnFirstFrame()
    {
        StateManager.Instance.UpdateStateChange += Load;
        m_TransitionPanel.Active = true;
        m_TransitionImage.TweenColor(Color.Clear, FadeInSeconds).Eased(Ease.Linear);
        // Goes off as the fade ends, so the clear panel does not stay over the screen.
        SetActiveAfter(m_TransitionPanel, false, FadeInSeconds);
    }

    /// <summary>
    /// The state manager may already be gone when the scene is torn down, hence the null check.
    /// </summary>
    protected override void OnDestroyed() => StateManager.Instance?.UpdateStateChange -= Load;

    public void Load(State state)
    {
        SwitchCanvases(state);
        switch (state)
        {
            case State.MENU:
                // On a popup that is already off this only cancels a pending opening, so the menu
                // need not be entered from the settings.
                m_CNV_SETTINGS?.Get<Popup>().Close(after: 0.5f);
                break;
            case State.SETTINGS:
                m_CNV_SETTINGS?.Get<Popup>().Open();
                break;
        }
    }

    public void StartGame() => GameManager.Instance.InGame();

    public void OpenSettings() => GameManager.Instance.InSettings();

    public void CloseSettings() => GameManager.Instance.InMenu();

    public void NextLevel() => GameManager.Instance.InMenu();

    public void RetryLevel() => GameManager.Instance.InMenu();

    public void ShowGDPR() => GDPR.ChangeGDPRSettings();

    public void DisplayMessage(string message) => MessagePanelUI.Instance.DisplayMessage(message);

    public void DisplayMessage(string message, float lift) => MessagePanelUI.Instance.DisplayMessage(message, lift);

    public void PlayConfettis()
    {
        SetActiveAfter(m_Confettis, true, 0);
        SetActiveAfter(m_Confettis, false, 1);
    }

    public void ShowShovelDuration() => m_ShovelDurationIndicator.TweenScale(Vector3.One, 1).Eased(Ease.InOutExpo);

    public void HideShovelDuration() => m_ShovelDurationIndicator.TweenScale(Vector3.Zero, 1).Eased(Ease.InOutExpo);

    /// <summary>
    /// Dismiss calls this half a second after a closing begins, and Mission_3 is read only then.
    /// HideMissionComplete skips the test and calls ShowInterstitial itself.
    /// </summary>
    public void RequestAd()
    {
        if (MissionManager.Instance.Mission_3)
            ShowInterstitial();
    }

    /// <summary>The ad manager belongs to the start-up scene, so a game scene that was loaded directly has none.</summary>
    public static void ShowInterstitial()
    {
        if (AdManager.IsCreated(search: false))
            AdManager.ShowAd(AdType.Interstitial);
    }

    private static void Open(SceneObject screen, float after = 0)
    {
        // Play stops now even if the popup comes later: ShowMissionComplete stops it 1.5 s before
        // its screen appears.
        GameManager.Instance.SetCanPlay(false, by: screen);
        screen.Get<Popup>().Open(after);
    }

    private static void Close(SceneObject screen, float after = 0)
    {
        // Play resumes at once, while the popup is still fading. Closing during an opening's delay
        // cancels that opening.
        GameManager.Instance.SetCanPlay(true, by: screen);
        screen.Get<Popup>().Close(after);
    }

    private static void Announce(string screenName)
    {
        AudioManager.Play(AudioEvents.OpenMenuSound);
        YentAnalytics.LogEvent("Pop up open - " + screenName);
    }
}
