/*
 * Holds the analytics options that YentAnalytics and AdjustManager read, loaded by GetSettings
 * from a resource path and an asset path built on the same name.
 */
using Quarnel.Dravik.Common;

namespace Quarnel.Dravik.Analytics;

/// <summary>The switches of analytics and the keys of the attribution services.</summary>
public sealed class AnalyticsSettings : DVSettingsFile
{
    public const string RESOURCES_PATH = "DVAnalyticsSettings";
    public const string ASSETS_PATH = AssetFolder + RESOURCES_PATH + ".asset";

    public bool SendAnalyticsInDebug;
    public bool SendConnectionEvents;
    public string TenjinAPIKey = "";
    public string Adjust_AppToken = "";
    public bool Adjust_ForceSandboxMode;
    public string Adjust_InterShowEvent = "";
    public string Adjust_RewardedShowEvent = "";
    public bool AppsFlyer_ForceSandboxMode;
    public string AppsFlyer_DeveloperKey = "";
    public string AppsFlyer_iOSAppID = "";
    public string AppsFlyer_AndroidAppID = "";

    /// <summary>
    /// Can return null: YentAnalytics then sends nothing from a debug build, and AdjustManager uses
    /// a new instance with empty tokens.
    /// </summary>
    public static AnalyticsSettings? GetSettings() => GetSettings<AnalyticsSettings>(RESOURCES_PATH, ASSETS_PATH);
}
