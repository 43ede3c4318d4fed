namespace Tressik.VRZ.Content;

/// <summary>An outfit's pieces, each of which fits its place on the character at the origin and without a turn.</summary>
public sealed record OutfitLook(string Name, string Description, Color Suit, Color Backdrop)
{
    public required Template Hat { get; init; }
    public Template? Glasses { get; init; }

    /// <summary>One glove, for either hand.</summary>
    public required Template Gloves { get; init; }

    /// <summary>One shoe, for either foot.</summary>
    public required Template Shoes { get; init; }
    public required Template Bag { get; init; }

    /// <summary>For the body's renderer.</summary>
    public Material Material => field ??= Finishes.Tinted(Suit);
}
