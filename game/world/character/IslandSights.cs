namespace Tressik.VRZ;

/// <summary>An island's ground, and what may stand on it to be seen.</summary>
public sealed record IslandSights(Rect Ground, Sight[] Sights);
