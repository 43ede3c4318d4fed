namespace Tressik.VRZ.Content;

/// <summary>The materials that take their colours from the current planet.</summary>
public static class Palettes
{
    /// <summary>By floor level: plain, then rich.</summary>
    public static Material[] Ribbons { get; } =
        [Finishes.Tinted(PlanetLooks.Meadow.Plain.Ribbon), Finishes.Tinted(PlanetLooks.Meadow.Rich.Ribbon)];
}
