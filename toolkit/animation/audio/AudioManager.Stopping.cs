/*
 * Ends playing sounds by event, by source or by the object they sound from. All these ways meet in
 * StopWhere, which takes matching instances off the playing list at once and leaves each to a
 * fade-out routine. The source is recycled only after that fade, so it cannot be handed out while
 * still audible.
 */
namespace Quarnel.Audio;

public partial class AudioManager
{
    public static void Stop(Enum e, float timeToFadeOut = TIME_TO_FADE_OUT) => Current?._StopEvent(e.ToString(), timeToFadeOut);

    /// <summary>Stops only the instance of the event that plays on <paramref name="customSource"/>.</summary>
    public static void Stop(Enum e, AudioSource? customSource, float timeToFadeOut = TIME_TO_FADE_OUT) =>
        Current?.StopWhere(e.ToString(), sound => sound.Source == customSource, timeToFadeOut);

    public static void StopSoundsOnTransform(SceneObject? targetTransform) =>
        Current?.StopSoundsOnTransform(targetTransform, TIME_TO_FADE_OUT);

    /// <summary>Switching off fades everything out and refuses new plays; switching on restarts nothing.</summary>
    public static void AudioEnabled(bool enabled)
    {
        if (Current is not { } manager)
            return;
        manager.m_AudioActive = enabled;
        if (enabled)
            return;
        // Stopping changes the lists but neither adds nor removes keys, so the dictionary can be
        // enumerated meanwhile.
        foreach (string eventName in manager.m_BeingPlayedSourcesData.Keys)
            manager._StopEvent(eventName);
    }

    public void StopEvent(string eventName) => _StopEvent(eventName);

    /// <summary>Silences an object's sounds at once. Its sources go with it.</summary>
    public void OnDestroyTransform(SceneObject destroyedTransform)
    {
        // The queue goes first, so that Recycle finds none and does not keep sources of a
        // destroyed object.
        m_BeingPlayedTransformSourcesData.Remove(destroyedTransform);
        StopSoundsOnTransform(destroyedTransform, timeToFadeOut: 0);
    }

    private void _StopEvent(string eventName, float timeToFadeOut = TIME_TO_FADE_OUT) =>
        StopWhere(eventName, static _ => true, timeToFadeOut);

    private void StopSoundsOnTransform(SceneObject? targetTransform, float timeToFadeOut)
    {
        foreach (string eventName in m_BeingPlayedSourcesData.Keys)
            StopWhere(eventName, sound => sound.Source.Owner == targetTransform, timeToFadeOut);
    }

    /// <summary>
    /// The predicate runs twice for each instance, once to stop and once to remove, so it must give
    /// the same answer both times.
    /// </summary>
    private void StopWhere(string eventName, Predicate<SoundData> matches, float timeToFadeOut)
    {
        if (!m_BeingPlayedSourcesData.TryGetValue(eventName, out var playing))
            return;
        foreach (var sound in playing)
        {
            if (matches(sound))
                StopSoundData(sound, timeToFadeOut);
        }
        playing.RemoveAll(matches);
    }

    private void StopSoundData(SoundData sound, float timeToFadeOut)
    {
        // Cancels the play routine first. Otherwise it could go on writing the volume against the
        // fade and recycle the source a second time.
        sound.Routine?.Stop();
        if (Owner.ActiveInScene)
            StartRoutine(_StopSound(sound, timeToFadeOut));
    }

    private IEnumerable<Wait> _StopSound(SoundData sound, float timeToFadeOut)
    {
        // Starts from the current volume, so a sound stopped during its fade-in does not jump.
        // From 0.6 with a fade of 0.25 seconds, 0.1 seconds later the volume is 0.15 * 0.6 / 0.25
        // = 0.36. A fade of 0 skips the loop and silences at once.
        float volume = sound.Source.Volume;
        for (float clock = timeToFadeOut; clock > 0; clock -= Time.Delta)
        {
            sound.Source.Volume = clock * volume / timeToFadeOut;
            yield return Wait.Frame;
        }
        sound.Source.Volume = 0;
        sound.Source.Stop();
        Recycle(sound);
    }
}
