namespace Quarnel.Programming.MarchingCubes;

/// <summary>The faces of the grid's box that a chunk touches; M marks the low end of an axis.</summary>
[Flags]
public enum BorderCase { MX = 1, X = 2, MY = 4, Y = 8, MZ = 16, Z = 32 }
