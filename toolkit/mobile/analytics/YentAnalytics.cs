/*
 * Fans analytics calls out to a list of back-ends. Once consent has been dealt with, _Initialize
 * fills the list, passes on the consent answer and logs the session start; the public Log methods
 * go through ToAll, which walks the list in order. The list alone decides what is sent: while it
 * is empty, calls do nothing. That also holds after initialisation in a debug build whose settings
 * do not allow sending.
 */
using Quarnel.Dravik.Common;

namespace Quarnel.Dravik.Analytics;

/// <summary>Hands every analytics call to each back-end in turn. Calls made before it is initialised are dropped.</summary>
public static class YentAnalytics
{
    private static readonly List<AnalyticsPlatform> _EnabledAnalytics = [];
    /// <summary>
    /// Guards _Initialize against a second run but does not gate the Log methods; true does not
    /// mean that a back-end exists.
    /// </summary>
    private static bool s_Initialized;

    public static bool IsInitialized => s_Initialized;

    /// <summary>Creates the back-ends, now or when the pending consent question has been answered.</summary>
    public static void Initialize() => GDPR.GDPR.AfterConsent(_Initialize);

    public static void LogSessionStart() => ToAll(backEnd => backEnd.LogSession());

    public static void LogEvent(string eventName) => ToAll(backEnd => backEnd.LogEvent(eventName));

    /// <summary>
    /// The back-ends are handed the same dictionary, so a change made by one would be seen by the
    /// next.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, object?> data) =>
        ToAll(backEnd => backEnd.LogEvent(eventName, data));

    public static void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        ToAll(backEnd => backEnd.LogEvent(eventName, data, valueToSum));

    public static void LogLevelStarted(int level, string? progressionPhase = null) =>
        ToAll(backEnd => backEnd.LogLevelStarted(level, progressionPhase));

    public static void LogLevelSuccess(int level, int? score = null, string? progressionPhase = null) =>
        ToAll(backEnd => backEnd.LogLevelSuccess(level, score, progressionPhase));

    public static void LogLevelFailed(int level, int? score = null, string? progressionPhase = null) =>
        ToAll(backEnd => backEnd.LogLevelFailed(level, score, progressionPhase));

    public static void LogAdBannerShown(string placementID, string? networkName) =>
        ToAll(backEnd => backEnd.LogAdBannerShown(placementID, networkName));

    public static void LogAdBannerClicked(string placementID, string? networkName) =>
        ToAll(backEnd => backEnd.LogAdBannerClicked(placementID, networkName));

    public static void LogAdInterstitialShown(string placementID, string? networkName) =>
        ToAll(backEnd => backEnd.LogAdInterstitialShown(placementID, networkName));

    public static void LogAdInterstitialClicked(string placementID, string? networkName) =>
        ToAll(backEnd => backEnd.LogAdInterstitialClicked(placementID, networkName));

    public static void LogAdRewardedShown(string placementID, string? networkName) =>
        ToAll(backEnd => backEnd.LogAdRewardedShown(placementID, networkName));

    public static void LogAdRewardedClicked(string placementID, string? networkName) =>
        ToAll(backEnd => backEnd.LogAdRewardedClicked(placementID, networkName));

    public static void LogFloatingSpaceShown(string placementID) => ToAll(backEnd => backEnd.LogFloatingSpaceShown(placementID));

    public static void LogFloatingSpaceClicked(string placementID) =>
        ToAll(backEnd => backEnd.LogFloatingSpaceClicked(placementID));

    private static void _Initialize()
    {
        if (s_Initialized)
            return;
        // A release build sends whatever the settings say; a debug build needs the switch, and
        // missing settings count as off.
        if (!App.Options.IsDebugBuild || AnalyticsSettings.GetSettings() is { SendAnalyticsInDebug: true })
        {
            _EnabledAnalytics.AddRange(
                new EngineAnalytics(), new FacebookAnalytics(), new GameAnalytics(), new FirebaseAnalytics());
            // Without an answer there is nothing to pass on yet; with one, it goes out ahead of
            // the session start.
            if (DravikProfile.Instance.IsConsentAnswered)
                OnGDPRConsentChanged();
            GDPR.GDPR.OnConsentChanged += OnGDPRConsentChanged;
        }
        // Works before the flag is set, because ToAll looks only at the list.
        LogSessionStart();
        s_Initialized = true;
    }

    private static void OnGDPRConsentChanged() => ToAll(backEnd => backEnd.SetConsent(DravikProfile.Instance.AnalyticsConsent));

    /// <summary>
    /// An exception from one back-end ends the round and reaches the caller.
    /// </summary>
    private static void ToAll(Action<AnalyticsPlatform> call) => _EnabledAnalytics.ForEach(call);
}
