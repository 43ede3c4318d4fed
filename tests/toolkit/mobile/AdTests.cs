/*
 * Tests the ad flow from AdManager down to the platform chosen by class name in the settings, with
 * the fake platform and the mediated one. A test sets the settings and the profile first, because
 * StartServices builds the platform and its ad units from them. It then shows ads, presses their
 * buttons on the stage, and checks the callbacks, the status events, the sound and the calls that
 * reach the other services.
 */
using Quarnel.Audio;
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Ads.EditorFakeAds;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.Sdks;

namespace PlanetPeel.Tests;

public class AdTests
{
    private const string Fake = "";
    /// <summary>
    /// The platform is looked up by this text, so it has to follow the class when that is renamed
    /// or moved.
    /// </summary>
    private const string Max = "Quarnel.Dravik.Ads.AppLovinMAX.AppLovinMaxPlatform";

    /// <summary>
    /// Changes made here also count after start-up: the test of the failed load switches
    /// availability back on while the services are running.
    /// </summary>
    private static AdSettings Settings => AdSettings.GetSettings()!;

    [Theory]
    [InlineData(Fake, "")]
    [InlineData(Max, "local")]
    public void A_rewarded_video_runs_muted_and_pays_only_when_watched(string platform, string network) => Stage.Run(stage =>
    {
        Settings.MainAdPlatformClassName = platform;
        stage.StartServices();
        // Watching starts after start-up, so the conversion value sent at launch is not among the
        // calls and the first Adjust entries belong to the first ad.
        var calls = stage.WatchServices();
        var mixer = AudioManager.Instance.m_MainAudioMixer;
        List<bool> rewards = [];
        BaseRewardedAd.onAfterClose += rewards.Add;

        // The first round ends with the reward and the second by closing early, which gives true
        // and then false.
        foreach (string button in (string[])["RewardButton", "CloseButton"])
        {
            // The second round has to wait for a new ad to load after the first was used up.
            stage.WaitUntil(() => AdManager.IsAdReady(AdType.RewardedVideo), timeout: 2.1f);
            Assert.True(AdManager.ShowAd(AdType.RewardedVideo, "mill"));
            stage.Step(2);
            // A tap on the ad itself, which is what produces the Clicked event expected below.
            stage.Tap(Screen.Center);
            stage.ExpectLabelsToFit();
            Assert.Equal(0, mixer.Gain);
            stage.Tap(button);
            stage.Step();
            Assert.Equal(1, mixer.Gain);
            Assert.Null(Scene.FindNamed(button));
        }

        Assert.Equal([true, false], rewards);
        // The count of 2 belongs to the second round, so showings are counted per session of this
        // stage and not reset when an ad closes.
        Assert.Contains($"Firebase.LogEvent(ad_rewarded_show, {{placement=mill, count=2, network={network}}})", calls);
        Assert.Contains($"GameAnalytics.NewAdEvent(Clicked, RewardedVideo, {network}, mill)", calls);
        Assert.Equal(
            ["Adjust.TrackEvent(rewarded_show, {}, {})", "Adjust.UpdateConversionValue(1)"],
            calls.Where(call => call.StartsWith("Adjust")).Take(2));
    });

    [Fact]
    public void Units_that_do_not_exist_answer_false() => Stage.Run(stage =>
    {
        // Each call must pass without an exception, whether the services have not started or have
        // started without the unit.
        void ExpectNothing(params AdType[] types) => Assert.All(types, type =>
        {
            AdManager.LoadAd(type);
            AdManager.HideAd(type);
            Assert.False(AdManager.ShowAd(type) || AdManager.IsAdReady(type));
            Assert.False(AdManager.WillInterstitialBeShown() || AdManager.IsBannerVisible);
        });

        ExpectNothing(AdType.Banner, AdType.Interstitial, AdType.RewardedVideo);
        Settings.EnableRewardedVideos = false;
        // Rewarded videos are switched off above. Banners and interstitials are missing because
        // this test, unlike those that show them, leaves AdsRemoved as it is.
        stage.StartServices();
        ExpectNothing(AdType.Banner, AdType.Interstitial, AdType.RewardedVideo);
        // An ad type the manager does not handle is a caller's mistake and throws, where a missing
        // unit merely answers false.
        Assert.Throws<ArgumentException>(() => AdManager.ShowAd(AdType.FloatingSpace));
    });

    /// <summary>
    /// The first name matches no type at all. The second is a real type, but not a platform.
    /// </summary>
    [Theory]
    [InlineData("No.Such.Platform")]
    [InlineData("Quarnel.Dravik.Ads.AdSettings")]
    public void A_name_that_is_no_platform_falls_back_to_the_fake_one(string name) => Stage.Run(stage =>
    {
        Settings.MainAdPlatformClassName = name;
        stage.StartServices();
        stage.ExpectError(name);
        Assert.IsType<EditorFakeAdsPlatform>(AdManager.Instance.ActivePlatform);
        Assert.True(AdManager.IsAdReady(AdType.RewardedVideo));
    });

