/*
 * Models hats and face pieces, each method composing a new shape from Kit's primitives.
 * OutfitLooks passes these methods on as delegates and runs them only when a piece is first
 * needed. Up is +y and the face looks along +z; a part that comes in twos is modelled at +x and
 * mirrored by Paired. Brimmed and Hood hold what several hats share, so a change to either alters
 * all the hats built on it. Transforms apply in the order written, so a turn after a move swings
 * the part about the head's centre.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>Hats and things for the face. Their origin is the middle of the head, whose radius is about 0.5.</summary>
public static class Headwear
{
    /// <summary>
    /// The lamp is built upright and turned 70 degrees to face forward. The last turn tips the
    /// whole hat back by 12, which leaves the lamp 58 degrees from upright.
    /// </summary>
    public static Shape HardHat() => new Shape(
        Dome(0.57f, 0.5f, Cherry, 20).Up(0.16f),
        Drum(0.59f, 0.07f, Cherry.Darker(0.15f), 20).Scaled(1, 1, 1.1f).At(0, 0.14f, 0.06f),
        Dome(1, 1, Snow, 12).Scaled(0.15f, 0.53f, 0.6f).Up(0.18f),
        (Drum(0.14f, 0.12f, Slate) + Dome(0.11f, 0.07f, Sun).Up(0.11f)).Turned(x: 70).At(0, 0.4f, 0.5f)).Turned(x: -12);

    /// <summary>
    /// The flower is laid out flat, five petals round a centre, then tilted forward and moved to
    /// the front of the hat. Only the final turn of 35 carries it round to one side.
    /// </summary>
    public static Shape StrawHat() =>
        Brimmed(Hex(0xFFDF8E), Cherry, brim: 0.82f) + Dome(0.44f, 0.36f, Hex(0xFFDF8E), 20).Up(0.36f)
        + (Ball(0.07f, Snow).At(0.1f, 0, 0).Around(5) + Ball(0.07f, Sun).Up(0.03f))
            .Turned(x: 60).At(0, 0.46f, 0.46f).Turned(y: 35);

    /// <summary>
    /// Curls up the sides of the brim by 1.3 times the square of the distance beyond 0.35. A corner
    /// at x 0.8 rises by about 0.26. Without the Max, corners nearer the middle would rise too,
    /// since the square of a negative is positive.
    /// </summary>
    public static Shape Stetson() => new(
        Brimmed(Bark, Cocoa, brim: 0.8f).Changed(corner => corner with
        {
            Position = corner.Position + Vector3.Up * MathF.Pow(Math.Max(Math.Abs(corner.Position.X) - 0.35f, 0), 2) * 1.3f,
        }),
        Capsule(0.3f, 0.62f, Bark).Scaled(1, 1, 1.35f).At(0.12f, 0.2f, 0).Paired(),
        Cutout(0.05f, Sun, Star(0.14f)).At(0, 0.52f, 0.45f));

    public static Shape HornedHelmet() => new(
        Dome(0.54f, 0.44f, Mist, 20).Up(0.2f),
        Ring(0.53f, 0.075f, Amber, 20).Up(0.22f),
        Tube(0.14f, Cream, [(0.45f, 0.36f, 0), (0.85f, 0.42f, 0), (0.8f, 0.92f, 0)], tip: 0.035f).Paired(),
        Ball(0.08f, Amber).Up(0.66f));

    public static Shape Toque() =>
        Drum(0.44f, 0.4f, Snow, 20).Up(0.26f) + Ball(0.27f, Snow, 10).At(0, 0.76f, 0.3f).Around(6) + Ball(0.32f, Snow).Up(0.84f);

    /// <summary>
    /// Each bone is lowered by half its length of 0.4 so that it turns about its middle; its
    /// mirrored copy then crosses it there.
    /// </summary>
    public static Shape Bicorne() => new(
        Dome(0.54f, 0.4f, Cherry, 20).Up(0.17f),
        Egg(0.8f, 0.2f, 0.34f, Navy, 20).Up(0.42f) + Egg(0.48f, 0.42f, 0.36f, Navy, 20).Up(0.54f),
        Ball(0.09f, Sun).At(0.8f, 0.42f, 0).Paired(),
        (Egg(0.12f, 0.11f, 0.05f, Snow) + Capsule(0.03f, 0.4f, Snow).Up(-0.2f).Turned(z: 65).Up(-0.12f).Paired())
            .Turned(x: -15).At(0, 0.7f, 0.35f));

    /// <summary>
    /// The aerial is not paired, so it stands on one side only. Its ball has to follow the rod's
    /// upper end.
    /// </summary>
    public static Shape SpaceHelmet() => new(
        Hood(Snow, Cyan).Scaled(1.06f),
        Drum(0.19f, 0.14f, Tangerine).Turned(z: -90).At(0.58f, 0, 0).Paired(),
        Rod(new(0.66f, 0, 0), new(0.7f, 0.72f, 0), 0.025f, Steel),
        Ball(0.08f, Cherry).At(0.7f, 0.76f, 0));

    /// <summary>
    /// Lifts every corner of the cone below 0.32 to that height, which gives it a flat foot just
    /// above the middle of the brim.
    /// </summary>
    public static Shape WizardHat() => new(
        Brimmed(Grape, Sun, brim: 0.78f),
        Tube(0.42f, Grape, [(0, 0.42f, 0), (0, 0.62f, 0), (0, 1, -0.05f), (0.32f, 1.2f, -0.15f)], tip: 0.04f, sides: 16)
            .Changed(corner => corner with { Position = corner.Position with { Y = Math.Max(corner.Position.Y, 0.32f) } }),
        Cutout(0.08f, Sun, Star(0.17f)).At(0.44f, 1.18f, -0.15f));

    /// <summary>
    /// The ears are raised before they are turned, so they splay from the head's centre. Their
    /// lower ends lie 0.44 from it, inside the hood, and leave no gap.
    /// </summary>
    public static Shape BunnyHood() => Hood(Snow, Rose)
        + (Egg(0.17f, 0.44f, 0.1f, Snow) + Egg(0.09f, 0.31f, 0.06f, Rose).At(0, 0, 0.065f)).Up(0.88f).Turned(-8, 0, 17).Paired();

    public static Shape NinjaHood() => new(
        Hood(Navy, Navy),
        Ring(0.52f, 0.07f, Cherry, 20).Turned(x: -10).At(0, 0.3f, 0.02f),
        Tube(0.08f, Cherry, [(0, 0.25f, -0.55f), (0.3f, 0.45f, -0.7f), (0.62f, 0.3f, -0.7f)], tip: 0.04f).Paired());

    /// <summary>
    /// Each ball of the eye reaches further forward than the last, to 0.22, 0.26 and 0.29, or the
    /// white and the pupil would be buried.
    /// </summary>
    public static Shape FrogHood() => Hood(Lime, Leaf)
        + (Ball(0.22f, Lime) + Ball(0.16f, Snow).At(0, 0.03f, 0.1f) + Ball(0.08f, Ink).At(0, 0.06f, 0.21f))
            .At(0.3f, 0.56f, 0.14f).Paired();

    public static Shape RobotHead() => new(
        Box(1.12f, 0.5f, 1.06f, Mist, 0.16f).Up(0.16f),
        Drum(0.2f, 0.16f, Cherry).Turned(z: -90).At(0.52f, 0.08f, 0).Paired(),
        Ball(0.055f, Sun).Row(3, x: 0.2f).At(0, 0.42f, 0.53f),
        Drum(0.035f, 0.3f, Slate).Up(0.64f),
        Ball(0.11f, Cherry).Up(0.98f));

    /// <summary>
    /// The spikes fan from front to back at 38, 13, -12, -37 and -62 degrees, cyan at both ends.
    /// </summary>
    public static Shape Mohawk() => new(
        Many(5, i => Tube(0.15f, i % 2 == 0 ? Cyan : Mint, [(0, 0.45f, 0), (0, 0.92f, 0)], tip: 0.04f).Turned(x: 38 - 25 * i)),
        Egg(0.13f, 0.22f, 0.22f, Sun).At(0.56f, 0, 0).Paired(),
        Tube(0.05f, Sun, [(-0.58f, 0, 0), (-0.5f, 0.5f, 0), (0, 0.6f, 0), (0.5f, 0.5f, 0), (0.58f, 0, 0)]));

    /// <summary>
    /// Each point leans outward before Around copies it, so all six lean away from the middle.
    /// </summary>
    public static Shape Crown() => new(
        Ring(0.42f, 0.09f, Snow, 20).Up(0.36f),
        Cone(0.4f, 0.24f, Sun, 0.46f, 20).Up(0.36f),
        Dome(0.38f, 0.22f, Cherry).Up(0.6f),
        (Cutout(0.08f, Sun, [(-0.2f, 0), (0.2f, 0), (0, 0.28f)]) + Ball(0.065f, Sun).Up(0.28f)
            + Ball(0.06f, Cyan).At(0, 0, 0.04f))
            .Turned(x: 12).At(0, 0.56f, 0.41f).Around(6));

    public static Shape Moustache() =>
        Tube(0.06f, Cocoa, [(0.03f, -0.11f, 0.5f), (0.18f, -0.18f, 0.47f), (0.28f, -0.08f, 0.44f)], 0.025f).Paired();

    public static Shape Beard() =>
        Egg(0.36f, 0.2f, 0.22f, Tangerine).At(0, -0.37f, 0.3f)
            + Ball(0.1f, Tangerine).Row(2, y: 0.14f).At(0.17f, -0.58f, 0.42f).Paired();

    /// <summary>
    /// Left unpaired, so that it covers one eye.
    /// </summary>
    public static Shape EyePatch() =>
        Egg(0.13f, 0.13f, 0.05f, Ink).At(0, 0, 0.51f).Turned(y: 22)
            + Ring(0.525f, 0.018f, Ink, 20).Scaled(1.03f, 1, 0.97f).Turned(z: -18).Up(0.09f);

    /// <summary>
    /// Turning by 20 degrees puts each lens at x 0.18, in front of the digger's eyes.
    /// </summary>
    public static Shape Spectacles() => Ring(0.155f, 0.022f, Sun, 16).Facing().At(0, 0, 0.53f).Turned(y: 20).Paired();

    public static Shape Veil() => Egg(0.42f, 0.19f, 0.31f, Navy).At(0, -0.24f, 0.24f);

    public static Shape Visor() => Box(0.78f, 0.24f, 0.26f, Navy, 0.1f).At(0, -0.1f, 0.42f)
        + Egg(0.08f, 0.07f, 0.03f, Cyan).At(0.17f, 0.02f, 0.55f).Paired();

    public static Shape Shades() =>
        (Cutout(0.06f, Sun, Star(0.22f, 5, 0.62f)) + Egg(0.11f, 0.11f, 0.05f, Ink)).At(0, 0.01f, 0.53f).Turned(y: 20).Paired();

    /// <summary>
    /// The profile runs out along the underside and back over the top. The extra corners at 0.6 of
    /// the brim give Stetson something to bend between the middle and the rim.
    /// </summary>
    private static Shape Brimmed(Color felt, Color band, float brim) =>
        (Lathe(felt,
            [new(0, -0.04f), new(0.6f * brim, -0.04f), new(brim - 0.04f, -0.04f), new(brim, 0), new(brim - 0.04f, 0.04f),
            new(0.6f * brim, 0.04f), new(0, 0.04f)], 24, smooth: true) + Drum(0.46f, 0.15f, band, 20).Up(0.02f))
            .Turned(x: -6).Up(0.3f);

    /// <summary>Covers the head and leaves an opening for the face.</summary>
    private static Shape Hood(Color cloth, Color hem) =>
        (Lathe(cloth, Arc(Vector2.Zero, 0.59f, -90, 42, 9), 20, smooth: true) + Ring(0.44f, 0.06f, hem, 20).Up(0.39f))
            .Turned(x: 93).Scaled(1.05f, 0.96f, 1);
}
