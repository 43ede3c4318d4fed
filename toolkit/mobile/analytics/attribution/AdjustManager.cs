/*
 * Ties Adjust to ads and consent. Instantiate puts the component on an object of its own;
 * OnFirstFrame subscribes to seen ads, starts the service with the token from the settings and
 * follows consent changes. From then on, a seen full-screen ad goes through TrackShow to LogEvent
 * as the event set for its type, and a refused consent opts the user out of data sharing.
 */
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Analytics;
using Quarnel.Dravik.Attribution;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.Sdks;
using static Quarnel.Dravik.Common.IInstantiablePlatform;

namespace Quarnel.Dravik.ThirdParties.AdjustSDK;

/// <summary>Attribution through Adjust.</summary>
public sealed class AdjustManager : AttributionPlatform<AdjustManager>, IInstantiablePlatform
{
    private const string NoRewardedEvent = "[Adjust] There is no RewardedShowEvent defined in the Adjust settings. "
        + "Consider adding this event to track rewarded shows with Adjust";

    private const string NoInterEvent = "[Adjust] There is no InterShowEvent defined in the Adjust settings. "
        + "Consider adding this event to track inter shows with Adjust";

    public static PlatformType Type => PlatformType.Attribution;
    public PlatformType _Type => Type;

    /// <summary>
    /// Missing settings become a new instance with empty tokens, so the code below needs no null
    /// check.
    /// </summary>
    private static AnalyticsSettings Settings => AnalyticsSettings.GetSettings() ?? new();

    public static SceneObject Instantiate(SceneObject parent) =>
        parent.AddChild(new SceneObject("Adjust") { Components = { new AdjustManager() } });

    public SceneObject _Instantiate(SceneObject parent) => Instantiate(parent);

    protected override void OnFirstFrame()
    {
        AdManager.onAdSeen += AdManager_onAdSeen;
        Sdk.Adjust.Start(
            new(Settings.Adjust_AppToken, Settings.Adjust_ForceSandboxMode, SuppressLog: true, SendInBackground: false));
        GDPR.GDPR.OnConsentChanged += GDPRCallback;
        // With Default, only a later change of consent reaches the callback; otherwise it also
        // runs now or once the pending question is answered.
        if (DravikProfile.Instance.AskConsent != DravikProfile.AskConsentBehaviour.Default)
            GDPR.GDPR.AfterConsent(GDPRCallback);
        PostInitialization();
    }

    /// <summary>
    /// TrackShow passes a token from the settings as eventName, not a name from AnalyticsEvents.
    /// Parameters left out go as empty dictionaries.
    /// </summary>
    public static void LogEvent(
        string eventName,
        Dictionary<string, string>? callbackParameters = null,
        Dictionary<string, string>? partnerParameters = null) =>
        Sdk.Adjust.TrackEvent(eventName, callbackParameters ?? [], partnerParameters ?? []);

    public override void GDPRForgetUser() => Sdk.Adjust.ForgetMe();

    protected override void _RegisterAppForAdNetworkAttribution() { }

    protected override void _UpdateConversionValue(int value) => Sdk.Adjust.UpdateConversionValue(value);

    // The service has no way back in.
    private static void GDPRCallback()
    {
        if (!DravikProfile.Instance.AnalyticsConsent)
            Sdk.Adjust.OptOutOfDataSharing();
    }

    /// <summary>
    /// Banners are ignored: only the two full-screen types have an event in the settings.
    /// </summary>
    private static void AdManager_onAdSeen(AdType adType, string adPlacement, string networkID)
    {
        if (adType == AdType.RewardedVideo)
            TrackShow(Settings.Adjust_RewardedShowEvent, NoRewardedEvent);
        else if (adType == AdType.Interstitial)
            TrackShow(Settings.Adjust_InterShowEvent, NoInterEvent);
    }

    /// <summary>
    /// An interstitial with an empty Adjust_InterShowEvent sends nothing and logs the warning at
    /// each show.
    /// </summary>
    private static void TrackShow(string token, string warningWithoutOne)
    {
        if (string.IsNullOrEmpty(token))
            Log.Warning(warningWithoutOne);
        else
            LogEvent(token);
    }
}
