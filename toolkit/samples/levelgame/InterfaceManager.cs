/*
 * State changes arrive at `Load`, which switches the canvases and does the extra work of the menu,
 * win and settings states. Buttons and the start gesture go the other way and ask the game manager
 * for a new state. Three flags guard against repeated clicks and against a level starting while an
 * interstitial is due. They are cleared at different points: on entering the menu, on opening the
 * settings and when the ad is over.
 */
using Quarnel.Animation.TweenWidgets;
using Quarnel.Controls;
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.GDPR;
using Quarnel.Vibration;
using Quarnel.Widgets.Animations;

namespace Quarnel.GameTemplate.Snippets;

/// <summary>Turns states into canvases, and holds what their buttons do. A coin animation sits on the same object.</summary>
public class InterfaceManager : BaseInterfaceManager<InterfaceManager>, IUILoader
{
    /// <summary>
    /// Time for the closing animations to play before the settings canvas is switched off.
    /// </summary>
    private const float SettingsCloseSeconds = 0.5f;

    public GestureToStart m_GestureToStart;

    private ICoinAnimation m_CoinAnimation = null!;
    private bool m_SecurityOnSettingClose;

    /// <summary>An interstitial is on its way, and no level may start under it.</summary>
    private bool m_SecurityOnPlayBeforeInterFinished;

    private static GameManager Game => GameManager.Instance;

    protected override void OnFirstFrame()
    {
        // Fetched before subscribing, because `Load` uses it on a win.
        m_CoinAnimation = Owner.Get<ICoinAnimation>();
        StateManager.Instance.UpdateStateChange += Load;
        // Only the chosen gesture is attached; the compiler picks the overload of `OnStartGesture`
        // that fits the event.
        if (m_GestureToStart == GestureToStart.TAP)
            SimpleGameControls.OnPress += OnStartGesture;
        else if (m_GestureToStart == GestureToStart.RELEASE)
            SimpleGameControls.OnRelease += OnStartGesture;
        else if (m_GestureToStart == GestureToStart.MOVE)
            SimpleGameControls.OnMove += OnStartGesture;
        m_CoinAnimation.SetCoinText(Game.data.coins);
    }

    protected override void OnDestroyed()
    {
        // These events are static and would keep calling a destroyed object. Removing a handler
        // that was never added does nothing, so the chosen gesture need not be checked.
        SimpleGameControls.OnPress -= OnStartGesture;
        SimpleGameControls.OnRelease -= OnStartGesture;
        SimpleGameControls.OnMove -= OnStartGesture;
        BaseInterstitialAd.onAfterClose -= OnInterstitialClosed;
    }

    public virtual void Load(State state)
    {
        SwitchCanvases(state);
        switch (state)
        {
            case State.MENU:
                // Lets the button of the win and lose screens work again for the next round.
                m_SecurityOnNextClicked = false;
                // Runs on each entry to the menu, whether or not the settings were open.
                CallAfter(SettingsCloseSeconds, HideSettings);
                break;
            case State.WIN:
                m_CoinAnimation.Play(Game.m_CoinPerWin);
                m_CoinAnimation.IncreaseCoinCount(Game.data.coins);
                break;
            case State.SETTINGS:
                // Settings opened just after the menu appeared must not be hidden by the menu's own delayed call.
                CancelCalls(HideSettings);
                SetActiveAfter(m_CNV_SETTINGS, true, 0);
                break;
        }
    }

    public void StartGame() => Game.InGame();

    public void OpenSettings()
    {
        Game.InSettings();
        // Allows one close for each opening.
        m_SecurityOnSettingClose = false;
    }

    public void CloseSettings()
    {
        // A second click while the panel is closing would enter the menu again and restart the
        // animations.
        if (m_SecurityOnSettingClose)
            return;
        m_SecurityOnSettingClose = true;
        Game.InMenu();
        m_CNV_SETTINGS?.FindInChildren<TweenDisappear>()?.Play();
        // Played from its final colour back to its initial one, the reverse of its set direction.
        if (m_CNV_SETTINGS?.FindInChildren<TweenColor>() is { } veil)
            veil.Play(veil.FinalColor, veil.InitialColor);
    }

    public void ShowGDPR() => GDPRPrivacy.InstantiatePanel(Dravik.Dravik.Instance.ProjectType);

    public void NextLevel() => Game.InMenu();

    public void RetryLevel() => Game.InMenu();

    /// <summary>The button of the win and lose screens: back to the menu, with an interstitial when one is due.</summary>
    public void RequestAd()
    {
        if (m_SecurityOnNextClicked)
            return;
        m_SecurityOnNextClicked = true;
        VibrationManager.Instance.Vibration(HapticImpact.Light);
        // The comparison is strict: with `m_LevelBeforeFirstAd` at 3, a stored level of 3 shows no
        // ad and 4 may.
        if (AdManager.WillInterstitialBeShown() && Game.data.level > m_LevelBeforeFirstAd)
        {
            // Set before the delay begins, so that a gesture in the menu cannot start a level
            // before the ad is over.
            m_SecurityOnPlayBeforeInterFinished = true;
            CallAfter(m_DelayBetweenNextAd, _RequestAd);
        }
        Proceed();
    }

    private void OnStartGesture(Vector2 position, Vector2 delta) => OnStartGesture(position);

    private void OnStartGesture(Vector2 position)
    {
        // Gestures arrive in every state, so those outside the menu are ignored here.
        if (!m_SecurityOnPlayBeforeInterFinished && Game.GetState() == State.MENU)
            StartGame();
    }

    private void HideSettings() => m_CNV_SETTINGS?.Active = false;

    private void Proceed()
    {
        // Read before `InMenu` clears it; both branches lead to the menu.
        if (Game.hasWin)
            NextLevel();
        else
            RetryLevel();
    }

    private void _RequestAd()
    {
        // Subscribed before the ad is shown, so that a close reported during the call is not
        // missed.
        BaseInterstitialAd.onAfterClose += OnInterstitialClosed;

        // A refused ad never closes.
        if (!AdManager.ShowAd(AdType.Interstitial))
            OnInterstitialClosed();
    }

    private void OnInterstitialClosed()
    {
        // Taken off after each use, so that an interstitial shown from elsewhere does not move the
        // game on.
        BaseInterstitialAd.onAfterClose -= OnInterstitialClosed;
        m_SecurityOnPlayBeforeInterFinished = false;
        Proceed();
    }
}
