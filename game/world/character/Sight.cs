namespace Tressik.VRZ;

/// <summary>Something that the camera keeps in the picture while it is shown: a station, a machine, an open spot.</summary>
/// <param name="Box">In world space, with room above for its label.</param>
/// <param name="IsSpot">A place to pay, which goes before the stations when not all fit.</param>
public readonly record struct Sight(Bounds Box, Func<bool> IsShown, bool IsSpot = false);
