using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>
/// The milling machine: a great drill in a gantry, over a seam of crystal. It is made to be shown at scale 0.8.
/// </summary>
/// <param name="Head">The drill, which is free to be turned about y.</param>
public sealed record MillModel(
    SceneObject Root, SceneObject Visual, SceneObject Head, ParticleEmitter Crystals,
    ParticleEmitter Dirt, ParticleEmitter Collect)
{
    private static readonly Shape Frame = new(
        Slab(3.7f, 0.3f, 3.3f, Paving, 0.7f),
        Ring(0.8f, 0.14f, Sun, 24).Striped(Navy, 6).At(0, 0.32f, -0.6f),
        Disc(0.8f, Cocoa).At(0, 0.32f, -0.6f),
        Props.Crystals(Cyan).Scaled(0.85f).At(1.2f, 0.3f, -1).Paired(),
        (Box(0.8f, 0.6f, 1.3f, Navy, 0.14f) + Box(0.55f, 3, 0.7f, Cobalt, 0.14f)).At(1.4f, 0.25f, 0.75f).Paired(),
        Box(3.5f, 0.6f, 0.85f, Cobalt, 0.2f).At(0, 3, 0.75f),
        Box(1.6f, 1, 1.3f, Sun, 0.26f).At(0, 2.8f, 0.7f),
        Ball(0.1f, Mist).At(1.4f, 3.3f, 0.32f).Paired(),
        Box(0.16f, 0.4f, 0.1f, Navy).Row(3, x: 0.3f).At(0, 3.12f, 0.05f),
        Drum(0.18f, 0.6f, Steel).At(1.3f, 3.55f, 0.8f));

    private static readonly Shape Drill = new(
        Cone(0.06f, 1.75f, Steel, 0.7f, 12),
        Tube(0.05f, Snow, [.. Enumerable.Range(0, 16).Select(i => Thread(i / 15f))], tip: 0.11f, sides: 5),
        Drum(0.76f, 0.3f, Tangerine, 12).Striped(Sun, 6).Up(1.75f),
        Drum(0.26f, 0.9f, Mist).Up(2));

    public static MillModel Build()
    {
        var head = Drill.Show("Head");

        // The drill leans back, or its top would hide it from the camera.
        var mount = new SceneObject("Mount").At(0, 0.3f, -0.75f).Turned(x: 22).Holding(head);
        var visual = Frame.Show("Visual").Holding(mount, Emblems.Diamond().At(0, 4.5f, 0.75f).Scaled(1.25f));
        var root = new SceneObject("Mill").Holding(visual);
        root.Emit(Effects.Smoke(Snow), 1.3f, 4.2f, 0.8f);
        return new(root, visual, head,
            root.Emit(Effects.DiamondTrickle(), 0, 0.6f, -0.6f), root.Emit(Effects.Chips(Wood), 0, 0.4f, -0.75f),
            root.Emit(Effects.DiamondBurst(), y: 2));
    }

    private static (float, float, float) Thread(float t) =>
        (Heading(1080 * t).X * (0.1f + 0.62f * t), 0.1f + 1.55f * t, Heading(1080 * t).Y * (0.1f + 0.62f * t));
}
