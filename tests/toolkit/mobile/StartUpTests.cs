/*
 * Checks how the services root starts up: what it waits for, how it rates the connection, and how
 * it copes with a broken settings file. Most tests launch Program, a splash scene with the root
 * and an empty game scene. They then step simulated time and answer pings by hand through Network.
 */
using Quarnel.Dravik;
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Sdks;

namespace PlanetPeel.Tests;

public class StartUpTests
{
    private static StandInNetwork Network => (StandInNetwork)Sdk.Network;

    [Fact]
    public void The_next_scene_waits_for_the_ping_and_the_minimum_time_and_the_root_stays_single() => Stage.Run(Program, stage =>
    {
        var root = Dravik.Instance;
        // No ping has been answered yet, so the root must still hold back after a second.
        stage.Wait(1);
        Assert.False(root.ReadyToInitialize);
        Network.Pings[0].SetResult(20);
        stage.WaitUntil(() => root.Initialized);
        // Progress is near 0.5 after 1.5 s. At 3.4 s it stands at Ready with scene 0 still
        // current, and by 3.6 s scene 1 is there.
        stage.Wait(1.5f);
        Assert.Equal(0.5f, root.LoadingProgress, 0.02f);
        stage.Wait(1.9f);
        Assert.Equal((0, SceneLoad.Ready), (Scene.Index, root.LoadingProgress));
        stage.Wait(0.2f);
        Assert.Equal(1, Scene.Index);

        // Scene 0 brings a second root with it, which must be gone two steps later while the first
        // survives.
        Scene.Load(0);
        stage.Step(2);
        Assert.Equal([root], Scene.FindAll<Dravik>());
        Assert.Equal(["Native", "InternetChecker", "Ads", "Facebook", "Adjust", "Notifications"],
            root.Owner.Children.Select(child => child.Name));
    });

    [Fact]
    public void The_connection_is_tested_every_two_minutes_of_real_time_and_chooses_the_placement() => Stage.Run(Program, stage =>
    {
        // With scaled time stopped, only timers on real time can advance.
        Time.Scale = 0;
        var settings = AdSettings.GetSettings()!;
        settings.EnableConnectionPlacements = true;
        stage.Wait(1.9f);
        Assert.Equal("interstitial", settings.GetPlacementID(AdType.Interstitial, "unknown"));
        // A ping still unanswered at 2.1 s counts as a poor connection, which switches the
        // placement to the "_lq" one.
        stage.Wait(0.2f);
        Assert.Equal("interstitial_lq", settings.GetPlacementID(AdType.Interstitial, "unknown"));

        // 2.1 + 119 = 121.1 s is too early for a second ping. Another 1.1 s passes 122 s, two
        // minutes after the first test gave up at about 2 s.
        stage.Step(119, seconds: 1);
        Assert.Single(Network.Pings);
        stage.Wait(1.1f);
        Network.Pings[1].SetResult(0);
        stage.Step();
        Assert.True(InternetChecker.HasHQConnection);
    });

    [Fact]
    public void Only_the_first_launch_reports_a_first_connection()
    {
        // Both launches share one device, so what the first one stores is what silences the extra
        // event in the second.
        using var device = new Device();
        foreach (string events in (string[])["first_connection_group connection_group", "connection_group"])
        {
            device.Launch(Program, stage =>
            {
                Network.IsReachable = false;
                var calls = stage.WatchServices();
                stage.Step(5);
                Assert.Equal(
                    events.Split(' ').Select(name => $"Engine.CustomEvent({name}, {{high_quality=False}})"),
                    calls.Where(call => call.StartsWith("Engine") && call.Contains("connection")));
                Assert.Empty(Network.Pings);
            });
        }
    }

    [Fact]
    public void A_malformed_settings_file_is_named_with_its_place_and_start_up_goes_on() => Stage.Run(stage =>
    {
        App.Options = App.Options with { ResourceFolder = stage.Device.DataFolder };
        File.WriteAllText(Path.Combine(stage.Device.DataFolder, "DVBuildSettings.json"), "{\n  \"EnableiOS14ATTFlow\": maybe\n}");
        File.WriteAllText(Path.Combine(stage.Device.DataFolder, "DVAdSettings.json"), """{ "MainAdPlatformClassName": "" }""");
        var root = stage.Add(new Dravik { m_EnableInternetChecks = false });
        stage.Step(3);
        stage.ExpectError("DVBuildSettings.json is malformed at line 2, $.EnableiOS14ATTFlow");
        Assert.True(root.ReadyToInitialize && root.Initialized);
    });

    private static AppDefinition Program() => new("Test")
    {
        Scenes = [new("Splash", () => [new SceneObject("Dravik") { Components = { new Dravik { SceneToLoad = 1 } } }]),
            new("Game", () => [])],
    };
}
