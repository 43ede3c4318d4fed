namespace Quarnel.UI.TimelineAnimations;

/// <summary>A timeline that animates a screen, played by a <see cref="UTADirector"/>.</summary>
public sealed class UTATimelineAsset : Timeline
{
    /// <summary>The interface takes no input while it plays.</summary>
    public bool m_ShouldBreakInteractions = true;

    /// <summary>Lets every clip show or hide its element before the first one starts.</summary>
    public void OnPlay(TimelinePlayer director)
    {
        foreach (var track in AllTracks.OfType<UTAPlayableTrack>())
            track.OnPlay(director);
    }

    /// <summary>Gives each repeated reference name in the top-level event tracks a fresh name for the same object.</summary>
    public void UnlinkDuplicateReferences(TimelinePlayer director)
    {
        var names = new HashSet<string>();
        foreach (var track in Tracks.OfType<UTAEventTrack>())
            track.UnlinkDuplicateReferences(director, names);
    }
}
