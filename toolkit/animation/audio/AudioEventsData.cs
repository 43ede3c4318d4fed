/*
 * Maps event names to their AudioData. An unknown name logs an error and yields an entry without
 * clips, which AudioManager declines to play.
 */
namespace Quarnel.Audio;

/// <summary>The sound-events asset.</summary>
public sealed class AudioEventsData : DataAsset
{
    private readonly StringAudioDataDictionary m_Events = [];

    public StringAudioDataDictionary Events => m_Events;

    public AudioData GetEvent(string eventName)
    {
        if (m_Events.TryGetValue(eventName, out var data))
            return data;
        Log.Error("[AudioEvents] Trying to get an unknown audio event with name " + eventName);
        return new AudioData();
    }
}
