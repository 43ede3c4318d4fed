/*
 * Checks the rewarded ad button and the safe zone container against the fake ad platform. StartAds
 * registers the settings and starts the manager, after which the tests tap the fake ads or send
 * status notifications themselves. Layout and callbacks are then compared with what the ads did.
 */
using Engine.UI;
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Common;
using Quarnel.UI.Widgets;

namespace PlanetPeel.Tests;

public class AdWidgetTests
{
    [Fact]
    public void A_video_pays_the_button_that_showed_it_once_even_after_a_failed_show() => Stage.Run(stage =>
    {
        var paid = new List<string>();
        RewardedAdButton Offer(string name) =>
            new() { m_PlacementName = "Bonus", OnRewardedAdCompleted = rewarded => paid.Add($"{name} {rewarded}") };
        var (a, b) = (Offer("a"), Offer("b"));
        Bare.Overlay(new UIElement("A", Place.Left(200, 100), a), new UIElement("B", Place.Right(200, 100), b));
        var ads = StartAds(stage);
        void Watch(RewardedAdButton button)
        {
            stage.WaitUntil(() => button.Interactable);
            stage.Tap(button);
            // While a video is up, neither button may start another.
            Assert.False(a.Interactable || b.Interactable);
        }

        Watch(a);
        // The show is reported as failed although the fake video stays tappable. Its reward must
        // then not reach "a", nor be paid later along with that of "b".
        ads.SendAdStatusNotification(AdType.RewardedVideo, AdStatus.ShowError);
        stage.Tap("RewardButton");
        Watch(b);
        stage.Tap("RewardButton");
        Watch(a);
        stage.Tap("CloseButton");
        Assert.Equal(["b True", "a False"], paid);

        a.SetPlacementName("");
        stage.WaitUntil(() => a.Interactable);
        stage.Tap(a);
        stage.ExpectError("[RewardedAdButton] No placement set!");
    });

    [Fact]
    public void The_safe_zone_keeps_clear_of_the_notch_and_the_banner() => Stage.Run(stage =>
    {
        // On a screen 1920 high this leaves 80 free at the bottom and 60 at the top.
        Screen.SafeArea = new(0, 80, 1080, 1780);
        var camera = stage.Add(new Camera());
        var zone = new UIElement(
            "Zone", Place.Fill(), new SafeZoneUIContainer { m_Camera = camera, m_HasBottomBackground = true });
        var overlay = Bare.Overlay(zone);
        var ads = StartAds(stage);
        AdManager.ShowAd(AdType.Banner);
        stage.WaitUntil(() => AdManager.IsBannerVisible);

        // The banner sits on top of the unsafe strip, so both heights add up.
        float bottom = 80 + AdManager.BannerYMax;
        Assert.Equal(Rect.Between(new(0, bottom), new(1080, 1860)), zone.ScreenRect);
        Assert.Equal(new Rect(0, 0, 1080, bottom), ((UIElement)overlay.FindChild("BottomBackground")!).ScreenRect);
        Assert.Equal(bottom / 1920, camera.BottomMargin);

        // The banner is still there, as the next check finds.
        ads.SendAdStatusNotification(AdType.Banner, AdStatus.Hide);
        // The zone believes the notification at once and gives the space back. Within five seconds
        // a check finds the banner still visible and takes the space again.
        Assert.Equal((Screen.SafeArea, 0), (zone.ScreenRect, camera.BottomMargin));
        stage.Wait(5);
        Assert.Equal(bottom, zone.ScreenRect.Y);
    });

    /// <summary>The fake platform, with banners and videos switched on.</summary>
    internal static void StartAds(AdManager ads)
    {
        // The settings must be registered before the manager starts, since they select the
        // platform and the ad types.
        Resources.Register("DVAdSettings", () => new AdSettings
        {
            MainAdPlatformClassName = AdManager.FAKEADS_PLATFORMTYPE,
            EnableBanners = true,
            EnableRewardedVideos = true,
        });
        DravikProfile.Instance.AdsRemoved = false;
        ads.StartRoutine(AdManager.Preinitialize());
        AdManager.Initialize();
    }

    private static AdManager StartAds(Stage stage)
    {
        // The manager is added to the stage first, because it runs the preinitialization as its
        // own routine.
        var ads = stage.Add(new AdManager());
        StartAds(ads);
        stage.Step();
        return ads;
    }
}
