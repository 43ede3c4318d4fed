namespace Quarnel.Animation.Tweening;

/// <summary>A clip of a tween timeline.</summary>
public interface ITweenTimelineClip
{
    string GetDisplayName();
}
