/*
 * Lists the outfits that the character can wear and turns each row of colours and headwear into an
 * OutfitLook. Outfit derives gloves, shoes and bag from two colours, so a new row needs only a hat
 * and perhaps something for the face. Piece wraps each in a Template that models its shape on
 * first use, so listing the outfits stays cheap.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The fourteen outfits by number; the first is the plain look.</summary>
public static class OutfitLooks
{
    /// <summary>
    /// The order matters: CharacterModel.Build dresses the digger in the entry at index 0.
    /// </summary>
    public static IReadOnlyList<OutfitLook> All { get; } =
    [
        Outfit("Digger", "Ready for a day of peeling.", Cobalt, Sun, Headwear.HardHat, trim: Sun, bag: Teal),
        Outfit("Farmer", "Knows good soil at a glance.", Leaf, Peach, Headwear.StrawHat, trim: Bark, bag: Wood),
        Outfit("Sheriff", "The fastest shovel in the west.", Tangerine, Cyan, Headwear.Stetson,
            trim: Cocoa, bag: Bark, Headwear.Moustache),
        Outfit("Viking", "Came for the diamonds.", Teal, Rose, Headwear.HornedHelmet, trim: Bark, bag: Steel, Headwear.Beard),
        Outfit("Chef", "Rolls are the house special.", Snow, Cherry, Headwear.Toque, trim: Cherry, bag: Wood, Headwear.Moustache),
        Outfit("Pirate", "X marks the dig.", Cherry, Teal, Headwear.Bicorne,
            trim: Navy, bag: Cocoa, Headwear.EyePatch),
        Outfit("Astronaut", "One small scoop for a digger.", Mist, Grape, Headwear.SpaceHelmet, trim: Tangerine, bag: Snow),
        Outfit("Wizard", "Makes the ground disappear.", Grape, Mint, Headwear.WizardHat,
            trim: Sun, bag: Navy, Headwear.Spectacles),
        Outfit("Bunny", "A born burrower.", Rose, Lime, Headwear.BunnyHood, trim: Snow, bag: Tangerine),
        Outfit("Ninja", "You never hear the shovel coming.", Navy, Tangerine,
            Headwear.NinjaHood, trim: Cherry, bag: Slate, Headwear.Veil),
        Outfit("Frog", "Hops from planet to planet.", Lime, Cobalt, Headwear.FrogHood, trim: Sun, bag: Pine),
        Outfit("Robot", "Built to dig. Beep.", Steel, Amber, Headwear.RobotHead, trim: Cyan, bag: Slate, Headwear.Visor),
        Outfit("Rock Star", "Really into rock.", Berry, Frost, Headwear.Mohawk, trim: Ink, bag: Grape, Headwear.Shades),
        Outfit("Monarch", "Rules everything that peels.", Hex(0xD42F55), Lilac, Headwear.Crown, trim: Sun, bag: Sun),
    ];

    /// <summary>
    /// Without glasses the template itself is null, which CharacterModel checks before it fills
    /// that place.
    /// </summary>
    private static OutfitLook Outfit(
        string name, string description, Color suit, Color backdrop, Func<Shape> hat,
        Color trim, Color bag, Func<Shape>? glasses = null) =>
        new(name, description, suit, backdrop)
        {
            Hat = Piece("Hat", hat, Finishes.Trim),
            Glasses = glasses is null ? null : Piece("Glasses", glasses, Finishes.Trim),
            Gloves = Piece("Glove", () => Ball(0.135f, trim, 8), Finishes.Trim),
            Shoes = Piece("Shoe", () => Egg(0.15f, 0.125f, 0.22f, trim, 10).At(0, 0.1f, 0.05f), Finishes.Trim),
            Bag = Piece("Bag", () => Basket(bag), Finishes.Outlined),
        };

    /// <summary>
    /// Returns a template whose objects all show one shape with one finish.
    /// </summary>
    private static Template Piece(string name, Func<Shape> make, Material finish)
    {
        // Captured by the lambda below and filled on its first run. Both gloves of a pair
        // therefore share a single shape, though each is an object of its own.
        Shape? shape = null;
        return new(() => (shape ??= make()).Show(name, finish));
    }

    /// <summary>
    /// Built about its middle, as the bag's place on the back expects. The dark disc lies at 0.22,
    /// just under the rim at 0.24, and reads as the shadowy inside.
    /// </summary>
    private static Shape Basket(Color color) => new Shape(
        Vase(color, [(0, -0.3f), (0.36f, -0.3f), (0.39f, 0.1f), (0.36f, 0.24f)], 12),
        Ring(0.35f, 0.06f, color.Lighter(0.35f), 12).Up(0.24f),
        Disc(0.34f, color.Darker(0.55f), 12).Up(0.22f),
        Box(0.36f, 0.26f, 0.14f, color.Lighter(0.35f)).At(0, -0.18f, -0.37f)).Scaled(1.05f, 1, 0.8f);
}
