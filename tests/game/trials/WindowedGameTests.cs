using System.Runtime.CompilerServices;
using System.Text.Json;
using Quarnel.UI.Theme;

namespace PlanetPeel.Tests;

public class WindowedGameTests
{
    private static readonly Vector2 Thumb = new(540, 620);

    // A plain place on the face of each button.
    private static readonly Vector2 Skip = new(785, 135), Settings = new(42, 1830), Shop = new(930, 1592);

    [WindowFact]
    public void The_game_runs_through_splash_and_intro_digs_by_mouse_and_saves_the_rolls()
    {
        using var display = new VirtualDisplay();
        using var device = new Device();
        using var game = new WindowedProgram(display, device, "Tressik.VRZ.dll");
        game.WaitToSee(picture => Shows(picture, Skip, Tones.Violet));
        game.Click(Skip);
        AwaitControl(game);

        // Across the first field, but not to the pad beyond it, which would take the rolls.
        game.Press(Thumb);
        Thread.Sleep(300);
        game.DragTo(Thumb + new Vector2(200, 400));
        game.WaitUntil(() => Books(device).Wallet > 0);
        game.Release();

        game.Close();
        Assert.Equal(0, game.WaitForExitCode());
        Assert.Empty(game.Errors);
        Assert.True(Books(device).Wallet > 0);
    }

    [WindowFact]
    public void The_mouse_finds_the_buttons_in_a_tiny_and_in_a_very_wide_window()
    {
        using var display = new VirtualDisplay();
        using var device = new Device();
        using var game = Start(display, device);
        foreach (var (width, height) in new[] { (135, 240), (1600, 300) })
        {
            game.Resize(width, height);
            AwaitControl(game);
            game.Click(Shop);
            // The back key waits for the shop to have opened, as a player's would.
            Steadily(game, picture => !Shows(picture, Settings, Tones.Blue));
            game.Hit("Escape");
            AwaitControl(game);
        }
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void Killed_in_the_middle_of_a_payment_it_starts_again_with_nothing_lost() =>
        Trial.Each(Enumerable.Range(0, Trial.IsFull ? 6 : 1), round =>
        {
            using var display = new VirtualDisplay();
            using var device = new Device();
            var installed = new Device(Path.Combine(device.DataFolder, "PlanetPeel"));
            installed.Launch(_ => Game.Store(rolls: 500));

            using var game = Start(display, device);
            game.Press(Thumb);
            Thread.Sleep(300);
            game.DragTo(Thumb + new Vector2(0, 400));

            // By the fourth roll given, what was dug on the way has reached the wallet.
            (double Wallet, double Given) before = default;
            game.WaitUntil(() => (before = Books(device)).Given >= 4);
            Thread.Sleep(round * 200);
            game.Signal("KILL");
            game.WaitForExitCode();
            game.Release();
            Trial.Report($"killed at {Books(device)}");

            using var again = Start(display, device);
            again.Close();
            Assert.Equal(0, again.WaitForExitCode());
            Assert.Empty(again.Errors);
            var after = Books(device);
            Assert.Equal(before.Wallet + before.Given, after.Wallet + after.Given, 1e-6);
        });

    private static WindowedProgram Start(VirtualDisplay display, Device device)
    {
        var game = new WindowedProgram(display, device, "Tressik.VRZ.dll");
        var seen = game.WaitToSee(picture => Shows(picture, Skip, Tones.Violet) || Shows(picture, Settings, Tones.Blue));
        if (Shows(seen, Skip, Tones.Violet))
            game.Hit("Escape");
        AwaitControl(game);
        return game;
    }

    /// <summary>The buttons hide during a flight, but also show for a moment before the first.</summary>
    private static void AwaitControl(WindowedProgram game) => Steadily(game, picture => Shows(picture, Settings, Tones.Blue));

    /// <summary>Twenty pictures in a row, over half a second, meet the condition.</summary>
    private static void Steadily(WindowedProgram game, Func<Texture, bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int sightings = 0;
        game.WaitToSee(picture => (sightings = condition(picture) ? sightings + 1 : 0) == 20, $"20 pictures in a row of {what}");
    }

    private static bool Shows(Texture picture, Vector2 place, Color color)
    {
        var pixel = Engine.Desktop.Viewport.Letterboxed(picture.Width, picture.Height).ToPixel(place);
        return Vector4.Distance(picture.GetPixel((int)pixel.X, (int)pixel.Y).ToVector(), color.ToVector()) < 0.15f;
    }

    /// <summary>The rolls on the disk: in the wallet, and given to the first bridge.</summary>
    private static (double Wallet, double Given) Books(Device device)
    {
        string file = Path.Combine(device.DataFolder, "PlanetPeel", "preferences.json");
        var save = File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))! : [];
        return (Amount("SpineRessources"), Amount("Craft_W_2Planet_0000"));

        double Amount(string field) => save.TryGetValue(field.Binarise(), out string? text) ? (double)text.Debinarise()! : 0;
    }
}
