/*
 * Gives the toolkit's events their names as sent: AnalyticsPlatform passes those for sessions, ads
 * and levels to LogEvent, so a changed value reaches a back-end as a different event.
 */
namespace Quarnel.Dravik.Analytics;

/// <summary>The names of the toolkit's own events.</summary>
public static class AnalyticsEvents
{
    public const string SessionStart = "session_start";
    public const string AdBannerShown = "ad_banner_show";
    public const string AdBannerClicked = "ad_banner_click";
    public const string AdInterstitialShown = "ad_interstitial_show";
    public const string AdInterstitialClicked = "ad_interstitial_click";
    public const string AdRewardedShown = "ad_rewarded_show";
    public const string AdRewardedClicked = "ad_rewarded_click";
    public const string FloatingSpaceShown = "ad_floatingspace_show";
    public const string FloatingSpaceClicked = "ad_floatingspace_click";
    public const string LevelStart = "level_start";
    public const string LevelSuccess = "level_success";
    public const string LevelFail = "level_fail";
    /// <summary>
    /// This and the next name end in an underscore and need a suffix to be complete, unlike the two
    /// after them.
    /// </summary>
    public const string GDPRAdConsentPrefix = "gdpr_adconsent_";
    public const string GDPRAnalyticsConsentPrefix = "gdpr_analyticsconsent_";
    public const string GDPRForgetMe = "gdpr_forgetme";
    public const string GDPRInitialConsent = "gdpr_initialconsent";
}
