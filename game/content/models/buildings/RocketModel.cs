/*
 * Offers the rocket standing on its launch pad, the rocket in flight, and the flame alone. The
 * first two share one hull shape, whose origin is on its axis just below the nozzle. On the pad it
 * is paired with a gantry and steam, in flight with the flame.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The rocket to the next planet.</summary>
public static class RocketModel
{
    /// <summary>
    /// Spans y 0.2 to 6.2. The nose cone starts slightly wider and lower than the body ends, and
    /// the ring at 4.7 covers that seam. Turning the fins by 45 degrees keeps them clear of the
    /// porthole, which faces -z.
    /// </summary>
    internal static readonly Shape Hull = new(
        Vase(Snow, [(0.6f, 0.7f), (1.15f, 2), (1.12f, 3.7f), (0.82f, 4.7f)], 24),
        Vase(Cherry, [(0.84f, 4.68f), (0.55f, 5.5f), (0, 6.2f)], 24),
        Ring(0.83f, 0.07f, Sun, 24).Up(4.7f),
        Cone(0.84f, 0.4f, Cherry, 1.01f, 24).Up(1.15f),
        Cone(0.68f, 0.55f, Slate, 0.42f).Up(0.2f),
        (Ring(0.42f, 0.1f, Cobalt) + Dome(0.4f, 0.16f, Cyan) + Egg(0.1f, 0.04f, 0.14f, Snow).At(-0.14f, 0.14f, 0.12f))
            .Turned(x: -84).At(0, 3.5f, -1.1f),
        Ball(0.09f, Cobalt).Row(2, y: 0.35f).At(0, 2.45f, -1.12f),
        Cutout(0.24f, Cherry, [(0.75f, 0.95f), (1.3f, 0.6f), (1.45f, 0), (1.7f, 0), (1.78f, 1), (1.55f, 1.8f), (1, 2.45f)])
            .Turned(y: 45).Around(4));

    private static readonly Shape Pad = new(
        Drum(1.75f, 0.3f, Paving, 32),
        Band(1.4f, 1.64f, Sun, 32).Striped(Navy, 8).Up(0.31f),
        (Drum(0.07f, 4, Tangerine, 6).Row(2, x: 0.5f).Row(2, z: 0.5f)
            + Block(0.66f, 0.1f, 0.66f, Tangerine).Row(5, y: 0.85f).Up(2.25f)
            + Ball(0.16f, Cherry).Up(4.2f)).At(-1.65f, 0, 0.7f),
        Box(0.9f, 0.14f, 0.3f, Mist).At(-1.1f, 3.1f, 0.6f));

    /// <summary>
    /// The mouth is at y = 0 and the tip at -2.6, so the flicker, which scales it about its origin,
    /// stretches the tip while the mouth stays in the nozzle.
    /// </summary>
    private static readonly Shape Fire =
        Vase(Cherry, [(0, -2.6f), (0.4f, -1.5f), (0.8f, -0.5f), (0.45f, 0)]).Fading(Hex(0xFFF27A), -2.4f, -0.4f);

    /// <summary>Ready to go, letting off steam.</summary>
    public static SceneObject OnPad()
    {
        // The 0.3 lift is the height of the pad's drum. Since the hull swells about its foot, it
        // doesn't sink into the pad.
        var pad = Pad.Show("Launch pad").Holding(Hull.Show("Rocket").At(0, 0.3f, 0).Breathing(2.2f, 0.008f));
        // Emitted from the pad rather than the hull, so the steam is not scaled with the
        // breathing.
        pad.Emit(Effects.Smoke(Snow), 0.7f, 0.4f, -0.6f);
        pad.Emit(Effects.Smoke(Snow), -0.7f, 0.4f, -0.6f);
        return pad;
    }

    /// <summary>Under power: 6 long, from its nozzle at the origin up to its nose.</summary>
    public static SceneObject Flying() => Hull.Show("Rocket").Holding(Flame().At(0, 0.25f, 0));

    /// <summary>A flickering jet that points down from its origin.</summary>
    public static SceneObject Flame() => Fire.Show("Flame", Finishes.Glow).Breathing(0.13f, 0.14f);
}
