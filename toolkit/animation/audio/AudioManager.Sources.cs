/*
 * Hands out audio sources and takes them back. Sounds without a position share a queue of sources
 * on the manager's own object, while sounds in space use a queue kept for each carrier. Both grow
 * when empty, and Recycle returns a source to the queue it came from once its sound has ended or
 * faded out.
 */
namespace Quarnel.Audio;

// A source is in exactly one place: idle in the 2D pool, idle on its object, or held by a playing or fading instance.
public partial class AudioManager
{
    private AudioSource Take2DSource()
    {
        // An empty pool grows by one source, so the play goes ahead with a warning.
        if (m_AvailableSources.Count == 0)
        {
            Log.Warning("[AudioManager] Not enough sources available! Consider increasing the number of initial sources with: "
                + $"\"{nameof(m_InitialSourceCount)}\"");
            AddNew2DAudioSourceComponent();
        }
        return m_AvailableSources.Dequeue();
    }

    private AudioSource Take3DSource(SceneObject carrier, SceneObject? preset)
    {
        CheckAudioTransformLinker(carrier);
        var source = CheckAvailableAudioSource(carrier);
        SetAudioSourcePreset(source, preset);
        return source;
    }

    private void Recycle(SoundData sound)
    {
        // Once OnDestroyTransform has removed a carrier's queue, the lookup gives null and the
        // source is dropped, since it goes with its object.
        var idle =
            sound.Carrier is null ? m_AvailableSources : m_BeingPlayedTransformSourcesData.GetValueOrDefault(sound.Carrier);
        idle?.Enqueue(sound.Source);
    }

    private void AddNew2DAudioSourceComponent() => m_AvailableSources.Enqueue(AddAudioSourceComponent(Owner));

    private static AudioSource AddAudioSourceComponent(SceneObject parent) => parent.Add<AudioSource>();

    private static void CheckAudioTransformLinker(SceneObject targetTrans)
    {
        if (targetTrans.Find<AudioTransformLinker>() is null)
            targetTrans.Add<AudioTransformLinker>();
    }

    private AudioSource CheckAvailableAudioSource(SceneObject parent)
    {
        // The queue is created here even though it starts empty, because Recycle only looks it up.
        // A new source goes straight to the caller and enters the queue when its sound is over.
        if (!m_BeingPlayedTransformSourcesData.TryGetValue(parent, out var idle))
            m_BeingPlayedTransformSourcesData[parent] = idle = [];
        return idle.TryDequeue(out var source) ? source : AddAudioSourceComponent(parent);
    }

    private static void SetAudioSourcePreset(AudioSource source, SceneObject? preset)
    {
        // Applied on each take, because a recycled source still has the settings of the event that
        // used it last.
        if (preset?.Find<AudioSource>() is { } model)
        {
            CopyAudioSource(model, source);
            return;
        }
        ApplyBasePreset(source);
        if (preset is not null)
            Log.Warning("[Sound] No AudioSource found in preset: " + preset);
    }

    private static void ApplyBasePreset(AudioSource source) =>
        CopyAudioSource(new AudioSource { SpatialBlend = 1, MaxDistance = PRESET_AUDIO_SOURCE_MAX_DISTANCE }, source);

    /// <summary>
    /// Clip, volume, pitch, loop and group are left out, since the playing code sets them for each
    /// sound.
    /// </summary>
    private static void CopyAudioSource(AudioSource copySource, AudioSource pasteSource)
    {
        pasteSource.Mute = copySource.Mute;
        pasteSource.Pan = copySource.Pan;
        pasteSource.SpatialBlend = copySource.SpatialBlend;
        pasteSource.Rolloff = copySource.Rolloff;
        pasteSource.MinDistance = copySource.MinDistance;
        pasteSource.MaxDistance = copySource.MaxDistance;
        // Fixed to false whatever the model says, because _Play starts the source itself after any
        // delay.
        pasteSource.PlayOnEnable = false;
    }
}
