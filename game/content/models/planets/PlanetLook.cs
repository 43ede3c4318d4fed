namespace Tressik.VRZ.Content;

/// <summary>The colours of one kind of dig field, and of the ribbon that peels off it.</summary>
public sealed record SoilLook(Color Crust, Color Wall, Color Floor, Color Ribbon);

/// <summary>What grows and lies about on a planet.</summary>
/// <param name="Tall">For the rim, where it hides nothing from the camera.</param>
/// <param name="Low">For any part of the rim.</param>
/// <param name="Tiny">Small enough to be walked over.</param>
/// <param name="Landmarks">Each fills the place of a building.</param>
/// <param name="Crust">The pattern on the fields.</param>
/// <param name="Motes">The colours of what the air carries.</param>
/// <param name="Fall">How fast the motes sink; embers rise.</param>
public sealed record Scenery(
    Shape[] Tall, Shape[] Low, Shape[] Tiny, Shape[] Landmarks, Texture Crust, Color[] Motes, float Fall);

/// <summary>Everything that makes a planet a place of its own.</summary>
public sealed record PlanetLook(string Name, Func<Scenery> MakeScenery)
{
    public required Color Ground { get; init; }

    /// <summary>The lighter and the darker patches on the ground.</summary>
    public required (Color Light, Color Dark) Patches { get; init; }

    /// <summary>The cliff's layers from the top down.</summary>
    public required Color[] Cliff { get; init; }
    public required SoilLook Plain { get; init; }
    public required SoilLook Rich { get; init; }

    /// <summary>The kerb of the fields and the planks of the bridges.</summary>
    public required Color Timber { get; init; }

    /// <summary>Ropes, posts and other small touches.</summary>
    public required Color Accent { get; init; }
    public required (Color Top, Color Bottom) Sky { get; init; }
    public required Color Sunlight { get; init; }

    /// <summary>The tint of all that the sun does not reach.</summary>
    public required Color Shade { get; init; }

    public Scenery Scenery => field ??= MakeScenery();
}
