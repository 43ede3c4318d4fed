/*
 * Passes one set of names through its UTAEvent clips, so a name repeated in a later clip is also
 * replaced.
 */
namespace Quarnel.UI.TimelineAnimations;

/// <summary>A track of <see cref="UTAEvent"/> clips.</summary>
public sealed class UTAEventTrack : UTABaseTrack
{
    public void UnlinkDuplicateReferences(TimelinePlayer director, HashSet<string> names)
    {
        foreach (var clip in Clips.OfType<UTAEvent>())
            clip.UnlinkDuplicateReferences(director, names);
    }
}
