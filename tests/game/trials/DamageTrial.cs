/*
 * Damages one stored value at a time and checks that the game reports it, keeps the other values
 * and can still be finished. SoundSave makes a healthy save, OfField and OfRecord derive the
 * damaged variants from it, and Survive plays the game on each variant that is selected. A full
 * trial takes the whole list, a short one only those named in ShortForm.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quarnel.SaveSystem;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class DamageTrial
{
    /// <summary>
    /// The key of the record that holds the fields of Data as tagged text. It is compared as it
    /// stands, whereas the other keys and their values are binarised.
    /// </summary>
    private const string Record = "SAVE";

    /// <summary>
    /// Each entry must equal the ToString of a damage, letter for letter, or the short trial passes
    /// it over.
    /// </summary>
    private static readonly string[] ShortForm =
    [
        "Mission3_0001 = False", "Craft_W_103Planet_0001 = 1E+308", "DiamondRessources = NaN", "HasPay = garbage",
        "SAVE.level = -1", "SAVE.maxPlanetReached = 2147483647", "SAVE.currentPetID = 99", "DigAmountLevel_W0001 = -1",
    ];

    /// <summary>Numbers that nothing in play depends on, so that any value will do.</summary>
    private static readonly Regex Idle = new(
        @"^(Crystal|Drone\w+Max_W|Ads|Registered|SAVE\.(coins|selectedSkinColor|launchNumber|\w+Unlocked))");

    /// <summary>Values that look odd but that the game reads as they stand: no outfit, no pet.</summary>
    private static readonly string[] Meaningful = ["SAVE.currentSkinID = -1", "SAVE.currentPetID = -1"];

    [Fact]
    public void Whichever_stored_value_is_damaged_the_game_says_so_keeps_the_rest_and_can_be_finished()
    {
        var sound = SoundSave();
        var damages = sound.SelectMany(entry => entry.Key == Record ? OfRecord(entry.Value) : OfField(entry.Key, entry.Value))
            .Where(damage => Trial.IsFull || ShortForm.Contains(damage.ToString())).ToList();
        // Catches entries of ShortForm that no longer match a damage, which would otherwise drop
        // out of the short trial unnoticed.
        Assert.True(damages.Count >= ShortForm.Length);
        Trial.Each(damages, damage => Survive(sound, damage));
    }

    /// <summary>The second planet with every machine built, and only the rocket to go.</summary>
    private static Dictionary<string, string> SoundSave()
    {
        using var device = new Device();
        device.Launch(_ => Game.Store(planet: 1, builds: 6, diamonds: 50, rolls: 50));
        device.Launch(PlanetPeelGame.Definition, stage => Game.Enter(stage));
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(device.SaveFile))!;
    }

    private static IEnumerable<Damage> OfField(string key, string text)
    {
        // The readable name serves for messages and matching; the damage keeps the binarised key,
        // because that is what the file holds.
        string name = (string)key.Debinarise()!;
        object stored = text.Debinarise()!;
        yield return new(name, "garbage", key, "garbage", IsEvident: true);
        // Well formed but of the wrong type: a stored string becomes the number 7, anything else
        // the word "seven".
        yield return new(name, "another type", key, (stored is string ? 7 : (object)"seven").Binarise(), IsEvident: true);

        // A lost flag and a fortune look like any other value.
        (object Value, bool IsEvident)[] absurdities = stored switch
        {
            true => [(false, false)],
            int => [(-1, true), (int.MaxValue, true)],
            float => [(-1e30f, true), (float.NaN, true), (1e30f, true)],
            double => [(-1.0, true), (double.NaN, true), (double.PositiveInfinity, true), (1e308, false)],
            _ => [],
        };
        // An absurd number in an idle field need not be reported. Garbage and a wrong type, above,
        // must be reported even there. A flag stored as false has no absurd value, so it gets only
        // those two.
        foreach (var (value, isEvident) in absurdities)
            yield return new(name, $"{value}", key, value.Binarise(), isEvident && !Idle.IsMatch(name));
    }

    private static IEnumerable<Damage> OfRecord(string text)
    {
        yield return new(Record, "garbage", Record, "garbage", IsEvident: true);
        foreach (var field in typeof(Data).GetFields().Where(field => !field.IsStatic))
        {
            string name = $"{Record}.{field.Name}";
            // The default value of the field tells its type. The cases run from the particular to
            // the general: the IDs and maxPlanetReached must come before the plain int, which
            // would otherwise take them.
            string[] values = field.GetValue(new Data()) switch
            {
                int when field.Name.EndsWith("ID") => ["garbage", "-1", "99"],
                int when field.Name == nameof(Data.maxPlanetReached) => ["garbage", "-2", "2147483647"],
                int => ["garbage", "-1", "2147483647"],
                float => ["garbage", "-1", "NaN", "1E+30"],
                List<int> => ["", "<int>-1</int><int>2147483647</int>"],
                bool => ["garbage"],
                _ => [],
            };
            foreach (string value in values)
            {
                // Replaces what stands between the field's tags and keeps the tags: with -1,
                // <level>3</level> becomes <level>-1</level>. The (?s) lets the match run over
                // line breaks, as in a list.
                string damaged = Regex.Replace(text, $"(?s)(?<=<{field.Name}>).*(?=</{field.Name}>)", value);
                // For example, currentPetID = 99 must be reported, but currentPetID = -1 means no
                // pet and need not be.
                bool isEvident = value == "garbage" || !(Idle.IsMatch(name) || Meaningful.Contains($"{name} = {value}"));
                yield return new(name, value, Record, damaged, isEvident);
            }
        }
    }

    private static void Survive(Dictionary<string, string> sound, Damage damage)
    {
        using var device = new Device();
        // A copy, because the sound save is shared by the damages and is compared with below.
        var damaged = new Dictionary<string, string>(sound) { [damage.Key] = damage.Text };
        File.WriteAllText(device.SaveFile, JsonSerializer.Serialize(damaged));
        device.Launch(PlanetPeelGame.Definition, stage =>
        {
            var player = Game.Enter(stage);
            var said = stage.TakeErrors();
            // The message must name the field, without the "SAVE." in front, or say that the key
            // is unreadable.
            if (damage.IsEvident)
                Assert.Contains(said, error => error.Contains(damage.Name.Split('.')[^1]) || error.Contains(Data.UnreadableKey));
            // This is how a line of a stack trace begins, so an exception that was merely logged
            // fails the trial as well.
            Assert.DoesNotContain(said, error => error.Contains("   at "));
            // Has to come before the bot plays, since play changes these values. The record is
            // left out of the comparison.
            foreach (var (key, text) in sound.Where(entry => entry.Key != damage.Key && entry.Key != Record))
                Assert.True(Preferences.Get(key) == text, $"{key.Debinarise()} has changed.");

            var bot = new Bot(player);
            // Pays for the rest of the planet, whatever the damage did to the wallets.
            Currency.Diamonds.Earn(Amounts.OnThisPlanet(50_000));
            Currency.Rolls.Earn(Amounts.OnThisPlanet(50_000));
            bot.FinishPlanet();
            Assert.True(GameManager.Instance.data.maxPlanetReached > GameManager.Instance.m_PlanetID);

            // A panel that reads the same value says so again.
            Assert.Empty(stage.TakeErrors().Except(said));
        });
    }

    /// <param name="IsEvident">The game can tell that it never stored this.</param>
    private sealed record Damage(string Name, string Value, string Key, string Text, bool IsEvident)
    {
        public override string ToString() => $"{Name} = {Value}";
    }
}
