/*
 * Assembles the volcano planet's Scenery from its own shapes and from Props in volcanic colours.
 * Make builds every shape anew, and the private methods only serve it. Other models pick from the
 * resulting lists by index, so the order and length of those lists matter.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>Basalt, embers and lava.</summary>
public static class VolcanoScenery
{
    private static readonly Color Basalt = Hex(0x463A5E), Lava = Hex(0xFF6A22);

    /// <summary>
    /// SpaceModels.Globe reads the first four entries of Tall and of Low, and SkyModel sets Low[0]
    /// on its drifting islets, so neither list may drop below four. SkyModel negates Fall, so -0.8
    /// reaches the weather effect as 0.8.
    /// </summary>
    public static Scenery Make() => new(
        Tall: [Columns(), EmberTree(), Props.Crystals(Cherry).Scaled(1.6f), Columns().Scaled(0.8f)],
        Low: [Props.Boulders(Basalt, 4), Vent(8).Scaled(0.38f), Props.Crystals(Amber).Scaled(0.75f),
            Props.Boulders(Hex(0x8E7AA3), 7), Pool()],
        Tiny: [Crack(), Props.Pebbles(Basalt), Props.Pebbles(Hex(0x9683AB)), Crack().Scaled(0.7f, 1, -0.7f), Props.Tuft(Lava)],
        Landmarks: [Vent(12), DragonNest()],
        Crust: Patterns.Basalt, Motes: [Sun, Tangerine], Fall: -0.8f);

    /// <summary>
    /// The tallest column stays in the middle. The other three are moved 0.46 out before they are
    /// turned to -100, 0 and 100 degrees, so the turn carries them round it.
    /// </summary>
    private static Shape Columns() => Many(4, i =>
        Cone(0.3f, 1.7f - 0.38f * i, Basalt, 0.3f, 6)
            .Fading(Hex(0x8E7AA3), 0.2f, 2).At(0, 0, i == 0 ? 0 : -0.46f).Turned(y: 100 * i - 200)).Faceted();

    private static Shape EmberTree() => new(
        Tube(0.17f, Ink, [(0, 0, 0), (0.1f, 0.8f, 0), (-0.1f, 1.5f, 0)], tip: 0.07f, sides: 5),
        Tube(0.09f, Ink, [(0.05f, 0.6f, 0), (0.5f, 0.8f, 0), (0.55f, 1.15f, 0)], sides: 5),
        Flame().At(-0.1f, 1.3f, 0),
        Flame().Scaled(0.65f).At(0.55f, 1.05f, 0));

    private static Shape Flame() => Vase(Cherry, [(0, 0), (0.62f, 0.2f), (0.25f, 0.7f), (0, 1.05f)], 8).Fading(Sun, 0.1f, 0.9f);

    /// <summary>
    /// A vent of 12 sides gets three lava streams and one of 8 gets two. Their lower ends rise by
    /// 0.25 and draw in by 0.09 from one to the next, which keeps them on the narrowing slope.
    /// </summary>
    private static Shape Vent(int sides) => new(
        Lathe(Basalt, [new(1.6f, 0), new(1.05f, 0.8f), new(0.72f, 1.75f), new(0.62f, 2.1f), new(0.48f, 2.1f), new(0.4f, 1.9f)],
            sides)
            .Fading(Hex(0x8A4A5E), 0.4f, 2).Faceted(),
        Dome(0.5f, 0.2f, Lava, sides).Fading(Sun, 0, 0.2f).Up(1.98f),
        Many(sides / 4, i =>
            Tube(0.16f, Lava, [(0, 2.05f, -0.52f), (0, 1.7f, -0.72f), (0.05f, 0.95f + 0.25f * i, -0.98f + 0.09f * i)], 0.1f, 5)
            .Fading(Amber, 1, 2.2f).Turned(y: 65 * i - 50)));

    /// <summary>
    /// Both decals use the same blob seed, so the basalt shows as an even rim. Their heights differ
    /// to keep the surfaces from flickering through each other.
    /// </summary>
    private static Shape Pool() => new(
        Decal(Basalt, Blob(0.6f, 1, 12)).Up(0.02f), Decal(Lava, Blob(0.48f, 1, 12)).Up(0.03f),
        Dome(0.16f, 0.12f, Sun, 6).Up(0.03f));

    private static Shape Crack() =>
        Decal(Lava, [(-0.42f, 0), (-0.14f, 0.14f), (0.1f, 0.01f), (0.44f, 0.12f), (0.1f, -0.08f), (-0.14f, 0.05f)]).Up(0.016f);

    /// <summary>
    /// Nine rocks at steps of 40 degrees close the ring. The upper row of spots is turned 36
    /// degrees, half the step of five, to sit between the lower ones.
    /// </summary>
    private static Shape DragonNest() => new(
        Disc(1.3f, Lava).Up(0.06f),
        Many(9, i => Rock(0.45f, Basalt, i).At(0, 0, 1.2f).Turned(y: 40 * i)),
        Vase(Cream, [(0, 0), (0.95f, 0.3f), (0.85f, 1.5f), (0.35f, 2.2f), (0, 2.25f)], 20),
        Dome(0.2f, 0.05f, Tangerine).Turned(x: 68).At(0, 1.45f, 0.745f).Around(5),
        Dome(0.15f, 0.05f, Cherry).Turned(x: 52).At(0, 1.85f, 0.56f).Turned(y: 36).Around(5));
}
