/*
 * Runs the samples as a real windowed program on a virtual display and judges them by screenshots,
 * exit codes and error output. Since the program runs on its own, the test waits after an input
 * until the picture shows its effect before it goes on. Shows does the looking, at one point
 * halfway up the window.
 */
using Quarnel.UI.Theme;

namespace PlanetPeel.Tests;

public class DemoWindowTests
{
    private static readonly Vector2 clearButton = new(540, 126);

    [WindowFact]
    public void A_named_scene_opens_in_a_window_where_paint_stays_until_cleared_and_Escape_leads_to_the_list()
    {
        using var device = new Device();
        using var display = new VirtualDisplay();
        // An unknown scene name must end the program with code 2 and an error line listing the
        // names that exist.
        using (var refused = new WindowedProgram(display, device, "Quarnel.Samples.dll nonsense"))
        {
            Assert.Equal(2, refused.WaitForExitCode());
            Assert.Contains(refused.Errors, line => line.Contains("touches, graffiti"));
        }

        using var program = new WindowedProgram(display, device, "Quarnel.Samples.dll graffiti");
        program.WaitToSee(picture => Shows(picture, 0.5f, Color.White));
        program.Press(new(200, 960));
        program.WaitToSee(picture => Shows(picture, 200f / Screen.Width, Tones.Red));
        program.DragTo(new(900, 960));
        program.WaitToSee(picture => Shows(picture, 900f / Screen.Width, Tones.Red));
        program.Release();
        // The middle was never pressed itself, so red there shows that the stroke is filled in
        // between the two ends.
        program.WaitToSee(picture => Shows(picture, 0.5f, Tones.Red));

        // Nothing shows that the release has arrived, and a click in the same frame would merge with it.
        program.WaitUntil(() =>
        {
            program.Click(clearButton);
            return Shows(program.Screenshot(), 0.5f, Color.White);
        });
        program.Hit("Escape");
        program.WaitToSee(picture => picture.Find(Tones.Violet).Count > picture.Width * picture.Height / 20);

        program.Close();
        Assert.Equal(0, program.WaitForExitCode());
        Assert.Empty(program.Errors);
        // The demos must store their data in a folder of their own and leave the game's name
        // unused.
        Assert.True(Directory.Exists(Path.Combine(device.DataFolder, "QuarnelDemos")));
        Assert.False(Directory.Exists(Path.Combine(device.DataFolder, "PlanetPeel")));
    }

    /// <summary>Looks at a point halfway up the window, <paramref name="across"/> of the way from its left edge.</summary>
    private static bool Shows(Texture picture, float across, Color color) =>
        picture.Find(color).Contains(new((int)(across * picture.Width), picture.Height / 2));
}
