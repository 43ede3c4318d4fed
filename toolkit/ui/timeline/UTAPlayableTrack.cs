namespace Quarnel.UI.TimelineAnimations;

/// <summary>A track of tween clips and nested timelines.</summary>
public sealed class UTAPlayableTrack : UTABaseTrack
{
    public void OnPlay(TimelinePlayer director)
    {
        foreach (var clip in Clips.OfType<UTAClipCore>())
            clip.OnTrackPlay(director);
    }
}
