/*
 * Plays scripted sessions and checks that control, the camera and stored progress come out right
 * when one thing cuts into another: a camera flight, an open screen, the back key or a killed
 * process. Most tests get a ready player from Game.Play, while the back-key test runs the Stage
 * itself because it begins before the game scene. The kill tests reuse one Device, so a later run
 * starts from the save that KilledAfter left.
 */
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

public class InterruptionTests
{
    [Fact]
    public void Play_waits_for_both_a_flight_and_a_screen_whichever_ends_first() => Game.Play(player =>
    {
        player.Tap("Shop");
        MissionManager.Instance.ShowCurrentMission();
        player.Wait(15);
        Assert.False(Player.CanPlay);

        // Now the other order: the shop closes while a new flight is still under way, and control
        // returns when that flight ends.
        MissionManager.Instance.ShowCurrentMission();
        player.Tap("Close");
        Assert.False(Player.CanPlay);
        player.AwaitControl();
    });

    [Fact]
    public void A_caller_that_names_no_one_sets_the_gate_outright_and_a_screen_still_waits_for_itself() => Game.Play(player =>
    {
        var game = GameManager.Instance;
        player.Tap("Shop");
        Assert.False(Player.CanPlay);
        game.SetCanPlay(true);
        Assert.True(Player.CanPlay);
        // Unnamed calls are not counted: one opening undoes two closings, even with the shop still
        // open.
        game.SetCanPlay(false);
        game.SetCanPlay(false);
        game.SetCanPlay(true);
        Assert.True(Player.CanPlay);

        // A named hold outlasts the closing of the shop, and the gate opens once the same owner
        // releases it.
        game.SetCanPlay(false, by: game.Owner);
        player.Tap("Close");
        Assert.False(Player.CanPlay);
        game.SetCanPlay(true, by: game.Owner);
        Assert.True(Player.CanPlay);
    });

    [Fact]
    public void Two_flights_at_once_give_the_camera_back_as_it_was() => Game.Play(player =>
    {
        var flights = TutoManager.Instance;
        var before = (flights.m_Camera.FieldOfView, flights.m_SmoothFollow.smoothPosition);
        MissionManager.Instance.ShowCurrentMission();
        // The second flight starts inside the first, when the camera is already changed, so
        // putting back what it found at its own start would be wrong.
        player.Wait(1.5f);
        MissionManager.Instance.ShowCurrentMission();
        player.Wait(25);
        Assert.True(Player.CanPlay);
        Assert.Equal(before, (flights.m_Camera.FieldOfView, flights.m_SmoothFollow.smoothPosition));
    });

    [Fact]
    public void The_back_key_closes_one_screen_at_a_time_from_the_top() => Stage.Run(PlanetPeelGame.Definition, stage =>
    {
        stage.WaitUntil(() => Player.Reachable("Skip") is not null);
        stage.Hit(Key.Escape);
        stage.WaitUntil(() => Scene.Index == SceneIndex.Game, timeout: 1);
        var player = new Player(stage);
        player.AwaitControl();

        player.Tap("Settings");
        player.Tap("Privacy");
        ExpectToClose("Back", "Close");

        player.Tap("Shop");
        InterfaceManager.Instance.UnlockPet(2);
        ExpectToClose("Later", "Close");
        Assert.True(Player.CanPlay);

        void ExpectToClose(params string[] buttons)
        {
            // The main screen's Shop button comes last: it must be reachable again, and the key
            // pressed once more there must not stop play.
            foreach (string button in (string[])[.. buttons, "Shop"])
            {
                player.Wait(1);
                Assert.NotNull(Player.Reachable(button));
                stage.Hit(Key.Escape);
            }
        }
    });

    [Fact]
    public void A_stock_gathered_just_before_a_kill_is_not_there_again()
    {
        using var device = new Device();
        device.Play(() => Game.Store(builds: 2), player => player.Wait(60));
        KilledAfter(device, player =>
        {
            player.StepOnto(Bot.PadOf<TriggerInteractionGather>(Scene.Find<MillingMachineBehaviour>()!));
            Assert.True(Currency.Diamonds.Owned > 50);
        });
        device.Play(_ => Assert.InRange(Scene.Find<MillingMachineBehaviour>()!.Stock, 0, 15));
    }

    [Fact]
    public void A_kill_as_the_rocket_rises_costs_neither_the_outfit_nor_the_way_on()
    {
        using var device = new Device();
        device.Launch(_ => Game.Store(builds: 6, diamonds: 9999));
        KilledAfter(device, player =>
        {
            player.WalkTo(Planets.All[0].PadOf(Planets.All[0].Missions[^1]));
            player.LetGo();
            player.Stage.WaitUntil(() => MissionManager.Instance.Mission_7);
        });
        device.Play(player =>
        {
            Assert.Contains(MissionSliderBehaviour.FirstOutfit, GameManager.Instance.data.skinUnlocked);
            player.StepOnto(Bot.PadOf<TriggerInteraction>(Scene.Find<RocketChangeWorld>()!));
            player.TravelTo(1);
        });
    }

    [Fact]
    public void A_finished_shovel_can_be_left_even_if_the_first_payment_is_forgotten() => Game.Play(
        () => Game.Set("DigAmountLevel_W0000", 6),
        player =>
        {
            InterfaceManager.Instance.ShowShovelUpgrade();
            player.Tap("Close");
        });

    /// <summary>
    /// Copies the settled save while the run is still alive and puts it back after the run has
    /// ended, so anything written on the way out is lost, as in a real kill. Written any earlier,
    /// it could be overwritten by the ending run.
    /// </summary>
    private static void KilledAfter(Device device, Action<Player> script)
    {
        string left = "";
        device.Play(player =>
        {
            script(player);
            left = device.SettledSave();
        });
        File.WriteAllText(device.SaveFile, left);
    }
}
