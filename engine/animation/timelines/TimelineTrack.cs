namespace Engine;

/// <summary>A row of clips, and a group for the tracks under it.</summary>
public class TimelineTrack
{
    public List<TimelineClip> Clips { get; } = [];
    public List<TimelineTrack> Tracks { get; } = [];

    internal IEnumerable<TimelineTrack> Tree => Tracks.SelectMany(track => track.Tree).Prepend(this);
}
