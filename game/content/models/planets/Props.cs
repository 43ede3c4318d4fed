/*
 * Builds small merged shapes from Kit primitives in the caller's colours. Nothing is kept between
 * calls, so a caller that shows a prop often holds on to the result, as SkyModel does with its
 * rubble.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>
/// Plants and stones that turn up on several planets, in each one's colours. They are many, so they have few sides.
/// </summary>
public static class Props
{
    public static Shape Boulders(Color stone, int seed) =>
        Rock(0.48f, stone, seed) + Rock(0.26f, stone.Darker(0.08f), seed + 1, sides: 5).At(0.48f, 0, -0.2f);

    public static Shape Pebbles(Color stone) =>
        Dome(0.13f, 0.08f, stone, 6) + Dome(0.08f, 0.06f, stone, 4).At(0.24f, 0, 0.08f);

    /// <summary>
    /// The three blades stand at x = -0.07, 0 and 0.07 and are turned 28, 0 and -28 degrees, with
    /// the middle one tallest. Normals that all point up light them evenly, like the ground they
    /// grow from.
    /// </summary>
    public static Shape Tuft(Color blade) => Many(3, i =>
        Lathe(blade, [new(0.06f, 0), new(0, i == 1 ? 0.32f : 0.24f)], 3).Turned(z: 28 - 28 * i).At(0.07f * (i - 1), 0, 0))
        .Changed(corner => corner with { Normal = Vector3.Up });

    public static Shape Bush(Color leaves) => new Shape(
        Dome(0.48f, 0.62f, leaves, 10), Dome(0.34f, 0.42f, leaves, 8).At(0.42f, 0, -0.08f),
        Dome(0.3f, 0.36f, leaves, 8).At(-0.38f, 0, -0.14f))
        .Fading(leaves.Lighter(0.2f), 0.1f, 0.7f);

    /// <summary>
    /// Each tier is faded before it is lifted, so the range 0.05 to 0.55 counts from its own base.
    /// The bases lie at 0.35, 0.85 and 1.35, lower than the tip of the tier beneath, which leaves
    /// no gap.
    /// </summary>
    public static Shape Fir(Color needles, Color tips) => Cone(0.14f, 0.5f, Bark, 0.12f, 5) + Many(3, i =>
        Cone(0.72f - 0.17f * i, 0.9f - 0.08f * i, needles, sides: 8).Fading(tips, 0.05f, 0.55f).Up(0.35f + 0.5f * i));

    /// <summary>
    /// The spots get sides - 5 sides, so 8 is the least that still leaves them triangles.
    /// </summary>
    public static Shape Toadstool(Color cap, int sides = 10) => new(
        Cone(0.17f, 0.42f, Cream, 0.12f, sides - 3),
        Dome(0.42f, 0.34f, cap, sides).Up(0.36f),
        Dome(0.085f, 0.035f, Snow, sides - 5).Turned(x: 42).At(0, 0.585f, 0.285f).Around(5),
        Dome(0.09f, 0.03f, Snow, sides - 5).Up(0.69f));

    public static Shape Crystals(Color color) => new(
        Shard(0.24f, 1.05f, color).Turned(z: -6),
        Shard(0.17f, 0.66f, color).Turned(-10, 30, 30).At(-0.16f, -0.04f, -0.05f),
        Shard(0.15f, 0.52f, color).Turned(-22, 0, -34).At(0.16f, -0.04f, -0.1f));

    /// <summary>A round patch of ground for a landmark to stand on.</summary>
    public static Shape Mound(Color color) => Dome(1.6f, 0.22f, color, 20);
}
