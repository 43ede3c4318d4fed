/*
 * Lets a monkey press on at random over two launches, then has a bot prove that the planet can
 * still be finished. The seed settles the planet, the builds, the purse, the kind of restart and
 * the time between launches, so a failing round can be repeated from its number.
 */
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class MonkeyTrial
{
    private const int Launches = 2;

    [Fact]
    public void Random_play_breaks_nothing_and_the_planet_can_still_be_finished() =>
        Trial.Each(Trial.IsFull ? Enumerable.Range(0, 40) : [25], seed => Round(seed, frames: Trial.IsFull ? 25_000 : 5000));

    /// <summary>Forty seeds in a row start on each of the five planets after each number of builds.</summary>
    private static void Round(int seed, int frames)
    {
        using var device = new Device { Seed = seed };
        double purse = seed % 3 == 0 ? 900 : 20_000;
        device.Launch(_ => Game.Store(planet: seed % 5, builds: seed % 8, diamonds: purse, rolls: purse));

        for (int launch = 1; launch <= Launches; launch++)
        {
            bool isLast = launch == Launches;
            string? leftByAKill = null;
            device.Launch(PlanetPeelGame.Definition, stage =>
            {
                var monkey = new Monkey(stage, seed * Launches + launch);
                monkey.Play(frames / Launches);
                Trial.Report($"{seed} saw {string.Join(", ", monkey.Seen)}");
                if (isLast)
                    Finish(stage);
                else if (seed % 4 < 2)
                    leftByAKill = device.SettledSave();
            });
            if (leftByAKill is not null)
                File.WriteAllText(device.SaveFile, leftByAKill);
            device.Now += TimeSpan.FromMinutes(seed);
        }
    }

    private static void Finish(Stage stage)
    {
        // The monkey may have left the game in another scene or between two, so the bot waits for
        // the planet first.
        stage.Wait(1);
        stage.WaitUntil(() => Scene.Index == SceneIndex.Game);
        stage.Wait(1);
        var bot = new Bot(new Player(stage));
        bot.Settle();
        bot.FinishPlanet();
    }
}
