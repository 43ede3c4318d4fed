/*
 * Flips the sound and vibration flags in the BaseData record and redraws both switches from it, so
 * the record alone decides what they show. Enabling the panel redraws them too.
 */
using Quarnel.Settings;

namespace Tressik.VRZ;

/// <summary>The sound and vibration switches.</summary>
public sealed class SettingsUI : BaseSettings
{
    public required SceneObject sound_slider_on, sound_slider_off;
    public required SceneObject vibration_slider_on, vibration_slider_off;

    protected override void OnEnabled() => ShowSwitches();

    public override void OnSoundClick()
    {
        BaseData.Instance.sounds = !BaseData.Instance.sounds;
        // The audio manager is told at once; the vibration flag below is only stored here.
        AudioManager.AudioEnabled(BaseData.Instance.sounds);
        ShowSwitches();
    }

    public override void OnVibrationClick()
    {
        BaseData.Instance.vibrations = !BaseData.Instance.vibrations;
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        var record = BaseData.Instance;
        (sound_slider_on.Active, sound_slider_off.Active) = (record.sounds, !record.sounds);
        (vibration_slider_on.Active, vibration_slider_off.Active) = (record.vibrations, !record.vibrations);
    }
}
