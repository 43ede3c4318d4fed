/*
 * Builds the smithy as one static shape with a swinging hammer, a bobbing sign and sparkles over
 * the anvil. The hammer's post, the anvil and the sparkles are placed by separate numbers that
 * have to agree for the blow to land.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The smithy: a giant spade for a sign, an anvil with a hammer at work, and a striped awning.</summary>
public static class ShovelStationModel
{
    private static readonly Shape Smithy = new(
        Slab(3, 0.22f, 2.8f, Paving, 0.5f),
        Box(2.4f, 1.7f, 1.1f, Cream, 0.14f).At(0, 0.15f, 0.75f),
        Box(1.5f, 0.7f, 0.1f, Cocoa).At(0, 0.65f, 0.2f),
        Many(7, i => (Box(0.4f, 0.16f, 1.5f, i % 2 == 0 ? Leaf : Snow)
            + Egg(0.2f, 0.16f, 0.08f, i % 2 == 0 ? Leaf : Snow, 10).At(0, 0, -0.72f))
            .At(0.39f * (i - 3), 0, 0)).Turned(x: -18).At(0, 1.95f, 0.68f),
        Drum(0.48f, 0.35f, Bark).At(-0.45f, 0.2f, -0.75f),
        Cutout(0.46f, Navy, [(-0.36f, 0), (0.36f, 0), (0.18f, 0.22f), (0.46f, 0.32f), (0.46f, 0.52f),
            (-0.78f, 0.52f), (-0.5f, 0.3f), (-0.18f, 0.22f)])
            .At(-0.45f, 0.55f, -0.75f),
        Box(0.42f, 0.07f, 0.24f, Tangerine, 0.03f).At(-0.45f, 1.07f, -0.75f),
        Drum(0.16f, 0.95f, Bark).At(0.7f, 0.2f, -0.75f));

    /// <summary>
    /// The origin is the pivot and the handle points to -x. From the post at x 0.7, the head
    /// reaches 0.7 - 1.15 = -0.45, the anvil's x, and at angle 0 its underside meets the tangerine
    /// workpiece there.
    /// </summary>
    private static readonly Shape Hammer =
        Capsule(0.06f, 1.15f, Wood).Turned(z: 90) + Box(0.34f, 0.5f, 0.34f, Cherry).At(-1.15f, -0.1f, 0);

    private static readonly Shape Sign = Tokens.Spade(Mist).Up(-1).Turned(z: 125).Scaled(1.2f);

    /// <summary>
    /// The hammer's angle is the smaller of two ramps over each second: it climbs to -55 degrees at
    /// 0.85, then drops to 0 at 1. At 0.925 it is halfway down, at -27.5.
    /// </summary>
    public static SceneObject Build()
    {
        // It rises slowly and falls at once.
        var hammer = Hammer.Show("Hammer").At(0.7f, 1.22f, -0.75f)
            .Moving((it, time) =>
                it.Turned(z: -55 * Math.Min(Maths.Repeat(time, 1) / 0.85f, (1 - Maths.Repeat(time, 1)) / 0.15f)));
        var smithy = Smithy.Show("Shovel station")
            .Holding(hammer, Sign.Show("Sign", Finishes.Outlined).At(0, 2.95f, 0.8f).Turned(x: 35).Bobbing(2.4f, 0.08f));
        smithy.Emit(Effects.Twinkle(radius: 0.35f, rate: 4), -0.45f, 1.25f, -0.8f);
        return smithy;
    }
}
