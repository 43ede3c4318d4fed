/*
 * Models the meadow planet's trees, flowers and toadstool house for its Scenery. Small builders
 * feed larger ones: Make picks the colours, and Posy puts Daisy on stems. Fades cover only the
 * shapes they are called on, so parts added outside keep their own colour.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>Round trees, flowers and toadstools.</summary>
public static class MeadowScenery
{
    private static readonly Color Stone = Hex(0xB9BDD6);

    public static Scenery Make() => new(
        Tall: [Tree(Leaf), Tree(Hex(0x54C93F)), Props.Fir(Pine, Leaf), Tree(Rose)],
        Low: [Props.Bush(Leaf), Props.Boulders(Stone, 1), Props.Bush(Hex(0x4CC45E)),
            Props.Toadstool(Cherry), Posy(Sun), Posy(Snow)],
        Tiny: [Props.Tuft(Hex(0x4FBA48)), Props.Tuft(Hex(0xAEEE6B)), Props.Tuft(Hex(0x4FBA48)),
            Daisy(Snow), Daisy(Sun), Daisy(Rose)],
        Landmarks: [AppleTree(), ToadstoolHouse()],
        Crust: Patterns.Furrows, Motes: [Snow, Rose], Fall: 0.3f);

    /// <summary>
    /// The fade binds before the plus, so the trunk stays Bark while the leaves lighten from height
    /// 1 to 2.1.
    /// </summary>
    private static Shape Tree(Color leaves) => Cone(0.19f, 0.9f, Bark, 0.12f, 6) + new Shape(
        Egg(0.72f, 0.66f, 0.72f, leaves, 10).Up(1.4f),
        Ball(0.42f, leaves, 7).At(0.45f, 1.1f, -0.25f),
        Ball(0.38f, leaves, 6).At(-0.48f, 1.15f, -0.2f)).Fading(leaves.Lighter(0.25f), 1, 2.1f);

    /// <summary>
    /// Sun petals get a Tangerine middle, which would otherwise vanish among them.
    /// </summary>
    private static Shape Daisy(Color petals) =>
        Disc(0.075f, petals, 5).At(0.095f, 0.05f, 0).Around(5) + Disc(0.06f, petals == Sun ? Tangerine : Sun, 6).Up(0.06f);

    /// <summary>
    /// Stems lean out 120 degrees apart and grow by 1, 1.12 and 1.24 from a shared root at the
    /// origin.
    /// </summary>
    private static Shape Posy(Color petals) => Dome(0.42f, 0.2f, Leaf, 8) + Many(3, i =>
        (Cone(0.025f, 0.5f, Pine, 0.025f, 3) + Daisy(petals).Scaled(1.5f).Up(0.43f)).Turned(24, 120 * i).Scaled(1 + 0.12f * i));

    private static Shape AppleTree() => new(
        Props.Mound(Hex(0x5FC24C)),
        Vase(Bark, [(0.75f, 0), (0.38f, 0.4f), (0.34f, 1.3f), (0.6f, 1.9f)], 12),
        (Ball(1.15f, Leaf, 18).Up(2.75f) + Ball(0.8f, Leaf, 14).At(0, 2.15f, -0.85f).Around(5)).Fading(Lime, 2, 4.4f),
        Ball(0.17f, Cherry, 10).At(0.25f, 2.6f, -1.5f).Around(5),
        Ball(0.17f, Cherry, 10).At(-0.45f, 3.45f, -0.8f).Around(3),
        Ball(0.17f, Cherry, 10).At(0.9f, 0.28f, -0.9f));

    /// <summary>
    /// The window is moved to the front, swung 45 degrees round the wall and then mirrored, which
    /// puts one on either side of the door.
    /// </summary>
    private static Shape ToadstoolHouse() => new(
        Props.Mound(Hex(0x5FC24C)),
        Vase(Cream, [(0.95f, 0), (1.15f, 0.7f), (0.8f, 2.2f)]),
        Capsule(0.36f, 1.3f, Bark).Scaled(1, 1, 0.4f).At(0, -0.2f, -1.02f),
        Ball(0.06f, Sun).At(0.18f, 0.55f, -1.17f),
        (Ring(0.2f, 0.05f, Wood) + Disc(0.2f, Cyan)).Facing().At(0, 0.95f, -1.07f).Turned(y: 45).Paired(),
        Dome(1.45f, 1.15f, Cherry).Up(2.1f),
        Dome(0.3f, 0.08f, Snow).Turned(x: 44).At(0, 2.82f, 1.1f).Around(7),
        Dome(0.34f, 0.07f, Snow).Up(3.21f),
        Props.Toadstool(Amber).At(1.2f, 0.05f, -0.8f));
}
