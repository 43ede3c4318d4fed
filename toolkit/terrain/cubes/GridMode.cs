namespace Quarnel.Programming.MarchingCubes;

/// <summary>What a <see cref="MarchingCubesGrid"/> holds after a reset.</summary>
public enum GridMode { Full, Empty }
