/*
 * Follows the game from its first scene through the consent question to the intro or the game, and
 * checks what the services are told on the way. Launches on one Device share its storage, so an
 * answer given in one launch is seen by the next. Asking builds a game that insists on the
 * question, and Agree answers it and waits for the intro. The calls from WatchServices are
 * compared as text, so their exact wording is part of what is checked.
 */
using Quarnel.Dravik;
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.GDPR;
using Quarnel.Dravik.Sdks;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

public class StartUpSceneTests
{
    [Theory]
    [InlineData("en-US", ProjectType.Production, "Welcome to Planet Peel")]
    [InlineData("fr-FR", ProjectType.VZero, "Bienvenue dans Planet Peel")]
    public void An_enforced_question_holds_everything_back_until_it_is_answered_once(
        string culture, ProjectType type, string title)
    {
        using var device = new Device { Culture = culture };

        // Quitting without an answer leaves the question open.
        device.Launch(() => Asking(type), stage => stage.Wait(1));
        device.Launch(() => Asking(type), stage =>
        {
            var calls = stage.WatchServices();
            stage.Wait(5);
            // Play without Agree must do nothing: the panel stays, the scene doesn't change, ads
            // aren't initialised and no service is called.
            stage.Tap("Consent/Play");
            stage.Wait(5);
            Assert.Equal(title, Scene.Find<GDPRPanel>()!.m_TXT_Header.Text);
            Assert.Equal((SceneIndex.StartUp, false), (Scene.Index, AdManager.IsInitialized));
            Assert.Empty(calls);
            stage.ExpectLabelsToFit();

            Agree(stage);
            // The back ends write the event with a colon or an underscore, so both are made alike
            // before counting. There must be four, neither fewer nor more.
            Assert.Equal(4, calls.Count(call => call.Replace(':', '_').Contains("session_start")));
            Assert.Contains("Firebase.SetAnalyticsCollectionEnabled(True)", calls);

            GDPR.ChangeGDPRSettings();
            stage.Wait(1);
            // The settings have to show the answer just given: ads on, and the "off" mark of
            // analytics hidden.
            Assert.True(Scene.Find<GDPRPrivacy>() is { m_AdsON.Active: true, m_AnalyticsOFF.Active: false });
        });
        device.Launch(() => Asking(type), stage =>
        {
            // The game gets three seconds to reach the intro, and nobody taps anything, so a
            // question that came up again would end in a timeout.
            stage.WaitUntil(() => Scene.Index == SceneIndex.Intro, timeout: 3);
            Assert.True(DravikProfile.Instance is { AdsConsent: true, AnalyticsConsent: true } && AdManager.IsInitialized);
        });
    }

    [Theory]
    [InlineData(0, SceneIndex.Intro)]
    [InlineData(1, SceneIndex.Game)]
    public void A_record_that_has_counted_a_launch_skips_the_intro(int launches, int next) => Stage.Run(
        PlanetPeelGame.Definition,
        stage =>
        {
            new Data { launchNumber = launches }.Store();
            // Waiting for any scene other than the start-up scene catches the first one that
            // follows, so an intro shown by mistake cannot slip by.
            stage.WaitUntil(() => Scene.Index != SceneIndex.StartUp);
            Assert.Equal(next, Scene.Index);
        });

    [Fact]
    public void A_withdrawn_consent_reaches_the_services_now_and_at_the_next_launch()
    {
        string[] withdrawals =
        [
            "Facebook.SetAdvertiserIdCollection(False)", "GameAnalytics.SetEnabledEventSubmission(False)",
            "Firebase.SetAnalyticsCollectionEnabled(False)", "Adjust.OptOutOfDataSharing()",
        ];
        using var device = new Device();
        device.Launch(() => Asking(ProjectType.Production), stage =>
        {
            Agree(stage);
            // Watching starts after the agreement, so the calls it causes don't mix with those of
            // the withdrawal.
            var calls = stage.WatchServices();
            GDPR.ChangeGDPRSettings();
            stage.Wait(1);
            stage.Tap("ManageData/Analytics");
            // The switch alone sends nothing; leaving the panel with Back makes the change take
            // effect.
            Assert.Empty(calls);
            stage.Tap("ManageData/Back");
            Assert.All(
                [.. withdrawals, "Firebase.LogEvent(gdpr_analyticsconsent_False, {})"], call => Assert.Contains(call, calls));
        });
        device.Launch(() => Asking(ProjectType.Production), stage =>
        {
            var calls = stage.WatchServices();
            stage.WaitUntil(() => Scene.Index == SceneIndex.Intro);
            // The services have to be told again at each launch, but the withdrawal itself is not
            // logged a second time. Consent to ads was not touched and must survive.
            Assert.All(withdrawals, call => Assert.Contains(call, calls));
            Assert.DoesNotContain(calls, call => call.StartsWith("Firebase.LogEvent"));
            Assert.True(DravikProfile.Instance.AdsConsent);
        });
    }

    [Fact]
    public void The_shipped_game_reports_a_mission_to_all_back_ends_and_forgets_the_player_on_request() =>
        Stage.Run(PlanetPeelGame.Definition, stage =>
        {
            var calls = stage.WatchServices();
            // Nobody taps through the intro here, so there is up to a minute for it to reach the
            // game by itself.
            stage.WaitUntil(() => Scene.Index == SceneIndex.Game, timeout: 60);
            var player = new Player(stage);
            player.AwaitControl();
            Assert.Equal(4, calls.Count(call => call.StartsWith("Phone.CreateNotification(")));

            var bot = new Bot(player);
            bot.FinishMission();
            bot.Settle();
            // The list is compared in order. The second filter catches the GameAnalytics call,
            // which lacks the words "level_success"; its small "level_" keeps out calls for
            // bridges, which write "Level_".
            Assert.Equal(
                [
                    "Engine.CustomEvent(level_success, {index=0, progression=Planet_0000})",
                    "Facebook.AppEvent(level_success, null, {index=0, progression=Planet_0000})",
                    "GameAnalytics.NewProgressionEvent(Complete, [Planet_0000, level_0000], null)",
                    "Firebase.LogEvent(level_success, {index=0, progression=Planet_0000})",
                ],
                calls.Where(call => call.Contains("level_success") || call.Contains("[Planet_0000, level_")));

            // Answer1 declines the first request, and the last tap opens the question again. Until
            // Answer0 confirms it, Adjust must not be told to forget the player.
            foreach (string button in (string[])["Settings", "Privacy", "ForgetMe", "Answer1", "ForgetMe"])
            {
                stage.Tap(button);
                stage.Wait(1);
                stage.ExpectLabelsToFit();
            }
            Assert.DoesNotContain("Adjust.ForgetMe()", calls);
            stage.Tap("Answer0");
            // Assert.Single demands each call exactly once, so a request that is sent twice fails.
            Assert.All(["Adjust.ForgetMe()", "Firebase.LogEvent(gdpr_forgetme, {})"], call => Assert.Single(calls, call));
            Assert.Empty(((StandInNetwork)Sdk.Network).Pings);
        });

    private static AppDefinition Asking(ProjectType type) =>
        ServiceExhibits.GameWith(root => (root.m_ShouldAskGDPR, root.ProjectType) = (true, type));

    private static void Agree(Stage stage)
    {
        stage.Wait(1);
        stage.Tap("Consent/Agree");
        // Agree has to come before Play, which has no effect until consent is given.
        stage.Tap("Consent/Play");
        stage.WaitUntil(() => Scene.Index == SceneIndex.Intro);
    }
}
