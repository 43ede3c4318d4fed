/*
 * Kills a running game at random moments and checks that no diamond or roll is lost or made up.
 * Begin fills both wallets, Kill runs Victim in a process of its own on the same data folder and
 * ends it, and Audit then reads what was stored. The rule behind it is that a wallet plus what its
 * spots have been given equals Purse, which holds only as long as the victim earns nothing.
 */
using System.Diagnostics;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

public class KillTrial
{
    private const double Purse = 30_000;
    private const string FolderVariable = "PLANET_PEEL_VICTIM";

    [Fact]
    public void A_game_killed_while_it_pays_and_builds_restarts_with_its_books_balanced() =>
        Trial.Each(Enumerable.Range(0, Trial.IsFull ? 10 : 1), seed =>
        {
            // Seeded, so a failing seed draws the same delays again, though the exact moment of
            // the kill still depends on the machine.
            var dice = new Random(seed);
            using var device = new Device();
            device.Launch(_ => Begin());
            for (int kill = 0; kill < (Trial.IsFull ? 20 : 3); kill++)
            {
                Kill(device, after: TimeSpan.FromMilliseconds(dice.Next(600)));
                device.Launch(_ => Audit());
            }
            device.Play(player => new Bot(player).FinishPlanet());
        });

    private static void Begin()
    {
        Game.Store(diamonds: Purse, rolls: Purse);
        Game.Set("HasPay", true);
    }

    private static void Kill(Device device, TimeSpan after)
    {
        var start = new ProcessStartInfo("dotnet", $"PlanetPeel.Tests.dll run {nameof(KillTrial)}.{nameof(Victim)}")
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = device.DataFolder, ["DISPLAY"] = null },
        };
        using var victim = Process.Start(start)!;
        // Waits until the game is entered, so that the delay falls into the paying and not into
        // the start of the process. A victim that fails earlier never prints this line, and the
        // check fails.
        Assert.Equal("paying", victim.StandardOutput.ReadLine());
        Assert.False(victim.WaitForExit(after), "The game ended by itself.");
        victim.Kill();
        // Kill does not wait for the end of the process, and the audit must not read the save
        // before the victim is gone.
        victim.WaitForExit();
    }

    /// <summary>
    /// Jumps from pad to pad, because walking would dig, and so earn; and back to where it landed once a spot is built, because
    /// the machine raised there has a pad that would hand it what the machine has made.
    /// </summary>
    private static void Victim() => new Device(Environment.GetEnvironmentVariable(FolderVariable)).Play(player =>
    {
        Assert.Empty(player.Stage.TakeErrors());
        Console.WriteLine("paying");
        var digger = CharacterBehaviour.Instance.Owner;
        var landing = digger.Position;
        for (int done = Bot.Progress; done < 8; done = Bot.Progress)
        {
            var spot = Scene.FindAll<CraftingBehaviour>().First(spot => spot.Ready);
            digger.Position = spot.Owner.Position;
            player.Stage.WaitUntil(() => !spot.IsAlive);
            digger.Position = landing;
            new Bot(player).Settle();
        }
        // Keeps the process alive once eight spots are built, because Kill takes a victim that
        // ends by itself for a failure.
        Thread.Sleep(TimeSpan.FromSeconds(10));
    });

    /// <summary>Checks what is stored, and starts the planet afresh once the rocket stands.</summary>
    private static void Audit()
    {
        var planet = Planets.All[0];
        // A spot that has been given 120 of its price must leave 29,880 in its wallet. The
        // tolerance allows for rounding in the sums.
        Assert.Equal(Purse, Total(Currency.Diamonds, "DiamondRessources"), 1e-6);
        Assert.Equal(Purse, Total(Currency.Rolls, "SpineRessources"), 1e-6);
        foreach (var (index, spot) in planet.Missions.Index())
            Assert.Equal(IsBuilt(spot), Game.Stored($"Mission{index + 1}_0000", false));
        // A spot may count as built only with its exact price paid, neither less nor more.
        Assert.All(planet.Spots.Where(IsBuilt), spot => Assert.Equal(spot.Price, Given(spot)));

        int partPaid = planet.Spots.Count(spot => Given(spot) > 0 && !IsBuilt(spot));
        Trial.Report($"killed with {planet.Spots.Count(IsBuilt)} built and {partPaid} part paid");
        // With the last mission still unbuilt, the next victim carries on from this save.
        if (!IsBuilt(planet.Missions[^1]))
            return;
        // What was given has to go back to 0 before Begin refills the wallets, or the next audit
        // would find more than Purse.
        foreach (var spot in planet.Spots)
        {
            Game.Set($"Craft_W_{spot.Id}Planet_0000", 0.0);
            Game.Set($"Is build : Craft_W_{spot.Id}Planet_0000", false);
        }
        foreach (string mission in Enum.GetNames<Mission>())
            Game.Set($"Mission{mission["MISSION_".Length..]}_0000", false);
        Begin();

        double Total(Currency currency, string wallet) =>
            Game.Stored(wallet, 0.0) + planet.Spots.Where(spot => spot.Currency == currency).Sum(Given);

        static double Given(Spot spot) => Game.Stored($"Craft_W_{spot.Id}Planet_0000", 0.0);
        static bool IsBuilt(Spot spot) => Game.Stored($"Is build : Craft_W_{spot.Id}Planet_0000", false);
    }
}
