/*
 * Builds the settings window and its two switches. SettingsUI is made first, because the rows take
 * both its click methods and the on and off looks it holds. The whole row is the button, so a
 * press beside the switch counts too.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The settings: sound, vibration and the way to the privacy choices.</summary>
public static class SettingsPanel
{
    public static UIElement Build()
    {
        var settings = new SettingsUI
        {
            sound_slider_on = ThemeToggle.Look(on: true),
            sound_slider_off = ThemeToggle.Look(on: false),
            vibration_slider_on = ThemeToggle.Look(on: true),
            vibration_slider_off = ThemeToggle.Look(on: false),
        };
        // Parts.Manager is read when a button is pressed, not while the panel is being built, so
        // the manager need not exist yet.
        var window = Parts.Window(Place.Center(880, 690), "Settings", Tones.Blue, () => Parts.Manager.CloseSettings());
        // Rows hang from the top and are 150 high: the first covers 10 to 160 and the second
        // starts at 180, which leaves a gap of 20.
        window.Body.With(
            Row("Sound", Icons.Sound, y: -10, settings.OnSoundClick, settings.sound_slider_on, settings.sound_slider_off),
            Row(
                "Vibration",
                Icons.Vibration,
                y: -180,
                settings.OnVibrationClick,
                settings.vibration_slider_on,
                settings.vibration_slider_off),
            new ThemeButton("Privacy", Place.Bottom(480, 140).At(0, 8), Tones.Violet, () => Parts.Manager.ShowGDPR())
            {
                Text = "Privacy",
                Icon = Icons.Shield,
            });
        return Parts.Layer("Settings panel", settings).With(Veil(), window);
    }

    /// <summary>
    /// Both looks of the switch lie in the same spot, with "on" over "off". The script holds the
    /// two elements and can show one or the other.
    /// </summary>
    private static UIElement Row(string name, Sprite icon, float y, Action clicked, SceneObject on, SceneObject off) =>
        new UIElement(name, Place.TopBar(150).At(0, y), Rounded(Tones.Well, 40), new Button { Clicked = clicked }).With(
            new UIElement("Icon", Place.Left(104, 104).At(28, 0), Picture(icon)),
            new UIElement("Name", Place.Fill().Inset(left: 160, right: 240), Prose(name, 56, Alignment.Left)),
            new UIElement("Switch", Place.Right(190, 96).At(-28, 0)).With(off, on));
}
