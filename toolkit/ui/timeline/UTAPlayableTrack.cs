namespace Quarnel.UI.TimelineAnimations;

/// <summary>A track of tween clips and nested timelines.</summary>
public sealed class UTAPlayableTrack : UTABaseTrack;
