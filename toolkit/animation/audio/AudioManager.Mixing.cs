/*
 * Controls loudness through the mixer groups and holds or resumes playing sources. Volume changes
 * go to the main group and leave the sources' own volumes alone, with the chosen level saved so
 * that it survives switching off and on. Pausing passes from all sounds to one event to one
 * source, and the shared flag m_AudioPaused also makes the playing code refuse or delay sounds.
 */
using Quarnel.DebugTools;

namespace Quarnel.Audio;

public partial class AudioManager
{
    private const float LoudestDecibels = 20;

    /// <summary>0 is silent, 0.8 leaves the sounds as they are, and 1 is 20 dB louder.</summary>
    public static void SetVolume(float value)
    {
        // Saves the level and applies it in one step, so setting a volume after VolumeOff makes
        // the sound audible again. Lerp does not clamp: a value above 1 goes beyond 20 dB.
        if (Current is { } manager)
            manager._SetVolume(manager.m_SavedMainMixerVolume = float.Lerp(MixerGroup.Silence, LoudestDecibels, value));
    }

    /// <summary>
    /// Leaves the saved level untouched, because VolumeOn restores from it.
    /// </summary>
    public static void VolumeOff() => Current?._SetVolume(MixerGroup.Silence);

    public static void VolumeOn()
    {
        if (Current is { } manager)
            manager._SetVolume(manager.m_SavedMainMixerVolume);
    }

    [ToggleCheat("Enable ambience sounds", toggleDefaultValue: true)]
    public static void AudioManagerStopMusic(bool toggleValue)
    {
        if (toggleValue)
            Current?.EnableAmbienceSounds();
        else
            Current?.DisableAmbienceSounds();
    }

    /// <summary>Holds every playing instance and refuses new plays.</summary>
    public static void AudioPause() => Current?.PauseAllSounds(true);

    public static void AudioUnpause() => Current?.PauseAllSounds(false);

    [Obsolete("This method is deprecated. Consider using the 'AudioPause' or 'AudioUnpause' instead")]
    public static void AudioPaused(bool pause) => Current?.PauseAllSounds(pause);

    public static void Pause(Enum e) => Current?.PauseSound(e.ToString(), true);

    public static void Unpause(Enum e) => Current?.PauseSound(e.ToString(), false);

    public static void Pause(AudioSource customSource) => Current?.PauseSource(customSource, true);

    public static void Unpause(AudioSource customSource) => Current?.PauseSource(customSource, false);

    private void _SetVolume(float decibels) => m_MainAudioMixer.Decibels = decibels;

    /// <summary>
    /// Returns to the level that the group had when the manager was created.
    /// </summary>
    private void EnableAmbienceSounds() => m_AmbienceAudioMixer.Decibels = m_SavedAmbienceMixerVolume;

    private void DisableAmbienceSounds() => m_AmbienceAudioMixer.Decibels = MixerGroup.Silence;

    private void PauseAllSounds(bool pause)
    {
        if (m_AudioPaused == pause)
            return;
        // The flag is set before the loop, so when pausing, PauseSource would already refuse these
        // calls; forcePause lets them through.
        m_AudioPaused = pause;
        foreach (string eventName in m_BeingPlayedSourcesData.Keys)
            PauseSound(eventName, pause, forcePause: true);
    }

    private void PauseSound(string eventName, bool pause, bool forcePause = false)
    {
        // An event that has never played has no list and counts as an empty one.
        foreach (var sound in m_BeingPlayedSourcesData.GetValueOrDefault(eventName) ?? [])
            PauseSource(sound.Source, pause, forcePause);
    }

    private void PauseSource(AudioSource source, bool pause, bool forcePause = false)
    {
        // While everything is paused, requests for a single event or source are ignored, so none
        // can start sounding during the pause.
        if (m_AudioPaused && !forcePause)
            return;
        if (pause)
            source.Pause();
        else
            source.Resume();
    }
}
