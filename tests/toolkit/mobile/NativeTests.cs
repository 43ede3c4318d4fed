using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.GDPR;
using Quarnel.Dravik.LocalNotification;
using Quarnel.Dravik.Native;
using Quarnel.Dravik.Sdks;

namespace PlanetPeel.Tests;

public class NativeTests
{
    [Fact]
    public void Dialogs_are_modal_and_answer_through_the_callbacks_of_the_last_one_shown() => Stage.Run(stage =>
    {
        stage.StartServices();
        List<string> answers = [];
        AdManager.ShowAd(AdType.RewardedVideo);
        YentNative.Dialogs.ShowDialog("Title", "Text", "A", "B", "C", index => answers.Add($"index {index}"));
        stage.Step();
        // Taps the bare point where the ad's close button lies. The dialog covers it and has to
        // swallow the tap, so the button must still be there afterwards.
        stage.Tap(((Engine.UI.UIElement)Scene.FindNamed("CloseButton")!).ScreenRect.Center);
        Assert.NotNull(Scene.FindNamed("CloseButton"));
        // Answers are numbered from 0, so this is the third button, "C", and the callback gets
        // index 2.
        stage.Tap("Dialog/Answer2");

        YentNative.Dialogs.ShowDialog("Title", "Text", "Old", () => answers.Add("old"));
        // Replaces the dialog above before it was answered. A tap on the second button must reach
        // this dialog's "no", and "old" must never be heard.
        YentNative.Dialogs.ShowDialog("Title", "Text", "Yes", () => answers.Add("yes"), "No", () => answers.Add("no"));
        stage.Step();
        stage.Tap("Dialog/Answer1");
        Assert.Equal(["index 2", "no"], answers);
        Assert.Null(Scene.FindNamed("Dialog"));
    });

    [Fact]
    public void A_shared_picture_replaces_a_longer_file() => Stage.Run(stage =>
    {
        stage.StartServices();
        string path = YentNative.SocialSharing.GetShareImageLocation();
        // Far longer than a 4 by 4 picture. Writing over it without cutting it short would leave
        // old bytes after the new ones, and the comparison would fail.
        File.WriteAllBytes(path, new byte[100_000]);
        var picture = new Texture(4, 4);
        YentNative.SocialSharing.ShareImageWithCaption("Subject", "Text", picture);
        Assert.Equal(picture.EncodeJpeg(), File.ReadAllBytes(path));
    });

    [Fact]
    public void A_link_in_the_shared_pictures_place_is_replaced_and_not_written_through() => Stage.Run(stage =>
    {
        stage.StartServices();
        var outside = Directory.CreateTempSubdirectory("planet-peel-outside-");
        try
        {
            string path = YentNative.SocialSharing.GetShareImageLocation(), theirs = Path.Combine(outside.FullName, "theirs");
            File.WriteAllText(theirs, "theirs");
            // The share path now leads to a file elsewhere. Writing through it would change that
            // file, so the text there must stay and the path must end up as an ordinary file.
            File.CreateSymbolicLink(path, theirs);
            var picture = new Texture(4, 4);
            YentNative.SocialSharing.ShareImageWithCaption("Subject", "Text", picture);
            Assert.Equal("theirs", File.ReadAllText(theirs));
            Assert.Null(new FileInfo(path).LinkTarget);
            Assert.Equal(picture.EncodeJpeg(), File.ReadAllBytes(path));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    });

    [Fact]
    public void Notifications_share_one_channel_and_are_scheduled_afresh_in_the_devices_language()
    {
        using var device = new Device { Culture = "fr-FR" };
        device.Launch(stage =>
        {
            var calls = stage.WatchServices();
            stage.StartServices();
            LocalNotificationManager.SendNotification(1);
            // An unknown id is reported as an error and must cause no call to the phone, so the
            // list below is about notification 1 alone.
            LocalNotificationManager.SendNotification(9);
            stage.ExpectError("Notification with id 9 not found");
            // The old notification is cancelled before the new one is created under the same id.
            // The other way round, the cancel would remove what was just scheduled.
            Assert.Equal(
                [
                    "Phone.CreateNotificationChannel(0, Test, Notifications for Test)",
                    "Phone.CancelNotification(1)",
                    "Phone.CreateNotification(1, Jour de chance ?, Un tour gratuit t'attend., planet, app_icon, 86400)",
                ],
                calls.Where(call => call.StartsWith("Phone.C")));
        });
    }

    [Fact]
    public void Without_start_up_the_games_calls_are_harmless() => Stage.Run(stage =>
    {
        var calls = stage.WatchServices();
        LocalNotificationManager.SendNotification(0);
        YentNative.Dialogs.ShowRateDialog();
        GameAnalyticsSdk.Progression(ProgressionStatus.Complete, "Planet_0000");
        // The settings page opens even without start-up, and leaving it by Back must not count as
        // an answer to the consent question.
        GDPR.ChangeGDPRSettings();
        stage.Wait(1);
        stage.Tap("ManageData/Back");
        Assert.Empty(calls);
        Assert.False(DravikProfile.Instance.IsConsentAnswered);
    });

    /// <summary>
    /// The space is escaped and the semicolon is kept. A file address, a bare path and a command
    /// line option are not web addresses and open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    public void A_link_opens_only_web_addresses(string link, string? opened) => Stage.Run(stage =>
    {
        stage.Add(new GDPRLink { m_Link = link }).GoToLink();
        // Gives null when nothing was opened and throws when more than one address was, so it also
        // checks that a link opens only once.
        Assert.Equal(opened, ((StandInBrowser)Sdk.Browser).Opened.SingleOrDefault());
    });
}
