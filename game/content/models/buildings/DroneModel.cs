/*
 * Builds the drone as a still root with a bobbing hull beneath it, which carries the spinning
 * rotors and bit. Detector and dirt emitter belong to the root, so they follow its path without
 * bobbing.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The drone, facing +z. It hovers about 1 above its origin, so its path may lie on the ground.</summary>
public sealed record DroneModel(SceneObject Root, SceneObject Detector, ParticleEmitter Dirt)
{
    private static readonly Shape Hull = new(
        Egg(0.46f, 0.32f, 0.5f, Snow).PaintedWhere(Teal, at => at.Y < -0.02f),
        Egg(0.3f, 0.15f, 0.2f, Navy).At(0, 0.1f, 0.33f),
        Ball(0.055f, Cyan).At(0.11f, 0.16f, 0.48f).Paired(),
        (Rod(default, new(0, 0.12f, 0.72f), 0.05f, Slate) + Ring(0.3f, 0.05f, Tangerine).At(0, 0.16f, 0.74f))
            .Turned(y: 45).Around(4));

    private static readonly Shape Rotor = Egg(0.26f, 0.025f, 0.06f, Mist, 8) + Ball(0.06f, Slate, 6);
    /// <summary>
    /// Reaches from 0.75 to 0.25 below the hull's centre; with the hull at 1.15, the tip hangs
    /// about 0.4 above the origin.
    /// </summary>
    private static readonly Shape Bit = Cone(0.02f, 0.5f, Mist, 0.24f, 8).Striped(Slate, 2).Up(-0.75f);

    public static DroneModel Build()
    {
        // Matches the hull's four arms at 45, 135, 225 and 315 degrees. The query is lazy and
        // creates objects as it runs, so enumerate it once.
        var rotors = Enumerable.Range(0, 4).Select(i => Heading(45 + 90 * i) * 0.74f)
            .Select(at => Rotor.Show("Rotor").At(at.X, 0.19f, at.Y).Spinning(y: 1300));
        var hull = Hull.Show("Hull", Finishes.Outlined).At(0, 1.15f, 0).Bobbing(1.3f, 0.07f)
            .Holding([.. rotors, Bit.Show("Bit").Spinning(y: 700)]);
        var root = new SceneObject("Drone").Holding(hull);
        return new(root, root.Point("Detector", y: 1), root.Emit(Effects.DirtSpray(), y: 0.3f));
    }
}
