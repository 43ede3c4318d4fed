using Tressik.VRZ;
using Xunit.Abstractions;

namespace PlanetPeel.Tests;

public class JourneyTests(ITestOutputHelper output)
{
    // Something new every one to three minutes; the first mission is the first bridge, half a minute in at most.
    private const float LongestMissionSeconds = 180;

    [Fact]
    public void A_new_player_gets_from_the_splash_to_the_sixth_planet_by_touch() =>
        Reporting(report => Stage.Run(PlanetPeelGame.Definition, stage => Journey(new Player(stage), report)));

    // Bonuses are dug up and pets add to what is dug or gathered, so all but the lottery is earned by digging and machines.
    [Fact]
    public void A_player_who_spins_whenever_it_can_still_earns_two_thirds_by_digging_and_machines() => Reporting(report =>
        Stage.Run(PlanetPeelGame.Definition, stage =>
        {
            var player = new Player(stage);
            player.AwaitControl();
            int judged = 0;
            for (int planet = 0; planet < 5; planet++)
            {
                var bot = new Bot(player, Gambling.Always);
                Play(bot, planet, report);
                // The top prize pays for most of a planet's diamond missions, so that planet ends early with little dug:
                // it is luck, and the lottery's share is judged on the planets that it did not pay for.
                if (bot.Income.Of(Source.Jackpot) == 0)
                {
                    Assert.InRange(bot.Income.Share(Source.Lottery), 0, 1 / 3.0);
                    judged++;
                }
                if (planet < 4)
                    player.TravelTo(planet + 1);
            }
            Assert.InRange(judged, 3, 5);
        }));

    private void Reporting(Action<List<string>> play)
    {
        var report = new List<string>();
        try
        {
            play(report);
        }
        finally
        {
            report.ForEach(output.WriteLine);
        }
    }

    private static List<float> Play(Bot bot, int planet, List<string> report)
    {
        var seconds = bot.FinishPlanet();
        var income = bot.Income;
        report.Add($"Planet {planet + 1}: {string.Join(" + ", seconds.Select(s => $"{s:0}"))} s = {seconds.Sum() / 60:0.0} min;"
            + $" earned {income} (lottery {income.Share(Source.Lottery):P0})");
        Assert.Empty(income.Strangers);
        return seconds;
    }

    private static void Journey(Player player, List<string> report)
    {
        player.Stage.WaitUntil(() => Scene.Index == SceneIndex.Intro);
        float introBegan = Time.Now;
        player.Stage.WaitUntil(() => Scene.Index == SceneIndex.Game);
        Assert.InRange(Time.Now - introBegan, 10, 15);
        player.AwaitControl();

        string[] leftOnSecond = [];
        for (int planet = 0; planet < 5; planet++)
        {
            var bot = new Bot(player);
            var seconds = Play(bot, planet, report);
            Assert.InRange(seconds[0], 5, 30);
            Assert.All(seconds, mission => Assert.InRange(mission, 0, LongestMissionSeconds));
            Assert.InRange(seconds.Sum() / 60, 10, 20);
            Assert.InRange(bot.LongestWait, 0, 60);
            if (planet == 0)
                Assert.Empty(Bot.Attractions.Except(bot.Used));
            if (planet == 1)
                leftOnSecond = Achievements();
            if (planet < 4)
                player.TravelTo(planet + 1);
        }

        player.TravelTo(1);
        Assert.Equal(leftOnSecond, Achievements());
        Assert.All(Scene.FindAll<ProductionMachine>(), machine => Assert.True(machine.IsFull));

        player.Tap("Map");
        player.TravelTo(5);
        Assert.Equal((5, 0), (GameManager.Instance.m_PlanetID, Bot.Progress));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], GameManager.Instance.data.petUnlocked);
        Assert.Empty(Enumerable.Range(0, 7).Except(GameManager.Instance.data.skinUnlocked));
        Assert.Empty(player.Stage.Warnings);
    }

    private static string[] Achievements() =>
    [
        $"{Bot.Progress} missions, shovel {UpgradeManager.Instance.m_DigAmountLevel}",
        .. Scene.FindAll<Machine>().Select(machine => $"{machine.GetType().Name} holds {machine.Capacity}").Order(),
        .. Scene.FindAll<CraftingBehaviour>().Select(spot => $"spot {spot.m_ID} has {spot.Given}"),
        $"{Scene.FindAll<MarchingSquareRebuilder>().Count} fields",
    ];
}
