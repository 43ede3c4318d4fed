using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The roll factory: a hopper of dirt on a mangle, with a crank at its side and a tray in front.</summary>
/// <param name="Crank">Free to be turned about its x axis.</param>
/// <param name="Roller">Free to be turned about its z axis.</param>
/// <param name="RibbonPlace">Scaled so that a ribbon 6 wide fits the tray.</param>
public sealed record RollFactoryModel(
    SceneObject Root, SceneObject Visual, SceneObject Crank, SceneObject Roller, SceneObject Dirt, SceneObject StartCube,
    SceneObject RibbonPlace, ParticleEmitter Collect)
{
    /// <summary>The heap's local height when the hopper is full (x) and when it is used up (y).</summary>
    public static readonly Vector2 DirtHeights = new(2.55f, 2.05f);

    private static readonly Shape Works = new(
        Slab(3, 0.22f, 3, Paving, 0.5f),
        Box(2.3f, 1.6f, 1.4f, Cherry, 0.22f).At(0, 0.15f, 0.65f),
        Box(0.26f, 1.35f, 1, Cream, 0.12f).At(1.08f, 0.15f, -0.2f).Paired(),
        Box(1.9f, 0.22f, 1.4f, Navy).At(0, 0.2f, -0.7f),
        Lathe(Cream, [new(0.5f, 0), new(1, 0.85f), new(0.92f, 0.85f), new(0.45f, 0.1f)], 20).At(0, 1.7f, 0.65f),
        Ring(0.98f, 0.1f, Cherry, 20).At(0, 2.56f, 0.65f),
        Ball(0.09f, Sun).Row(3, x: 0.3f).At(0, 1.56f, -0.04f));

    private static readonly Shape Wheel = (Cutout(0.18f, Sun, Cog(0.62f, 8)) + Drum(0.18f, 0.2f, Slate).Facing()
        + Capsule(0.1f, 0.5f, Cherry).Facing().Up(0.36f)).Turned(y: -90);

    private static readonly Shape Mangle = Drum(0.36f, 1.9f, Mist, 12).Striped(Steel, 3).Up(-0.95f).Facing();

    private static readonly Shape Heap =
        Dome(0.78f, 0.6f, Bark) + Many(5, i => Rock(0.16f, Wood, i, 5).At(0, 0.36f, 0.42f).Turned(y: 72 * i));

    private static readonly Shape Sheet = Box(1.6f, 0.08f, 0.9f, Amber, 0.03f);

    public static RollFactoryModel Build()
    {
        var crank = Wheel.Show("Crank").At(1.34f, 1.05f, 0.1f);
        var roller = Mangle.Show("Roller").Turned(y: 90).At(0, 0.95f, -0.25f);
        var dirt = Heap.Show("Dirt").At(0, DirtHeights.X, 0.65f);
        var sheet = Sheet.Show("Sheet").At(0, 0.42f, -0.6f);
        var visual = Works.Show("Visual").Holding(crank, roller, dirt, sheet);
        var root = new SceneObject("Roll factory").Holding(visual);
        var ribbon = root.Point("Ribbon", 0, 0.48f, -1.1f).Turned(x: -90).Scaled(0.27f);
        return new(root, visual, crank, roller, dirt, sheet, ribbon, root.Emit(Effects.RollBurst(), 0, 1.2f, -0.8f));
    }
}
