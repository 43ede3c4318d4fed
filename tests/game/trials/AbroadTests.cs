/*
 * Checks that neither the device's culture nor a jump of its clock upsets the game. Visit stores a
 * game, plays it under a given culture and returns the save and the texts on the screen, which
 * must match those of an American device. The clock test moves the device's time between two
 * launches and again during a pause, then has a bot finish the planet.
 */
using System.Globalization;
using System.Text.Json;
using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class AbroadTests
{
    [Fact]
    public void The_locale_changes_the_decimal_sign_on_the_screen_and_nothing_in_the_save()
    {
        var home = Visit("en-US");
        foreach (string culture in (string[])["de-DE", "tr-TR", "ar-SA"])
            Assert.Equal(home, Visit(culture));
    }

    [Theory]
    [InlineData(365)]
    [InlineData(-365)]
    public void A_clock_moved_by_a_year_at_most_fills_the_machines_and_does_not_stop_them(int days)
    {
        using var device = new Device();
        device.Play(() => Game.Store(builds: 6, diamonds: 5000), player => player.Wait(5));
        device.Now += TimeSpan.FromDays(days);
        device.Launch(PlanetPeelGame.Definition, stage =>
        {
            Game.Enter(stage);
            // A year forward fills the machines; a year back must leave them short of full.
            Assert.All(Scene.FindAll<ProductionMachine>(), machine => Assert.Equal(days > 0, machine.IsFull));
            Assert.InRange(Scene.Find<LoterieBehaviour>()!.TimeBeforeFreeSpin, 0, 180);

            // And again while the game runs.
            stage.Host.SetPaused(true);
            // Undoes the first jump, so each case meets both directions: 365 days go forward and
            // then back, -365 back and then forward.
            stage.Device.Now -= TimeSpan.FromDays(days);
            stage.Host.SetPaused(false);
            var mill = Scene.Find<MillingMachineBehaviour>()!;
            // Emptying the mill first makes the stock below the work of these five seconds alone,
            // which proves that it still runs.
            mill.Gather();
            stage.Wait(5);
            Assert.InRange(mill.Stock, 4, 5);
            new Bot(new Player(stage)).FinishPlanet();
        });
    }

    private static (string Save, string Texts) Visit(string culture)
    {
        using var device = new Device { Culture = culture };
        string texts = "";
        // The amounts have fractions so that a decimal sign can turn up in the texts and in the
        // save.
        device.Launch(_ => Game.Store(planet: 1, builds: 6, diamonds: 1234.5, rolls: 87654.3));
        device.Launch(PlanetPeelGame.Definition, stage =>
        {
            var player = Game.Enter(stage);
            foreach (var station in (IInteractable[])[Scene.Find<MillingMachineBehaviour>()!, Scene.Find<LoterieBehaviour>()!])
            {
                station.Interact();
                player.Wait(1);
                stage.ExpectLabelsToFit();
                texts += string.Join('\n', Scene.FindAll<Label>().Select(label => label.Text));
                texts += string.Join('\n', Scene.FindAll<WorldText>().Select(label => label.Text));
                new Bot(player).Settle();
            }
        });
        // Only the texts have their decimal sign evened out. The save is returned as it was
        // written, so a number stored in the culture's own form makes the comparison fail.
        string decimalSign = new CultureInfo(culture).NumberFormat.NumberDecimalSeparator;
        var save = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(device.SaveFile))!;
        return (string.Join('\n', save.OrderBy(entry => entry.Key, StringComparer.Ordinal)), texts.Replace(decimalSign, "."));
    }
}
