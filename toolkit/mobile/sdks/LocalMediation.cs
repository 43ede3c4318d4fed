/*
 * Plays the part of an ad-mediation service with the toolkit's own ads in the scene. Full-screen
 * ads go from Load to Show and leave the loaded set when shown, while the banner is created
 * hidden, then shown, hidden or destroyed. Results do not come back from the calls themselves:
 * they are posted, and raised later through Initialized and Reported with the network's name.
 */
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Ads.EditorFakeAds;

namespace Quarnel.Dravik.Sdks;

/// <summary>
/// A mediation service whose one network serves the toolkit's stand-in ads. It answers a frame after it is asked.
/// </summary>
internal sealed class LocalMediation() : LocalService("Mediation"), IMediationSdk
{
    private const string Network = "local";

    private readonly HashSet<(AdType, string)> loaded = [];
    private SceneObject? banner;

    public event Action<object>? Initialized;
    public event Action<AdType, MediationEvent, string>? Reported;

    /// <summary>
    /// Only the key's length is written, so the key itself does not reach listeners of Called.
    /// </summary>
    public void SetSdkKey(string key) => Take([$"{key.Length} characters"]);

    public void Initialize()
    {
        Take([]);
        // Subscribers are looked up when the posted action runs, so one added after this call but
        // before then is still told.
        App.Post(() => Initialized?.Invoke(Network));
    }

    public void SetUserConsent(bool consent) => Take([consent]);

    public void Load(AdType format, string unit)
    {
        Take([format, unit]);
        // A unit loaded twice is held once, but each load is reported.
        loaded.Add((format, unit));
        Report(format, MediationEvent.Loaded);
    }

    public bool IsReady(AdType format, string unit) => loaded.Contains((format, unit));

    public void Show(AdType format, string unit)
    {
        Take([format, unit]);
        if (format == AdType.Banner)
            banner?.Active = true;
        else
            ShowFullScreen(format, unit);
        Report(format, MediationEvent.RevenuePaid);
    }

    public void CreateBanner(string unit, BannerPosition position)
    {
        Take([unit, position]);
        banner = FakeAd.Open(EditorFakeBannerAd.PREFAB_RESOURCE_PATH, () => Report(AdType.Banner, MediationEvent.Clicked));
        banner.Active = false;
        Report(AdType.Banner, MediationEvent.Loaded);
    }

    public void SetBannerBackground(string unit, Color color) => Take([unit, AdSettings.ToString(color)]);

    public void HideBanner(string unit)
    {
        Take([unit]);
        banner?.Active = false;
    }

    public void DestroyBanner(string unit)
    {
        Take([unit]);
        banner?.Destroy();
        banner = null;
    }

    /// <summary>
    /// A hidden banner still has its layout; after DestroyBanner the answer is the default
    /// rectangle.
    /// </summary>
    public Rect GetBannerLayout(string unit) => banner is null ? default : new Rect(0, 0, 320, 50);

    private void ShowFullScreen(AdType format, string unit)
    {
        // One load serves one showing: IsReady is false from here until the unit is loaded again.
        loaded.Remove((format, unit));
        bool rewarded = format == AdType.RewardedVideo;
        var ad = FakeAd.Open(
            rewarded ? EditorFakeRewardedAd.PREFAB_RESOURCE_PATH : EditorFakeInterstitialAd.PREFAB_RESOURCE_PATH,
            () => Report(format, MediationEvent.Clicked));
        FakeAd.Connect(ad, FakeAd.CloseButton, Close);
        if (rewarded)
            FakeAd.Connect(ad, FakeAd.RewardButton, Reward);

        // The reward button also closes the ad, so the reward is posted ahead of Hidden; the close
        // button posts Hidden alone.
        void Reward()
        {
            Report(format, MediationEvent.RewardReceived);
            Close();
        }

        void Close()
        {
            ad.Destroy();
            Report(format, MediationEvent.Hidden);
        }
    }

    private void Report(AdType format, MediationEvent what) => App.Post(() => Reported?.Invoke(format, what, Network));
}
