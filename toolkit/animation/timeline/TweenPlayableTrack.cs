namespace Quarnel.Animation.Tweening;

/// <summary>A track of <see cref="ITweenTimelineClip"/> clips.</summary>
public sealed class TweenPlayableTrack : TimelineTrack;
