/*
 * Translates the common analytics calls into GameAnalytics' design, ad and progression events. The
 * constructor starts the SDK, while the static Instantiate only puts the SDK's own object into the
 * scene and creates no adapter. The ad and floating-space methods go through Ad, and the level
 * methods through Progression, which builds the dimensions; plain events become design events with
 * colons between their parts.
 */
using System.Globalization;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.Sdks;
using static Quarnel.Dravik.Common.IInstantiablePlatform;
using static Quarnel.Dravik.Sdks.AdEventAction;
using static Quarnel.Dravik.Sdks.AdEventType;

namespace Quarnel.Dravik.Analytics;

/// <summary>Sends events to GameAnalytics, which has forms of its own for ads and levels and takes no event data.</summary>
public sealed class GameAnalytics : AnalyticsPlatform, IInstantiablePlatform
{
    public const string AD_UNKNOWN_SDK = "default";
    public const string PREFIX_LEVEL = "level_";

    public GameAnalytics()
    {
        Sdk.GameAnalytics.Initialize();
        Sdk.GameAnalytics.SubscribeMaxImpressions();
    }

    public static PlatformType Type => PlatformType.Analytics;
    public PlatformType _Type => Type;

    /// <summary>The SDK's object stands at the top of the scene, whatever the parent.</summary>
    public static SceneObject Instantiate(SceneObject parent)
    {
        var created = Scene.Spawn(new SceneObject("GameAnalytics") { Components = { new GameAnalyticsSdk() } });
        Sdk.GameAnalytics.StopFrameRateReports();
        return created;
    }

    public SceneObject _Instantiate(SceneObject parent) => Instantiate(parent);

    public override void SetConsent(bool consent) => Sdk.GameAnalytics.SetEnabledEventSubmission(consent);

    /// <summary>
    /// The colon separates the parts of a design event, so level_up_done is sent as level:up:done.
    /// </summary>
    public override void LogEvent(string eventName) => Sdk.GameAnalytics.NewDesignEvent(eventName.Replace('_', ':'));

    public override void LogEvent(string eventName, Dictionary<string, object?> data) => LogEvent(eventName);

    public override void LogAdBannerShown(string placementID, string? networkID) => Ad(Show, Banner, placementID, networkID);

    public override void LogAdBannerClicked(string placementID, string? networkID) => Ad(Clicked, Banner, placementID, networkID);

    public override void LogAdInterstitialShown(string placementID, string? networkID) =>
        Ad(Show, Interstitial, placementID, networkID);

    public override void LogAdInterstitialClicked(string placementID, string? networkID) =>
        Ad(Clicked, Interstitial, placementID, networkID);

    public override void LogAdRewardedShown(string placementID, string? networkID) =>
        Ad(Show, RewardedVideo, placementID, networkID);

    public override void LogAdRewardedClicked(string placementID, string? networkID) =>
        Ad(Clicked, RewardedVideo, placementID, networkID);

    /// <summary>
    /// A floating space has no ad type or network of its own, so it is sent as Undefined under the
    /// default network name.
    /// </summary>
    public override void LogFloatingSpaceShown(string placementID) => Ad(Show, Undefined, placementID, null);

    public override void LogFloatingSpaceClicked(string placementID) => Ad(Clicked, Undefined, placementID, null);

    public override void LogLevelStarted(int level, string? progressionPhase) =>
        Progression(ProgressionStatus.Start, level, null, progressionPhase);

    public override void LogLevelSuccess(int level, int? score, string? progressionPhase) =>
        Progression(ProgressionStatus.Complete, level, score, progressionPhase);

    public override void LogLevelFailed(int level, int? score, string? progressionPhase) =>
        Progression(ProgressionStatus.Fail, level, score, progressionPhase);

    /// <summary>
    /// A null network is sent as AD_UNKNOWN_SDK; an empty one is passed on as it is.
    /// </summary>
    private static void Ad(AdEventAction action, AdEventType type, string placement, string? network) =>
        Sdk.GameAnalytics.NewAdEvent(action, type, network ?? AD_UNKNOWN_SDK, placement);

    /// <summary>
    /// The phase gives up to two leading dimensions and the level gives the last. With phase
    /// "world1:boss" and level 7 the event carries world1, boss and level_0007; with a null or
    /// empty phase it carries level_0007 alone.
    /// </summary>
    private static void Progression(ProgressionStatus status, int level, int? score, string? phase)
    {
        // The empty case is handled apart because splitting an empty text gives one empty part,
        // which would become a dimension.
        string[] dimensions = string.IsNullOrEmpty(phase) ? [] : phase.Split(':');
        if (dimensions.Length > 2)
            Log.Warning(
                "[GameAnalytics] Trying to send more than 2 dimensions as progression phase, only the first 2 will be processed");
        // Padding to four digits keeps the names in level order when sorted as text, up to 9999;
        // level 12345 is written in full as level_12345.
        string levelText = PREFIX_LEVEL + level.ToString("0000", CultureInfo.InvariantCulture);
        Sdk.GameAnalytics.NewProgressionEvent(status, [.. dimensions.Take(2), levelText], score);
    }
}
