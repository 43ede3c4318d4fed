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
        game.WaitUntil(() => Stored(device, "SpineRessources") > 0);
        game.Release();

        game.Close();
        Assert.Equal(0, game.WaitForExitCode());
        Assert.Empty(game.Errors);
        Assert.True(Stored(device, "SpineRessources") > 0);
    }

    [WindowFact]
    public void The_mouse_finds_the_buttons_in_a_tiny_and_in_a_very_wide_window()
    {
        using var display = new VirtualDisplay();
        using var device = new Device();
        using var game = new WindowedProgram(display, device, "Tressik.VRZ.dll");
        game.WaitToSee(picture => Shows(picture, Skip, Tones.Violet));
        game.Hit("Escape");
        foreach (var (width, height) in new[] { (135, 240), (1600, 300) })
        {
            game.Resize(width, height);
            AwaitControl(game);
            game.Click(Shop);
            game.WaitToSee(picture => !Shows(picture, Settings, Tones.Blue));
            game.Hit("Escape");
            AwaitControl(game);
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>The buttons hide during a flight, but also show for a moment before the first.</summary>
    private static void AwaitControl(WindowedProgram game)
    {
        int sightings = 0;
        game.WaitToSee(picture => (sightings = Shows(picture, Settings, Tones.Blue) ? sightings + 1 : 0) == 20);
    }

    private static bool Shows(Texture picture, Vector2 place, Color color)
    {
        var pixel = Engine.Desktop.Viewport.Letterboxed(picture.Width, picture.Height).ToPixel(place);
        return Vector4.Distance(picture.GetPixel((int)pixel.X, (int)pixel.Y).ToVector(), color.ToVector()) < 0.15f;
    }

    private static double Stored(Device device, string field)
    {
        string file = Path.Combine(device.DataFolder, "PlanetPeel", "preferences.json");
        var save = File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))! : [];
        return save.TryGetValue(field.Binarise(), out string? text) ? (double)text.Debinarise()! : 0;
    }
}
