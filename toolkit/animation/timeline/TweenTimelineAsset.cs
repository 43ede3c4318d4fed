namespace Quarnel.Animation.Tweening;

/// <summary>A timeline of tweens, sounds and particles, played by a <see cref="TweenDirector"/>.</summary>
public sealed class TweenTimelineAsset : Timeline
{
    public bool ShouldDisableInput = true;
}

/// <summary>A track of <see cref="ITweenTimelineClip"/> clips.</summary>
public sealed class TweenPlayableTrack : TimelineTrack;

/// <summary>A clip of a tween timeline.</summary>
public interface ITweenTimelineClip
{
    string GetDisplayName();
}
