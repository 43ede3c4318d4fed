namespace Quarnel.UI.TimelineAnimations;

/// <summary>A track of a <see cref="UTATimelineAsset"/>.</summary>
public abstract class UTABaseTrack : TimelineTrack;
