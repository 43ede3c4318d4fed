/*
 * Models the ice planet's snow figures, ice and igloo, and sets them beside firs, crystals and
 * boulders from Props. Make returns them all as one Scenery. Figures face the camera along -z:
 * Facing tips a part over at the origin, At then moves it into place, and Paired mirrors it last.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>Snowy firs, ice crystals and things built of snow.</summary>
public static class IceScenery
{
    private static readonly Color Glacier = Hex(0x6FCBF7), Spruce = Hex(0x1D8F8F);

    /// <summary>
    /// The smaller flake keeps a y scale of 1, so that it stays 0.016 above the ground.
    /// </summary>
    public static Scenery Make() => new(
        Tall: [Props.Fir(Spruce, Snow), Props.Fir(Pine, Snow).Scaled(1.15f),
            Props.Crystals(Glacier).Scaled(1.7f), Props.Fir(Spruce, Snow)],
        Low: [Props.Bush(Snow), Props.Boulders(Hex(0x93A9D9), 3), Props.Crystals(Lilac).Scaled(0.8f),
            IceCubes(), Snowchild()],
        Tiny: [Flake(), Flake().Scaled(0.6f, 1, 0.6f), Props.Pebbles(Hex(0xB3D4F7)), Props.Tuft(Hex(0x9CC6EE))],
        Landmarks: [Props.Mound(Snow) + Snowman(), Igloo()],
        Crust: Patterns.Glaze, Motes: [Snow], Fall: 1.1f);

    private static Shape Flake() => Decal(Hex(0xB3D9FA), Star(0.22f, 6, 0.35f)).Up(0.016f);

    private static Shape IceCubes() =>
        (Box(0.6f, 0.55f, 0.6f, Glacier) + Block(0.36f, 0.34f, 0.36f, Glacier).Turned(y: 30).At(0.5f, 0, -0.2f))
            .Fading(Frost, 0, 0.6f);

    /// <summary>
    /// Paired mirrors across x = 0, so the eye has to be moved aside first; otherwise both copies
    /// would coincide.
    /// </summary>
    private static Shape Snowchild() => new(
        Dome(0.38f, 0.55f, Snow, 8),
        Ball(0.26f, Snow, 8).Up(0.68f),
        Cone(0.22f, 0.32f, Cherry, sides: 6).Turned(x: 25).At(0, 0.85f, 0.08f),
        Cone(0.05f, 0.22f, Tangerine, sides: 4).Facing().At(0, 0.7f, -0.22f),
        Dome(0.04f, 0.04f, Ink, 4).Turned(x: -60).At(0.1f, 0.79f, -0.19f).Paired());

    private static Shape Snowman() => new(
        Ball(1, Snow, 16).Up(0.8f),
        Ball(0.68f, Snow, 14).Up(2.15f),
        Ring(0.55f, 0.15f, Cherry, 10).Up(1.7f),
        Cone(0.12f, 0.55f, Tangerine, sides: 6).Facing().At(0, 2.25f, -0.6f),
        Ball(0.08f, Ink, 6).At(0.24f, 2.45f, -0.55f).Paired(),
        Ball(0.09f, Ink, 6).At(0, 1.25f, -0.88f) + Ball(0.09f, Ink, 6).At(0, 0.9f, -1),
        Rod(new(0.8f, 1.2f, 0), new(1.5f, 1.8f, -0.1f), 0.06f, Bark, 4).Paired(),
        (Cone(0.55f, 0.07f, Navy, 0.55f, 10) + Cone(0.34f, 0.55f, Navy, 0.38f, 10)).Turned(x: 14).At(0, 2.7f, 0.15f));

    /// <summary>
    /// Bands of 18 degrees up and 36 round make the blocks, and an even sum is painted. Towards +x
    /// the sector is 5, so height 0.4 (band 0) stays Snow and 0.775 (band 1) turns Frost. The 1.55
    /// in the test must match the dome's height, or Asin may get more than 1.
    /// </summary>
    private static Shape Igloo() => new(
        Dome(1.45f, 1.55f, Snow, 20).PaintedWhere(Frost, at => ((int)(MathF.Asin(at.Y / 1.55f) * 10 / MathF.PI)
            + (int)((MathF.Atan2(at.Z, at.X) / MathF.PI + 1) * 5)) % 2 == 0),
        Drum(0.72f, 0.9f, Glacier).Facing().At(0, 0.2f, -0.75f),
        Disc(0.5f, Navy).Facing().At(0, 0.2f, -1.66f),
        Cone(0.04f, 1, Bark, 0.04f).Up(1.5f),
        Cutout(0.05f, Cherry, [(0, 0), (0.7f, 0.22f), (0, 0.45f)]).Up(2.02f));
}
