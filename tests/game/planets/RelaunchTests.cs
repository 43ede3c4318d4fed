/*
 * Checks what survives leaving the game or a planet, and what must not. One Device shared by
 * several Play calls carries the saved progress from launch to launch. The other tests travel
 * between planets, comparing stored stock and looking for scenes that stay in memory.
 */
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class RelaunchTests
{
    [Fact]
    public void The_first_planet_can_be_finished_with_a_relaunch_after_every_mission()
    {
        using var device = new Device();
        for (int done = 0; done < 8; done++)
        {
            device.Play(player =>
            {
                Assert.Equal(done, Bot.Progress);
                new Bot(player).FinishMission();
            });
        }
        device.Play(_ => Assert.Equal((8, 1), (Bot.Progress, GameManager.Instance.data.maxPlanetReached)));
    }

    [Fact]
    public void Going_back_leaves_this_planets_stock_as_it_is() => Game.Play(() => Game.Store(planet: 3, builds: 7), player =>
    {
        player.Wait(20);
        double stock = Scene.Find<MillingMachineBehaviour>()!.Stock;
        player.Tap("Map");
        player.TravelTo(2);
        // The mill may add to its stock between the reading and the departure, so a limited gain
        // is accepted but no loss.
        Assert.InRange(Game.Stored("CurrentDiamondCount_Number_100Planet_0003", 0.0), stock, stock + 5000);
    });

    [Fact]
    public void Twenty_journeys_leave_nothing_behind() => Game.Play(
        () =>
        {
            Game.Store(planet: 0, builds: 7);
            Game.Store(planet: 1, builds: 7);
        },
        player =>
        {
            var left = new List<WeakReference>();
            var counts = new List<int>();
            for (int journey = 0; journey < 20; journey++)
            {
                left.AddRange(Watch());
                player.Tap("Map");
                player.TravelTo(journey % 2);
                counts.Add(Scene.FindAll<Component>(includeInactive: true).Count);
            }

            GC.Collect();
            // Both counts were taken on planet 1, the second journey and the last, so like is
            // compared with like.
            Assert.InRange(counts[^1], 0.95 * counts[1], 1.05 * counts[1]);

            // A cached single instance may keep the last scene that it was asked for in, but no scenes pile up.
            Assert.InRange(left.Count(reference => reference.IsAlive), 0, 2 * left.Count / 20);
        });

    /// <summary>
    /// Weak references let the old instances be collected. Four for each of 20 journeys make 80, of
    /// which at most 8, two journeys' worth, may survive.
    /// </summary>
    private static IEnumerable<WeakReference> Watch() =>
        [new(CharacterBehaviour.Instance), new(InterfaceManager.Instance), new(TutoManager.Instance), new(CraftManager.Instance)];
}
