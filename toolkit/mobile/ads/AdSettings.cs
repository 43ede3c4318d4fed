/*
 * Holds the ad configuration and answers lookups in it. Placement tables, one per platform and ad
 * type, turn a placement name into an ad-unit ID, with a default that depends on the connection
 * for interstitials. Provider settings live in a text dictionary, written by SetSettings and
 * parsed back by typed getters, which AdPlatform uses to fill its fields. The constructor and the
 * deserialization callback both add the default placements, because the lookup falls back on them.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Quarnel.Dravik.Common;
using Quarnel.Programming.Serialization;

namespace Quarnel.Dravik.Ads;

/// <summary>Which platform serves which ads, under which IDs and how often.</summary>
public sealed class AdSettings : DVSettingsFile, IJsonOnDeserialized
{
    public const string RESOURCES_PATH = "DVAdSettings";
    public const string ASSETS_PATH = AssetFolder + RESOURCES_PATH + ".asset";
    public const string DEFAULT_PLACEMENT = "default";
    public const string LQ_PLACEMENT_SUFFIX = "_lq";
    public const string DEFAULT_PLACEMENT_LQ = DEFAULT_PLACEMENT + LQ_PLACEMENT_SUFFIX;

    /// <summary>The full name of a platform class of the toolkit; empty for the fake one.</summary>
    public string MainAdPlatformClassName = "Quarnel.Dravik.Ads.EngineAds.EngineAdsPlatform";

    public bool EnableBanners;
    public bool EnableInterstitials;
    public bool EnableRewardedVideos;

    // Placement name to the provider's ad-unit ID.
    public StringStringDictionary m_BannerPlacements_iOS = [];
    public StringStringDictionary m_InterstitialPlacements_iOS = [];
    public StringStringDictionary m_RewardedPlacements_iOS = [];
    public StringStringDictionary m_BannerPlacements_Android = [];
    public StringStringDictionary m_InterstitialPlacements_Android = [];
    public StringStringDictionary m_RewardedPlacements_Android = [];

    public bool ShowBannerOnLoad;
    public int MaxTriesBetweenInterstitials;

    /// <summary>In seconds.</summary>
    public int MaxTimeBetweenFullScreenAd;

    public bool FakeInterstitialsAvailable = true;
    public bool FakeRewardedVideosAvailable = true;

    /// <summary>Interstitials use the low-quality placement while the connection is poor.</summary>
    public bool EnableConnectionPlacements;

    /// <summary>The provider's own settings, as text.</summary>
    public SettingsDictionary m_Settings = [];

    public AdSettings() => InitializePlacements();

    public enum Platform { Android, iOS }

    /// <summary>The asset, or the defaults in a program that ships none.</summary>
    internal static AdSettings Current => GetSettings() ?? new();

    /// <summary>
    /// Without an asset, Current makes a new object on each read, so a change made to one such
    /// object is not seen by the next reader.
    /// </summary>
    public static AdSettings? GetSettings() => GetSettings<AdSettings>(RESOURCES_PATH, ASSETS_PATH);

    public static bool IsSupportedLQPlacementType(AdType type) => type == AdType.Interstitial;

    /// <summary>True while the connection is poor.</summary>
    public static bool CheckInternetConnection() => !InternetChecker.HasHQConnection;

    /// <summary>
    /// The connection is checked last, so it is only consulted for interstitials with the switch
    /// on.
    /// </summary>
    public bool ShouldUseLQPlacement(AdType type) =>
        IsSupportedLQPlacementType(type) && EnableConnectionPlacements && CheckInternetConnection();

    /// <summary>
    /// An interstitial on a poor connection gets "default_lq" when EnableConnectionPlacements is
    /// on; a banner gets "default" in the same situation.
    /// </summary>
    public string GetDefaultPlacementName(AdType type) => ShouldUseLQPlacement(type) ? DEFAULT_PLACEMENT_LQ : DEFAULT_PLACEMENT;

    public string GetPlacementID(AdType type, string placement)
    {
        var table = GetPlacementDictionary(type);
        // An unknown name does not fail: "shop" without an entry yields the ID stored under
        // "default", or under "default_lq" when that is the current default. The indexer needs
        // that entry to exist, which InitializePlacements provides.
        return table.GetValueOrDefault(placement) ?? table[GetDefaultPlacementName(type)];
    }

    public StringStringDictionary GetPlacementDictionary(AdType type) => GetPlacementDictionary(Platform.Android, type);

    /// <summary>
    /// The exception is part of the contract: AdManager.ShowAd looks up the placement first so that
    /// a type without a table throws.
    /// </summary>
    public StringStringDictionary GetPlacementDictionary(Platform platform, AdType type) => type switch
    {
        AdType.Banner => platform == Platform.Android ? m_BannerPlacements_Android : m_BannerPlacements_iOS,
        AdType.Interstitial => platform == Platform.Android ? m_InterstitialPlacements_Android : m_InterstitialPlacements_iOS,
        AdType.RewardedVideo => platform == Platform.Android ? m_RewardedPlacements_Android : m_RewardedPlacements_iOS,
        _ => throw new ArgumentException("[AdSettings] Unexpected AdType"),
    };

    public void InitializePlacements()
    {
        foreach (var platform in Enum.GetValues<Platform>())
        {
            // The loop counts through the enum's values, so each value from Banner to
            // RewardedVideo must have a table, or GetPlacementDictionary throws and the
            // constructor with it.
            for (var type = AdType.Banner; type <= AdType.RewardedVideo; type++)
                InitializePlacements(GetPlacementDictionary(platform, type));
        }
    }

    public static void InitializePlacements(StringStringDictionary table)
    {
        // TryAdd keeps an ID that is already there, so running this again never overwrites a
        // configured one. A newly added entry has its own name as its ID.
        table.TryAdd(DEFAULT_PLACEMENT, DEFAULT_PLACEMENT);
        table.TryAdd(DEFAULT_PLACEMENT_LQ, DEFAULT_PLACEMENT_LQ);
    }

    /// <summary>Stores the value in the form that the getters read back.</summary>
    public void SetSettings<T>(string key, T value) => m_Settings[key] = value switch
    {
        Color color => ToString(color),
        Enum choice => choice.ToString("D"),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public string GetSettingsAsString(string key, string fallback) => m_Settings.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The fallback covers a missing key only; text that is not a whole number throws. Enums are
    /// read through here too, since SetSettings stores them as numbers.
    /// </summary>
    public int GetSettingsAsInt(string key, int fallback) =>
        m_Settings.TryGetValue(key, out string? text) ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

    /// <summary>
    /// Only the exact text "True" counts, which is what SetSettings writes for a true value; "true"
    /// or "1" reads as false.
    /// </summary>
    public bool GetSettingsAsBool(string key, bool fallback) =>
        m_Settings.TryGetValue(key, out string? text) ? text == "True" : fallback;

    public Color GetSettingsAsColor(string key, Color fallback) =>
        m_Settings.TryGetValue(key, out string? text) ? ToColor(text) : fallback;

    /// <summary>Reads red, green, blue and alpha, each as three digits of 0..255.</summary>
    public static Color ToColor(string s)
    {
        // "255128000255" gives red 1, green 128 / 255, about 0.502, blue 0 and alpha 1. Text
        // shorter than twelve characters throws.
        float Channel(int index) => int.Parse(s.AsSpan(index * 3, 3), CultureInfo.InvariantCulture) / 255f;
        return new(Channel(0), Channel(1), Channel(2), Channel(3));
    }

    /// <summary>
    /// Channels are expected in 0..1: 0.5 becomes 127.5, rounds to "128" and reads back as about
    /// 0.502. A negative channel would add a minus sign and shift the digits that ToColor cuts out
    /// by position.
    /// </summary>
    public static string ToString(Color c) => string.Concat(
        new[] { c.R, c.G, c.B, c.A }.Select(channel => MathF.Round(channel * 255).ToString("000", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Tables that were read may lack the default entries, so they are added once reading is done;
    /// IDs from the file stay as they are.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => InitializePlacements();

    [KeysAndValues<string>]
    public sealed class SettingsDictionary : StringStringDictionary;
}
