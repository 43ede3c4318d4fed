namespace Engine;

/// <summary>Tracks of timed clips. It holds no state of a play, so several players can share it.</summary>
public class Timeline : DataAsset
{
    public List<TimelineTrack> Tracks { get; } = [];

    public float Seconds => Clips.Select(clip => clip.End).DefaultIfEmpty().Max();

    /// <summary>Every track from the top down, those in groups too.</summary>
    public IEnumerable<TimelineTrack> AllTracks => Tracks.SelectMany(track => track.Tree);

    internal IEnumerable<TimelineClip> Clips => AllTracks.SelectMany(track => track.Clips);
}
