namespace Quarnel.UI.TimelineAnimations;

/// <summary>A track of <see cref="UTAEvent"/> clips.</summary>
public sealed class UTAEventTrack : UTABaseTrack;
