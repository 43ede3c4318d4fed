/*
 * Turns key presses into calls to AudioManager, through methods that buttons can call too. The two
 * switches are kept here as fields: a method flips its field and then sends the result. They are
 * not read back from the manager, so a switch made elsewhere does not show in them.
 */
using Quarnel.Audio;
using Quarnel.Extensions;

namespace Quarnel.Demos;

/// <summary>Works the audio manager's master switches from the keyboard, and reads back the main volume.</summary>
public sealed class DEMO_AudioController : Component
{
    public required MixerGroup m_MainAudioMixer;
    public Key m_StopAllSoundsKeycode = Key.R;
    public bool m_DEBUGAudioEnable = true;
    public Key m_PauseAllSoundsKeyCode = Key.P;
    public bool m_DEBUGSoundsPaused;
    public Key m_SetVolumeOnKeyCode = Key.K;
    public Key m_SetVolumeOffKeyCode = Key.L;
    public Key m_SetGlobalVolumeKeycode = Key.F;
    public float m_GlobalVolumeValue = 0.8f;
    public float m_DEBUGCurrentValue = 0.8f;

    protected override void OnFrame()
    {
        // The tests are independent, so keys pressed in the same frame all take effect, in this
        // order.
        if (Input.WasPressed(m_StopAllSoundsKeycode))
            StopAllSounds();
        if (Input.WasPressed(m_SetGlobalVolumeKeycode))
            SetGlobalVolume();
        if (Input.WasPressed(m_PauseAllSoundsKeyCode))
            PauseAllSounds();
        if (Input.WasPressed(m_SetVolumeOnKeyCode))
            AudioManager.VolumeOn();
        if (Input.WasPressed(m_SetVolumeOffKeyCode))
            AudioManager.VolumeOff();
    }

    /// <summary>
    /// Maps the decibels to the range of a meter: MixerGroup.Silence becomes 0 and 20 becomes 1.
    /// </summary>
    protected override void OnPhysicsStep() =>
        m_DEBUGCurrentValue = m_MainAudioMixer.Decibels.Remap(MixerGroup.Silence, 20, 0, 1);

    public void StopAllSounds()
    {
        m_DEBUGAudioEnable = !m_DEBUGAudioEnable;
        AudioManager.AudioEnabled(m_DEBUGAudioEnable);
    }

    public void SetGlobalVolume() => AudioManager.SetVolume(m_GlobalVolumeValue);

    public void PauseAllSounds()
    {
        // Flipped before the test, so the first call makes it true and pauses.
        m_DEBUGSoundsPaused = !m_DEBUGSoundsPaused;
        if (m_DEBUGSoundsPaused)
            AudioManager.AudioPause();
        else
            AudioManager.AudioUnpause();
    }
}