    [Theory]
    [InlineData(Fake)]
    [InlineData(Max)]
    public void Interstitials_come_at_every_third_try_or_after_three_minutes(string platform) => Stage.Run(stage =>
    {
        (DravikProfile.Instance.AdsRemoved, Settings.MainAdPlatformClassName) = (false, platform);
        stage.StartServices();
        int closed = 0;
        BaseInterstitialAd.onAfterClose += () => closed++;

        // Every ShowAd counts as a try, even when it shows nothing, but asking
        // WillInterstitialBeShown does not. If it did, the ShowAd on the next line would already
        // be the third try and would succeed.
        Assert.False(AdManager.ShowAd(AdType.Interstitial) || AdManager.WillInterstitialBeShown());
        Assert.False(AdManager.ShowAd(AdType.Interstitial));
        Assert.True(AdManager.WillInterstitialBeShown() && AdManager.ShowAd(AdType.Interstitial));
        stage.Step();
        stage.Tap("CloseButton");
        // Leaves time for the next ad to load, so that the refusal below comes from the try count
        // and not from a missing ad.
        stage.Wait(2.1f);
        Assert.Equal((1, false), (closed, AdManager.WillInterstitialBeShown()));

        // Three minutes on the device's clock are enough by themselves: the very next try
        // succeeds, without two refusals before it.
        stage.Device.Now += TimeSpan.FromSeconds(180);
        Assert.True(AdManager.ShowAd(AdType.Interstitial));
    });

    [Fact]
    public void An_interstitial_that_fails_on_screen_closes_gives_the_sound_back_and_reloads() => Stage.Run(stage =>
    {
        (DravikProfile.Instance.AdsRemoved, Settings.MaxTriesBetweenInterstitials) = (false, 1);
        stage.StartServices();
        // The handlers are attached after start-up, so the first load is not heard and the
        // LoadSuccess at the end of the list is the reload.
        List<string> heard = [];
        AdManager.onAdStatusChanged += (_, status) => heard.Add($"{status}");
        BaseInterstitialAd.onAfterClose += () => heard.Add("closed");

        AdManager.ShowAd(AdType.Interstitial);
        // Reports the failure straight to the unit while its ad is on screen, as a platform would.
        AdManager.Instance.GetAd(AdType.Interstitial)!.OnShowError("The video broke off");
        stage.Wait(2.1f);
        Assert.Equal(["Show", "ShowError", "Hide", "closed", "LoadSuccess"], heard);
        Assert.Equal(1, AudioManager.Instance.m_MainAudioMixer.Gain);
    });

    [Theory]
    [InlineData(Fake, 145)]
    [InlineData(Max, 144)]
    public void A_banner_asked_for_early_appears_when_loaded(string platform, float height) => Stage.Run(stage =>
    {
        (DravikProfile.Instance.AdsRemoved, Settings.MainAdPlatformClassName, Settings.ShowBannerOnLoad) =
            (false, platform, true);
        List<float> heights = [];
        // Reads the height inside the event, because listeners must already find the new value
        // when they are told of a change.
        AdManager.onAdStatusChanged += (type, _) => heights.AddRange(type == AdType.Banner ? [AdManager.BannerYMax] : []);
        stage.StartServices();
        Assert.NotNull(Scene.FindNamed("FakeBanner"));
        // The banner leaves the sound alone, unlike the ads that cover the screen.
        Assert.Equal((height, 1), (heights[^1], AudioManager.Instance.m_MainAudioMixer.Gain));

        AdManager.HideAd(AdType.Banner);
        Assert.Null(Scene.FindNamed("FakeBanner"));
        Assert.Equal(0, heights[^1]);
    });

    [Fact]
    public void A_failed_load_is_retried_five_seconds_later() => Stage.Run(stage =>
    {
        Settings.FakeRewardedVideosAvailable = false;
        stage.StartServices();
        Assert.Equal(
            ["[AdFlow] Ad RewardedVideo () error LoadError: [AdFlow] Fake Ads - No Rewarded Video Available"], stage.Warnings);
        Settings.FakeRewardedVideosAvailable = true;
        // Readiness has to fall between 6.7 and 7.1 s. That fits a pause of five seconds and then
        // a load of about two, for which the other tests allow 2.1.
        stage.Wait(6.7f);
        Assert.False(AdManager.IsAdReady(AdType.RewardedVideo));
        stage.Wait(0.4f);
        Assert.True(AdManager.IsAdReady(AdType.RewardedVideo));
    });

    [Fact]
    public void The_mediation_key_comes_from_the_settings_and_an_ad_that_has_gone_is_a_show_error() => Stage.Run(stage =>
    {
        Settings.MainAdPlatformClassName = Max;
        Settings.SetSettings("m_AppKey", "abc-123");
        var calls = stage.WatchServices();
        stage.StartServices();
        // The key has to be set before the mediation is initialized. Only its length shows up in
        // the call log: "abc-123" has 7 characters.
        Assert.Equal(
            ["Mediation.SetSdkKey(7 characters)", "Mediation.Initialize()"], calls.Where(call => call.StartsWith("Med")).Take(2));

        // The service spends its ad behind the unit's back.
        Sdk.Mediation.Show(AdType.RewardedVideo, "rewarded");
        List<AdStatus> statuses = [];
        AdManager.onAdStatusChanged += (_, status) => statuses.Add(status);
        Assert.False(AdManager.ShowAd(AdType.RewardedVideo));
        Assert.Equal([AdStatus.ShowError], statuses);
        stage.ExpectError("[AdFlow] Flow error in ad management!");
        // The failed showing must start a new load by itself, since nothing here asks for one.
        stage.Step();
        Assert.True(AdManager.ShowAd(AdType.RewardedVideo));
    });

    [Fact]
    public void Colours_are_stored_as_twelve_digits()
    {
        // Red, green, blue and alpha take three digits each. Half of 255 is 127.5 and is stored as
        // 128, so the colour read back has 128/255 and not exactly 0.5.
        Assert.Equal("255128000255", AdSettings.ToString(new Color(1, 0.5f, 0)));
        Assert.Equal(new Color(1, 128 / 255f, 0), AdSettings.ToColor("255128000255"));
    }
}
