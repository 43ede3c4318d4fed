/*
 * Plays a debug build and works through its cheat menu, reading the effect of each entry from the
 * game's own objects. It all happens in one session, so state carries over from entry to entry and
 * the menu stays open between taps. A second test plays the normal game and makes sure that the
 * menu and the hiding cheat are absent there.
 */
using Engine.UI;
using Quarnel.DebugTools;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

public class CheatTests
{
    [Fact]
    public void EveryCheatOfADebugBuildWorksThroughTheMenu()
    {
        using var device = new Device { IsDebugBuild = true };
        device.Play(player =>
        {
            var stage = player.Stage;
            stage.Tap("Open cheats");
            // The menu gets a moment to open before its labels are measured and photographed.
            stage.Wait(0.2f);
            stage.ExpectLabelsToFit();
            stage.Photograph("cheats.png");
            // The comparison is ordered, so a new cheat has to be added to this list at the place
            // where FindAll returns it.
            Assert.Equal(
                [
                    "Change FOV", "Cheats : Show hidden elements", "Enable ambience sounds", "Increase diamond", "Increase roll",
                    "Select Color Palette", "Set coins amount", "Set current level",
                ],
                Scene.FindAll<CheatMenuBase>().Select(entry => entry.m_CheatName.Text));

            stage.Tap("Change FOV/Slider");
            // The value comes from where the tap lands on the slider, hence the tolerance; the
            // roll slider below is checked in the same way.
            Assert.Equal(75, Camera.Main!.FieldOfView, 0.5);

            stage.Enter(Scene.FindNamed("Increase diamond")!.FindInChildren<InputField>()!, "5000");
            Assert.Equal(10000, CraftManager.Instance.DiamondRessources);
            stage.Tap("Increase roll/Slider");
            Assert.Equal(5e16, CraftManager.Instance.SpineRessources, 1e15);

            stage.Tap("Select Color Palette/Dropdown");
            // The rows of the open list bear the names of the planet looks. Choosing one has to
            // copy its ribbon colour into the palette in use.
            stage.Tap($"Open list/{PlanetLooks.All[2].Name}");
            Assert.Equal(PlanetLooks.All[2].Plain.Ribbon, Palettes.Ribbons[0].Color);

            // More changes the amount on the entry and Apply writes it into the game's data, so
            // the order matters.
            stage.Tap("Set coins amount/More");
            stage.Tap("Set coins amount/Apply");
            Assert.Equal(200, GameManager.Instance.data.coins);

            var counter = (UIElement)Scene.FindNamed("Counters")!;
            stage.Tap("Cheats : Show hidden elements/Toggle");
            Assert.False(counter.Canvas!.IsShown);
            // The joystick's canvas must stay shown, or the game could not be steered while the
            // counters are hidden.
            Assert.True(((UIElement)Scene.FindNamed("Joystick")!).Canvas!.IsShown);
            stage.Tap("Cheats : Show hidden elements/Toggle");
            Assert.True(counter.Canvas.IsShown);

            var recording = new Recording(stage);
            stage.Tap("Enable ambience sounds/Toggle");
            // The sound gets a second to die away before the recording is checked for silence.
            // Switching it on again must bring back an audible level within half a second.
            stage.Wait(1);
            Assert.InRange(Recording.Peak(recording.Listen(0.5f)), 0, 0.001);
            stage.Tap("Enable ambience sounds/Toggle");
            Assert.InRange(Recording.Peak(recording.Listen(0.5f)), 0.01, 1);

            stage.Tap("Set current level/More");
            stage.Tap("Set current level/Apply");
            Assert.Equal(1, GameManager.Instance.data.level);
        });
    }

    [Fact]
    public void AReleaseBuildHasNoCheats() => Game.Play(player =>
    {
        // Inactive objects are searched as well, so a menu that is merely hidden would fail.
        Assert.Null(Scene.Find<CheatMenuCanvas>(includeInactive: true));
        Assert.Null(Scene.Find<HideEntityCheat>(includeInactive: true));
        // Finding the counters shows that the game has loaded; in an empty scene the two checks
        // above would pass for nothing.
        Assert.NotNull(Scene.FindNamed("Counters"));
    });
}
