/*
 * Plays the game with a prepared record and compares the calls that reach the outside services
 * with exact strings. Play stores the record, skips the intro, waits until the player has control
 * and starts watching the services, so calls made during start-up are not in the list. The list
 * keeps filling while the script runs, which lets a script act first and look at it afterwards.
 */
using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>The game's own events, whose names are put together from pieces and which dashboards know by heart.</summary>
public class ReportTests
{
    [Fact]
    public void Panels_upgrades_and_gatherings_are_reported_by_name() => Play(planet: 2, builds: 7, (player, calls) =>
    {
        IInteractable[] stations = [.. Scene.FindAll<Machine>(), Scene.Find<ShovelUpgradeBehaviour>()!];
        // Gathering needs stock, so the game runs until all the machines hold some, for 60 seconds
        // at most.
        player.Stage.WaitUntil(() => Scene.FindAll<Machine>().TrueForAll(machine => machine.Stock > 0), timeout: 60);
        foreach (var station in stations)
        {
            station.Gather();
            station.Interact();
            player.Wait(0.5f);
            // One choice raises both stock and speed of the drone, which therefore reports two
            // upgrades.
            player.Choose("Upgrade");
            if (station is Machine)
                player.Choose("Close");
        }

        // The spelling differs between events, as in "SUPERNOVA" for gathering and "SuperNova" for
        // the pop-up, and has to stay that way. The shovel reports no gathering although Gather is
        // called on it too.
        string[] expected =
        [
            "Ressources Gathered - MILLING MACHINE", "Pop up open - MILLING MACHINE", "Upgrade_MillingMachine_0002",
            "Ressources Gathered - ROLL FACTORY", "Pop up open - ROLL FACTORY", "Upgrade_RollFactory_0002",
            "Ressources Gathered - DRONE", "Pop up open - DRONE", "Upgrade_Drone_Stock_0002", "Upgrade_Drone_Speed_0002",
            "Ressources Gathered - SUPERNOVA", "Pop up open - SuperNova", "Upgrade_SuperNova_0002",
            "Pop up open - SHOVEL", "Upgrade_Shovel_Size_0002",
        ];
        // Both sides are sorted, so the order of the stations doesn't matter, but a missing,
        // additional or repeated event fails.
        Assert.Equal(
            expected.Select(name => $"Facebook.AppEvent({name}, null, null)").Order(),
            calls.Where(call => call.StartsWith("Facebook.AppEvent")).Order());
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_bridge_is_reported_and_only_a_new_player_is_asked_to_rate(int planet, bool asked) =>
        Play(planet, builds: 0, (player, calls) =>
        {
            player.RaiseObjective();
            // The planet's number is put behind three fixed zeros, which gives the right name for
            // planets 0 to 9.
            Assert.Contains(calls, call => call.Contains($"(Complete, [Planet_000{planet}, Level_0001, Bridge_0002]"));

            MissionManager.Instance.CheckMission(3);
            // Comparing with asked also proves the negative case: on planet 1 the dialog must not
            // appear.
            Assert.Equal(asked, calls.Contains("Phone.DisplayRateDialog()"));
        });

    /// <summary>Starts from the start-up scene, which brings the services.</summary>
    private static void Play(int planet, int builds, Action<Player, List<string>> script) =>
        Stage.Run(PlanetPeelGame.Definition, stage =>
        {
            // The record has to be stored before the game goes on from the start-up scene and
            // reads it.
            Game.Store(planet, builds, diamonds: 10_000);
            var player = new Player(stage);
            player.Tap("Skip");
            player.AwaitControl();
            script(player, stage.WatchServices());
        });
}
