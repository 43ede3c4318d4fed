/*
 * Assembles the converter from one static body shape plus ornaments that move by themselves. Build
 * hangs them on a "Visual" object, which sits under a bare root. Intake and Outlet are points on
 * the root, so animating the visual leaves them where they are.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The converter: rolls go into the funnel on the left, and diamonds come out of the dome on the right.</summary>
public sealed record ConverterModel(SceneObject Root, SceneObject Visual, SceneObject Intake, SceneObject Outlet)
{
    /// <summary>
    /// Each ornament on the front panel sits slightly ahead of its face at z -0.93, or the panel
    /// would swallow it. The funnel and dome stand at x -0.75 and 0.75, which the floating signs
    /// and Build's two points repeat; move them together.
    /// </summary>
    private static readonly Shape Works = new(
        Slab(3.1f, 0.22f, 2.4f, Paving, 0.5f),
        Box(2.7f, 1.35f, 1.7f, Grape, 0.3f).Up(0.15f),
        Box(2, 0.75f, 0.2f, Cream, 0.1f).At(0, 0.42f, -0.83f),
        Tokens.Roll.Scaled(0.62f, 0.62f, 0.3f).At(-0.62f, 0.8f, -0.98f),
        Cutout(0.1f, Leaf, Arrow(0.24f)).Turned(z: -90).At(0.04f, 0.8f, -0.96f),
        Tokens.Diamond.Scaled(0.62f, 0.62f, 0.3f).At(0.64f, 0.88f, -0.98f),
        (Lathe(Amber, [new(0.3f, 0), new(0.3f, 0.3f), new(0.68f, 0.9f), new(0.6f, 0.9f), new(0, 0.2f)])
            .PaintedWhere(Bark, at => at.XZ.Length() < 0.42f && at.Y > 0.35f)
            + Ring(0.66f, 0.08f, Sun).Up(0.9f)).At(-0.75f, 1.45f, 0),
        (Drum(0.58f, 0.3f, Cobalt) + Ring(0.46f, 0.08f, Frost).Up(0.32f) + Disc(0.44f, Navy).Up(0.31f)).At(0.75f, 1.45f, 0),
        Tube(0.13f, Mist, [(-0.6f, 1.4f, 0.6f), (-0.4f, 2.1f, 0.8f), (0.5f, 2.1f, 0.8f), (0.7f, 1.4f, 0.6f)]));

    private static readonly Shape Gear = Cutout(0.14f, Sun, Cog(0.3f, 6)) + Ball(0.11f, Slate);

    public static ConverterModel Build()
    {
        // The diamond and the roll bob at the same pace with opposite signs, so one sinks while
        // the other rises.
        var visual = Works.Show("Visual").Holding(
            Emblems.Diamond().At(0.75f, 2.5f, 0).Bobbing(1.8f, 0.08f),
            Tokens.Roll.Show("Roll").At(-0.75f, 2.6f, 0).Scaled(0.85f).Bobbing(1.8f, -0.1f).Spinning(z: -90),
            Gear.Show("Gear").At(0, 1.55f, -0.42f).Turned(x: 80).Spinning(z: 90));
        var root = new SceneObject("Converter").Holding(visual);
        return new(root, visual, root.Point("Intake", -0.75f, 2.3f), root.Point("Outlet", 0.75f, 2.3f));
    }
}
