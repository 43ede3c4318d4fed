/*
 * Connects the ad units to the mediation service. Preinitialize reads the key, starts the service
 * and waits for its configuration; the Create methods then build units that use the same service,
 * the banner with its position and colour from the settings.
 */
using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Ads.AppLovinMAX;

/// <summary>Ads through the AppLovin MAX mediation service.</summary>
public sealed class AppLovinMaxPlatform : AdPlatform
{
    private const string AdMobPlaceholder = "ca-app-pub-xxxxxxxxxxxxxxxx~xxxxxxxxxx";

    /// <summary>
    /// A setting is looked up by its field's name, so renaming a field cuts it off from its saved
    /// value.
    /// </summary>
    [AdSettings("Position", "Banner")] public BannerPosition m_BannerPosition = BannerPosition.BottomCenter;
    [AdSettings("Background colour", "Banner")] public Color m_BannerBGColor = Color.White;
    [AdSettings("Android app ID", "AdMob")] public string m_AdMobAndroidAppID = AdMobPlaceholder;
    [AdSettings("iOS app ID", "AdMob")] public string m_AdMobiOSAppID = AdMobPlaceholder;
    [AdSettings("SDK key", "General")] private string m_AppKey = "";

    private object? m_ActiveSDKConfiguration;

    protected override bool _HasPreinitialization => true;

    public string GetAppKey() => m_AppKey;

    public override IEnumerable<Wait> Preinitialize()
    {
        // The other settings are filled at initialisation, which is too late for the key.
        m_AppKey = AdSettings.Current.GetSettingsAsString(nameof(m_AppKey), "");
        // Subscribed before Initialize, so that an answer given during that call is not missed.
        Sdk.Mediation.Initialized += configuration => m_ActiveSDKConfiguration = configuration;
        Sdk.Mediation.SetSdkKey(m_AppKey);
        Sdk.Mediation.Initialize();
        // Checks once a frame: the arrival of the configuration, not the return from Initialize,
        // marks the service as ready.
        while (m_ActiveSDKConfiguration is null)
            yield return Wait.Frame;
    }

    public override void SetConsent(bool consent) => Sdk.Mediation.SetUserConsent(consent);

    public override BaseBannerAd CreateBanner(AdManager m) => new ALMBannerAd(m, m_BannerPosition, m_BannerBGColor);

    public override BaseInterstitialAd CreateInterstitial(AdManager m) => new ALMInterstitialAd(m);

    public override BaseRewardedAd CreateRewardedVideo(AdManager m) => new ALMRewardedVideoAd(m);
}
