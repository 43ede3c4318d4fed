namespace Quarnel.UI.TimelineAnimations;

/// <summary>A clip of a <see cref="UTAPlayableTrack"/>.</summary>
public abstract class UTAClipCore : TimelineClip
{
    public override float Seconds { get; init; } = 0.2f;

    /// <summary>The timeline starts, however much later this clip does.</summary>
    public virtual void OnTrackPlay(TimelinePlayer director) { }
}
