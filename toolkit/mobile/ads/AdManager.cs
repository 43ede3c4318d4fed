using Quarnel.Audio;
using Quarnel.Dravik.Common;
using Quarnel.Extensions;
using Quarnel.Programming.Patterns;

namespace Quarnel.Dravik.Ads;

/// <summary>
/// The one way to ads: it drives a unit of each kind and paces interstitials. Without a manager no ad is ever ready.
/// </summary>
public sealed partial class AdManager : SingletonComponent<AdManager>
{
    private readonly List<Action> m_PendingActions = [];
    private BaseBannerAd? m_Banner;
    private BaseInterstitialAd? m_Interstitial;
    private BaseRewardedAd? m_RewardedVideo;

    // 0 switches a rule off.
    private int m_MaxTriesBetweenInterstitials;
    private int m_MaxTimeBetweenFullScreenAd;

    private int m_InterstitialTriesSinceLast;
    private double m_LastFullScreenAdTimestamp;
    private bool m_AdsRemoved;

    public static event Action<AdType, AdStatus>? onAdStatusChanged;

    /// <summary>With the names of the placement and of the network.</summary>
    public static event Action<AdType, string, string>? onAdSeen;

    public static event Action<AdType, string, string>? onAdClicked;

    public static bool IsBannerVisible => Current?.m_Banner is { Shown: true };

    /// <summary>How many pixels of the screen the banner takes.</summary>
    public static float BannerYMax => IsBannerVisible ? Instance.m_Banner!.GetYMax() : 0;

    public bool AdsRemoved => m_AdsRemoved;
    public bool FakeInterstitialsAvailable => AdSettings.Current.FakeInterstitialsAvailable;
    public bool FakeRewardedVideosAvailable => AdSettings.Current.FakeRewardedVideosAvailable;

    // Pre-initialisation has looked the manager up, so the widgets that ask every frame cost no search.
    private static AdManager? Current => IsCreated(search: false) ? Instance : null;

    protected override void OnFrame()
    {
        for (int i = m_PendingActions.Count - 1; i >= 0; i--)
        {
            var action = m_PendingActions[i];
            m_PendingActions.RemoveAt(i);
            action();
        }
    }

    /// <returns>Whether the ad started to show.</returns>
    public static bool ShowAd(AdType type, string? placementName = null)
    {
        placementName ??= AdSettings.Current.GetDefaultPlacementName(type);

        // Throws for a type that has no placements.
        GetPlacementID(type, placementName);

        if (Current is not { } manager || manager.GetAd(type) is not { } unit)
            return false;
        if (type == AdType.Interstitial && !manager.IsInterstitialDue(++manager.m_InterstitialTriesSinceLast))
            return false;
        return unit.Show(placementName);
    }

    public static void LoadAd(AdType type, string? placementName = null) => Current?.GetAd(type)?.Load(placementName);

    /// <summary>Only a banner can be hidden.</summary>
    public static void HideAd(AdType type)
    {
        if (type == AdType.Banner)
            Current?.m_Banner?.Hide();
    }

    public static bool IsAdReady(AdType type) => Current?.GetAd(type) is { Ready: true };

    /// <summary>Whether an interstitial asked for now would show. It counts no try.</summary>
    public static bool WillInterstitialBeShown() =>
        IsAdReady(AdType.Interstitial) && Instance.IsInterstitialDue(Instance.m_InterstitialTriesSinceLast + 1);

    public static string GetPlacementID(AdType type, string placementName) =>
        AdSettings.Current.GetPlacementID(type, placementName);

    public BaseAd? GetAd(AdType type) => type switch
    {
        AdType.Banner => m_Banner,
        AdType.Interstitial => m_Interstitial,
        AdType.RewardedVideo => m_RewardedVideo,
        _ => null,
    };

    public void SetMaxTriesBetweenInterstitials(int tries) => m_MaxTriesBetweenInterstitials = tries;

    public void SetMaxTimeBetweenFullScreenAds(int seconds) => m_MaxTimeBetweenFullScreenAd = seconds;

    /// <summary>Runs the action in the manager's next frame, the latest first.</summary>
    public void StartAction(Action callback) => m_PendingActions.Add(callback);

    public void AdSeen(AdType type, string placementName, string networkName)
    {
        if (type == AdType.RewardedVideo)
            DravikProfile.Instance.AdRewardedSeen();
        else if (type == AdType.Interstitial)
            DravikProfile.Instance.AdInterSeen();
        onAdSeen?.Invoke(type, placementName, networkName);
    }

    public void AdClicked(AdType type, string placementName, string networkName) =>
        onAdClicked?.Invoke(type, placementName, networkName);

    public void AdClosed(AdType type)
    {
        if (type.IsFullScreen)
            (m_InterstitialTriesSinceLast, m_LastFullScreenAdTimestamp) = (0, Clock.Now.ToTimestamp());
    }

    public void SendAdStatusNotification(AdType type, AdStatus status)
    {
        onAdStatusChanged?.Invoke(type, status);
        if (type.IsFullScreen && status == AdStatus.Show)
            AudioManager.VolumeOff();
        else if (type.IsFullScreen && status == AdStatus.Hide)
            AudioManager.VolumeOn();
    }

    private bool IsInterstitialDue(int tries)
    {
        var (maxTries, maxTime) = (m_MaxTriesBetweenInterstitials, m_MaxTimeBetweenFullScreenAd);
        return (maxTries == 0 && maxTime == 0)
            || (maxTries >= 1 && tries >= maxTries)
            || (maxTime >= 1 && Clock.Now.ToTimestamp() - m_LastFullScreenAdTimestamp > maxTime);
    }
}
