/*
 * Models the desert planet's plants, rocks and ruins, and groups them by size and use for the
 * planet's look. Make assembles the groups, and some builders serve twice: Oasis reuses Palm and
 * Agave. Heights are mostly sums of the parts below, so resizing one part means moving those above
 * it.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>Cacti, palms, red rock and ruins.</summary>
public static class DesertScenery
{
    private static readonly Color Sandstone = Hex(0xE27B4B), Cactus = Hex(0x3FB872), Masonry = Hex(0xFFE2AB);

    /// <summary>
    /// The negative x scale gives a mirrored cactus; Surface.Append then swaps two corners of each
    /// triangle to keep it facing outwards.
    /// </summary>
    public static Scenery Make() => new(
        Tall: [Saguaro(), Palm(), Saguaro().Scaled(-0.85f, 0.8f, 0.85f), Hoodoo()],
        Low: [Props.Boulders(Sandstone, 2), Barrel(), Props.Boulders(Hex(0xCF6245), 5), Agave(), Urn()],
        Tiny: [Props.Pebbles(Hex(0xDE8C4A)), Ripples(), Ripples(), Props.Tuft(Hex(0xC98A3C))],
        Landmarks: [Pyramid(), Oasis()],
        Crust: Patterns.Dunes, Motes: [Cream], Fall: 0.1f);

    private static Shape Saguaro() => new Shape(
        Capsule(0.28f, 2.1f, Cactus, 8).Up(-0.2f),
        Tube(0.16f, Cactus, [(0, 0.7f, 0), (0.58f, 0.7f, 0), (0.58f, 1.35f, 0)], sides: 6),
        Tube(0.15f, Cactus, [(0, 0.95f, 0), (-0.54f, 0.95f, 0), (-0.54f, 1.5f, 0)], sides: 6))
        .Fading(Hex(0x7FDB72), 0.4f, 2) + Cone(0.05f, 0.14f, Berry, 0.15f, 5).Up(1.87f);

    /// <summary>
    /// A leaf is moved out and tipped before Around, which turns copies about the y axis; only then
    /// does the crown move to the trunk's bent top.
    /// </summary>
    private static Shape Palm() =>
        Tube(0.17f, Bark, [(0, 0, 0), (0.02f, 1, 0), (0.25f, 1.9f, 0)], tip: 0.11f, sides: 6)
        + Dome(0.6f, 0.22f, Leaf, 6)
            .Fading(Lime, 0, 0.4f).Scaled(0.42f, 1, 1).At(0, 0, 0.5f).Turned(x: 16).Around(6).At(0.25f, 2, 0);

    /// <summary>
    /// Each layer starts where the last ends: 0.6, 0.88, 1.43. Faceted comes last to flatten them
    /// all.
    /// </summary>
    private static Shape Hoodoo() => new Shape(
        Cone(0.58f, 0.6f, Sandstone, 0.45f, 6),
        Cone(0.45f, 0.28f, Masonry, 0.4f, 6).Up(0.6f),
        Cone(0.4f, 0.55f, Hex(0xCC5440), 0.3f, 6).Up(0.88f),
        Cone(0.5f, 0.28f, Sandstone, 0.42f, 6).Turned(y: 25).Up(1.43f)).Faceted();

    private static Shape Barrel() =>
        Egg(0.36f, 0.36f, 0.36f, Cactus, 12).Striped(Hex(0x66D17C), 6).Up(0.26f)
            + Cutout(0.06f, Rose, Star(0.2f)).Turned(x: 90).Up(0.64f);

    /// <summary>
    /// Six outer leaves stand 60 degrees apart. The inner three double the step: 720, 840 and 960
    /// degrees, which come to 0, 120 and 240.
    /// </summary>
    private static Shape Agave() =>
        Many(9, i => Cone(0.12f, 0.72f, Teal, sides: 4).Fading(Mint, 0, 0.7f).Turned(i < 6 ? 55 : 20, i * 60 * (i < 6 ? 1 : 2)));

    private static Shape Urn() =>
        Vase(Sandstone, [(0.18f, 0), (0.42f, 0.35f), (0.14f, 0.62f), (0.24f, 0.76f)], 10)
            .PaintedWhere(Teal, at => at.Y is > 0.25f and < 0.45f)
        + Disc(0.23f, Cocoa, 10).Up(0.75f);

    private static Shape Ripples() =>
        Decal(Hex(0xE29A45), Symmetric((0, 0.1f), (0.2f, 0.075f), (0.42f, -0.03f), (0.2f, 0.02f), (0, 0.035f)))
            .Row(2, 0.2f, 0, 0.2f).Up(0.016f);

    /// <summary>
    /// Five steps of 0.42 reach 2.1, where the cone sits. The dark doorway ends at z = -1.63, just
    /// in front of the porch at -1.6.
    /// </summary>
    private static Shape Pyramid() => new(
        Many(5, i => Box(3 - 0.54f * i, 0.42f, 3 - 0.54f * i, i % 2 == 0 ? Masonry : Hex(0xF7CB84)).Up(0.42f * i)),
        Cone(0.55f, 0.7f, Sun, sides: 4).Faceted(0.3f).Turned(y: 45).Up(2.1f),
        Box(1, 0.95f, 0.6f, Sandstone).At(0, 0, -1.3f),
        Box(0.5f, 0.66f, 0.1f, Cocoa).At(0, 0, -1.58f),
        Gem(0.2f, Teal).At(0, 1.18f, -1.35f));

    /// <summary>
    /// Each sheet lies 0.01 above the last, since sheets in one plane could flicker through each
    /// other.
    /// </summary>
    private static Shape Oasis() => new(
        Decal(Lime, Blob(1.55f, 2)).Up(0.03f),
        Decal(Frost, Blob(1.15f, 2)).Up(0.04f),
        Decal(Cyan, Blob(1, 2)).Up(0.05f),
        Palm().Scaled(1.5f).At(-0.9f, 0, 1),
        Palm().Scaled(-1.15f, 1.1f, 1.15f).At(1.2f, 0, 0.7f),
        Props.Boulders(Sandstone, 3).At(-1.2f, 0, -0.8f),
        Agave().At(1.15f, 0, -0.9f));
}
