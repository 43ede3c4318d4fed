/*
 * Checks what one logged event turns into at each analytics service, and when it is sent. The
 * tests start the services, record the calls made to them with WatchServices, and compare the text
 * of those calls. Where that recording begins matters: before StartServices it includes the
 * launch, after it only the events under test.
 */
using Quarnel.Dravik;
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Analytics;
using Quarnel.Dravik.Sdks;

namespace PlanetPeel.Tests;

public class AnalyticsTests
{
    [Theory]
    [InlineData("", "{index=7, score=150}", "[level_0007]")]
    [InlineData("a:", "{index=7, score=150, progression=a:}", "[a, , level_0007]")]
    [InlineData("a:b:c", "{index=7, score=150, progression=a:b:c}", "[a, b, level_0007]")]
    public void A_level_reaches_each_back_end_in_its_own_form(string phase, string data, string names) => Stage.Run(stage =>
    {
        stage.StartServices();
        var calls = stage.WatchServices();
        YentAnalytics.LogLevelFailed(7, 150, phase);
        Assert.Equal(
            [
                $"Engine.CustomEvent(level_fail, {data})",
                $"Facebook.AppEvent(level_fail, null, {data})",
                $"GameAnalytics.NewProgressionEvent(Fail, {names}, 150)",
                $"Firebase.LogEvent(level_fail, {data})",
            ],
            calls);
        Assert.Equal(phase == "a:b:c", stage.Warnings.Any());
    });

    [Fact]
    public void Facebook_gets_early_events_in_order_once_it_is_ready() => Stage.Run(stage =>
    {
        var calls = stage.WatchServices();
        // Logged before Dravik exists, this event never reaches Facebook, not even once it is
        // ready.
        YentAnalytics.LogEvent("too_early");
        stage.Add(new Dravik { m_EnableInternetChecks = false });
        YentAnalytics.LogEvent("Upgrade_Drone", new() { ["paid"] = true }, valueToSum: 2);
        // Facebook is not ready yet, so its events are held back while the other services get
        // theirs at once. The same flag arrives as paid=1 at Firebase and as paid=True at
        // Facebook.
        Assert.DoesNotContain(calls, call => call.StartsWith("Facebook"));
        Assert.Contains("GameAnalytics.NewDesignEvent(Upgrade:Drone)", calls);
        Assert.Contains("Firebase.LogEvent(Upgrade_Drone, {paid=1})", calls);

        stage.Step(3);
        Assert.Equal(
            ["Facebook.AppEvent(session_start, null, null)", "Facebook.AppEvent(Upgrade_Drone, null, {paid=True})"],
            calls.Where(call => call.StartsWith("Facebook.AppEvent")));
    });

    [Fact]
    public void A_debug_build_reports_nothing()
    {
        using var device = new Device { IsDebugBuild = true };
        device.Launch(stage =>
        {
            stage.StartServices();
            var calls = stage.WatchServices();
            YentAnalytics.LogLevelStarted(1);
            GameAnalyticsSdk.Progression(ProgressionStatus.Complete, "Planet_0000");
            // A debug build still counts as initialized, so code that waits for this is not held
            // up by the silence.
            Assert.True(YentAnalytics.IsInitialized);
            Assert.Empty(calls);
        });
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void Attribution_registers_once_and_counts_ads_for_twelve_hours(int hoursLater, bool counted)
    {
        using var device = new Device();
        device.Launch(stage =>
        {
            var calls = stage.WatchServices();
            stage.StartServices();
            Assert.Contains("Adjust.UpdateConversionValue(0)", calls);
        });
        // The second launch is on the same device, which remembers the first one. Its calls must
        // contain no new conversion value of 0.
        device.Now += TimeSpan.FromHours(hoursLater);
        device.Launch(stage =>
        {
            var calls = stage.WatchServices();
            stage.StartServices();
            // A banner does not count: if it did, there would be 71 updates and not 70.
            AdManager.Instance.AdSeen(AdType.Banner, "default", "net");
            for (int i = 0; i < 70; i++)
                AdManager.Instance.AdSeen(AdType.Interstitial, "default", "net");
            // The value stops at 63 but is still sent, so the last eight of the 70 calls all carry
            // 63. After twelve hours the range is empty and no call is expected.
            Assert.Equal(
                Enumerable.Range(1, counted ? 70 : 0).Select(seen => $"Adjust.UpdateConversionValue({Math.Min(seen, 63)})"),
                calls.Where(call => call.Contains("Conversion")));
        });
    }
}
