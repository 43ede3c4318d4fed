/*
 * Reduces typed analytics calls to the LogEvent forms that a back-end has to supply. Ad methods go
 * through LogAd and level methods through LogLevel, which build the data; floating-space events
 * carry only a placement. A back-end that overrides a typed method takes over the sending, so
 * LogEvent is then called only if the override does so.
 */
using Quarnel.Dravik.Common;
using Quarnel.Dravik.GDPR;
using static Quarnel.Dravik.Analytics.AnalyticsEvents;
using static Quarnel.Dravik.Analytics.AnalyticsParameters;

namespace Quarnel.Dravik.Analytics;

/// <summary>An analytics back-end. Unless it has a form of its own for them, ads and levels reach it as named events.</summary>
public abstract class AnalyticsPlatform : IGDPRForgettable
{
    public abstract void SetConsent(bool consent);

    public virtual void GDPRForgetUser() { }

    public abstract void LogEvent(string eventName);

    public abstract void LogEvent(string eventName, Dictionary<string, object?> data);

    /// <summary>
    /// Drops valueToSum unless a back-end overrides this form.
    /// </summary>
    public virtual void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        LogEvent(eventName, data);

    public void LogSession() => LogEvent(SessionStart);

    public virtual void LogAdBannerShown(string placementID, string? networkID) => LogAd(AdBannerShown, placementID, networkID);

    public virtual void LogAdBannerClicked(string placementID, string? networkID) =>
        LogAd(AdBannerClicked, placementID, networkID);

    /// <summary>
    /// Reads the seen count as it logs, so the profile must already include this show for the count
    /// to cover it.
    /// </summary>
    public virtual void LogAdInterstitialShown(string placementID, string? networkID) =>
        LogAd(AdInterstitialShown, placementID, networkID, DravikProfile.Instance.AdsInterSeenCount);

    public virtual void LogAdInterstitialClicked(string placementID, string? networkID) =>
        LogAd(AdInterstitialClicked, placementID, networkID);

    public virtual void LogAdRewardedShown(string placementID, string? networkID) =>
        LogAd(AdRewardedShown, placementID, networkID, DravikProfile.Instance.AdsRewardedSeenCount);

    public virtual void LogAdRewardedClicked(string placementID, string? networkID) =>
        LogAd(AdRewardedClicked, placementID, networkID);

    public virtual void LogFloatingSpaceShown(string placementID) =>
        LogEvent(FloatingSpaceShown, new() { [Placement] = placementID });

    public virtual void LogFloatingSpaceClicked(string placementID) =>
        LogEvent(FloatingSpaceClicked, new() { [Placement] = placementID });

    public virtual void LogLevelStarted(int level, string? progressionPhase) =>
        LogLevel(LevelStart, level, null, progressionPhase);

    public virtual void LogLevelSuccess(int level, int? score, string? progressionPhase) =>
        LogLevel(LevelSuccess, level, score, progressionPhase);

    public virtual void LogLevelFailed(int level, int? score, string? progressionPhase) =>
        LogLevel(LevelFail, level, score, progressionPhase);

    /// <summary>
    /// A null count leaves its key out, while a null network is still written, as a key without a
    /// value. An interstitial show with a seen count of 3 gives placement, count 3 and network; a
    /// banner show gives placement and network.
    /// </summary>
    private void LogAd(string eventName, string placementID, string? networkID, int? count = null)
    {
        Dictionary<string, object?> data = new() { [Placement] = placementID };
        if (count is not null)
            data[Count] = count;
        data[Network] = networkID;
        LogEvent(eventName, data);
    }

    /// <summary>
    /// Level 7 with no score and an empty phase gives only index 7; a score of 0 is kept, since
    /// only null means none.
    /// </summary>
    private void LogLevel(string eventName, int level, int? score, string? progressionPhase)
    {
        // Qualified because System has an Index type too.
        Dictionary<string, object?> data = new() { [AnalyticsParameters.Index] = level };
        if (score is not null)
            data[Score] = score;
        if (!string.IsNullOrEmpty(progressionPhase))
            data[Progression] = progressionPhase;
        LogEvent(eventName, data);
    }
}
