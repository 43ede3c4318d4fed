using Quarnel.Audio;

namespace Quarnel.Animation.Tweening;

/// <summary>Plays a sound event when the timeline reaches it.</summary>
public sealed class TweenTimelineAudioTriggerClip : TimelineClip, ITweenTimelineClip
{
    /// <summary>The number of a value of the program's audio events.</summary>
    public int m_AudioEvent;
    public float m_Pitch = 1;
    public float? m_Volume;

    public override float Seconds { get; init; } = 0.1f;

    public string GetDisplayName() => "Audio";

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) => new TweenTimelineAudioTriggerBehaviour(this);

    private sealed class TweenTimelineAudioTriggerBehaviour(TweenTimelineAudioTriggerClip clip) : ClipBehaviour
    {
        public override void OnEnter(bool playing) =>
            AudioManager.Play(AudioManager.IntToMainEnum(clip.m_AudioEvent), pitch: clip.m_Pitch, customVolume: clip.m_Volume);
    }
}
