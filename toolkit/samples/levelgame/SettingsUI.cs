/*
 * Each click flips a flag in the save record and then redraws the icons from it, so the record is
 * the only source of what the switches show.
 */
using Quarnel.Audio;
using Quarnel.SaveSystem;
using Quarnel.Settings;

namespace Quarnel.GameTemplate.Snippets;

/// <summary>The sound and vibration switches. The record is stored at the next pause or quit.</summary>
public sealed class SettingsUI : BaseSettings
{
    public required SceneObject sound_slider_on, sound_slider_off, vibration_slider_on, vibration_slider_off;

    private static BaseData Record => BaseData.Instance;

    /// <summary>
    /// The icons are redrawn whenever the panel is enabled, which picks up changes made while it
    /// was hidden.
    /// </summary>
    protected override void OnEnabled() => UpdateIcons();

    protected override void OnFirstFrame() => UpdateIcons();

    public override void OnSoundClick()
    {
        Record.sounds = !Record.sounds;
        // Sound has to be passed on to the audio manager; vibration below changes only the record.
        AudioManager.AudioEnabled(Record.sounds);
        UpdateIcons();
    }

    public override void OnVibrationClick()
    {
        Record.vibrations = !Record.vibrations;
        UpdateIcons();
    }

    private void UpdateIcons()
    {
        (sound_slider_on.Active, sound_slider_off.Active) = (Record.sounds, !Record.sounds);
        (vibration_slider_on.Active, vibration_slider_off.Active) = (Record.vibrations, !Record.vibrations);
    }
}
