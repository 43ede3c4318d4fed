/*
 * Starts sound events and follows each instance until it ends. The public overloads turn an
 * enumeration value into a name and pass it to _PlayEvent, which checks that the sound may play,
 * takes a source, sets it up and registers the instance. The _Play routine then waits out any
 * delay or pause, fades in and, unless the sound loops, gives the source back when it ends.
 */
namespace Quarnel.Audio;

public partial class AudioManager
{
    /// <returns>The source that the event plays on, or null when it was refused.</returns>
    public static AudioSource? Play(
        Enum? e, bool loop = false, float? pitch = null, float? customVolume = null,
        float timeToFadeIn = TIME_TO_FADE_IN, float delay = DELAY) =>
        e is null ? null : Current?._PlayEvent(e.ToString(), loop, pitch, customVolume, timeToFadeIn, delay);

    /// <summary>Plays the event in space, from <paramref name="sourcePos"/>.</summary>
    public static AudioSource? Play(
        Enum? e, SceneObject? sourcePos, bool loop = false, float? pitch = null, float? customVolume = null,
        float timeToFadeIn = TIME_TO_FADE_IN, float delay = DELAY)
    {
        if (e is null)
            return null;
        if (sourcePos is { IsAlive: true })
            return Current?._PlayEvent(e.ToString(), loop, pitch, customVolume, timeToFadeIn, delay, sourcePos);
        Log.Error("[AudioManager] Trying to start a 3D sound on a null transform");
        return null;
    }

    /// <summary>
    /// Takes just a name, and so plays once, without fade or delay.
    /// </summary>
    public void PlayEvent(string eventName) => _PlayEvent(eventName, loop: false, pitch: 1, customVolume: null);

    private AudioSource? _PlayEvent(
        string eventName, bool loop, float? pitch, float? customVolume,
        float timeToFadeIn = 0, float delay = 0, SceneObject? customSource = null)
    {
        if (!m_AudioActive || m_AudioPaused || !Owner.ActiveInScene)
            return null;
        if (customSource is { Active: false })
        {
            Log.Warning("[AudioManager] Trying to start a sound on an inactive SceneObject. No sound will be played");
            return null;
        }
        if (eventName == NONE_SOUND_ENUM)
            return null;

        var data = m_AudioEventFile.GetEvent(eventName);
        // These checks come before a source is taken, because a refusal after that would have to
        // give it back.
        if (!CanPlaySound(eventName, data) || ClipsOf(data) is not { Count: > 0 } clips)
            return null;

        var source = customSource is null ? Take2DSource() : Take3DSource(customSource, data.Preset3D);
        // Replaces a running loop of the same event. This must happen before the new instance is
        // listed below, or it would stop itself. The limit was checked earlier, so a loop already
        // at its maximum count is refused and not restarted.
        if (loop && customSource is null)
            _StopEvent(eventName);

        source.Loop = loop;
        source.Pitch = NextPitch(eventName, data, pitch ?? 1);
        source.Group = data.SoundType switch
        {
            SoundType.Ambience => m_AmbienceAudioMixer,
            SoundType.SoundEffect => m_SoundEffectAudioMixer,
            _ => null,
        };

        if (!m_BeingPlayedSourcesData.TryGetValue(eventName, out var playing))
            m_BeingPlayedSourcesData[eventName] = playing = [];
        // The instance is listed before its delay has passed, so waiting sounds count towards the
        // limit and can be stopped. Keeping the routine lets StopSoundData cancel it.
        var sound = new SoundData(source, customSource);
        playing.Add(sound);
        sound.Routine = StartRoutine(_Play(sound, clips, eventName, customVolume ?? data.Volume, timeToFadeIn, delay));
        return source;
    }

    private IEnumerable<Wait> _Play(
        SoundData sound, List<AudioClip?> clips, string eventName, float volume, float timeToFadeIn, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Covers a pause that begins during the delay, when the source is not yet playing.
        while (m_AudioPaused)
            yield return Wait.Frame;

        var source = sound.Source;
        source.Clip = ChooseRandomClip(clips, eventName);
        source.Play();
        for (float clock = 0; clock < timeToFadeIn; clock += Time.Delta)
        {
            // With a volume of 0.8 and a fade of 2 seconds, clock 0.5 gives 0.2. A fade of 0 skips
            // the loop and sets the full volume directly.
            source.Volume = clock * volume / timeToFadeIn;
            yield return Wait.Frame;
        }
        source.Volume = volume;
        // A looping sound stays listed and keeps its source until something stops it.
        if (source.Loop)
            yield break;

        while (source.IsPlaying)
            yield return Wait.Frame;
        // Unlisting and recycling belong together, so that an idle source is never still counted
        // as playing. Lists are emptied but their keys stay, so the indexer finds one.
        m_BeingPlayedSourcesData[eventName].Remove(sound);
        Recycle(sound);
    }

    /// <summary>
    /// With a limit of 2, a play is allowed at counts 0 and 1 and refused at 2. Instances that are
    /// fading out have left the list and do not count.
    /// </summary>
    private bool CanPlaySound(string eventName, AudioData data) =>
        data.MaxSoundCount == 0 || m_BeingPlayedSourcesData.GetValueOrDefault(eventName)?.Count != data.MaxSoundCount;

    private static List<AudioClip?>? ClipsOf(AudioData data)
    {
        if (data.Clip is null)
            return data.Clips;
        Log.Warning("[AudioManager] Use of the Clip field is deprecated. Consider using the Clips array instead");
        // Builds a new list, so the asset's own list does not grow with each play.
        return [.. data.Clips ?? [], data.Clip];
    }

    private static AudioClip? ChooseRandomClip(List<AudioClip?> clips, string eventName)
    {
        int index = clips.Count > 1 ? Rng.Range(0, clips.Count) : 0;
        // A null clip is reported but still returned, so the source is given no clip.
        if (clips[index] is null)
            Log.Error($"[Sound] Null AudioClip reference in {eventName} clips: Element {index}");
        return clips[index];
    }

    private float NextPitch(string eventName, AudioData data, float pitch)
    {
        if (!data.AutoPitchEnabled)
            return pitch;
        // The window runs from the previous play, not from the first. With an increment of 0.1, a
        // delay of 2 and a maximum of 1.15, plays at 0, 1 and 2 seconds get 1, 1.1 and 1.15; a
        // play at 5 seconds starts again at 1.
        if (m_AutoPitchInfo.TryGetValue(eventName, out var last) && Time.Now - last.Timestamp <= data.PitchResetDelay)
            pitch = MathF.Min(last.CurrentPitch + data.PitchIncrement, data.MaxPitch);
        m_AutoPitchInfo[eventName] = new(pitch, Time.Now);
        return pitch;
    }
}
