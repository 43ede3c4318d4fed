namespace Quarnel.Animation.Tweening;

/// <summary>A timeline of tweens, sounds and particles, played by a <see cref="TweenDirector"/>.</summary>
public sealed class TweenTimelineAsset : Timeline
{
    public bool ShouldDisableInput = true;
}
