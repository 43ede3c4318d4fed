using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

public enum PadIcon { Diamonds, Rolls, Upgrade, Shovel, Convert, Spin, Launch }

/// <summary>The marks on the ground where the player should stand.</summary>
public static class PadModels
{
    /// <summary>
    /// The radius of a pad's disc. Two pads of a machine stand 2.5 apart, so that a digger whose boots touch one is clear of
    /// the other.
    /// </summary>
    public const float PadRadius = 0.9f;

    /// <summary>The radius of a build spot's disc, whose dashed ring runs just inside its edge.</summary>
    public const float PlotRadius = 1.1f;

    private static readonly Dictionary<PadIcon, Shape> Built = [];

    private static readonly Shape Plot = new(
        Drum(PlotRadius, 0.05f, Navy, 40),
        Block(0.36f, 0.05f, 0.13f, Snow).At(0, 0.03f, PlotRadius - 0.2f).Around(10));

    private static readonly Shape DiamondPlot = Plot + DiamondMark().Up(0.06f), RollPlot = Plot + RollMark().Up(0.06f);

    /// <summary>A round button of <see cref="PadRadius"/>.</summary>
    public static SceneObject Pad(PadIcon icon)
    {
        if (!Built.TryGetValue(icon, out var shape))
        {
            var (color, mark) = Design(icon);
            var button = Cone(1, 0.07f, Snow, 0.98f, 28) + Disc(0.87f, color, 28).Up(0.075f) + mark.Up(0.085f);
            Built[icon] = shape = button.Scaled(PadRadius, 1, PadRadius);
        }
        var pad = shape.Show("Pad", Finishes.Ground);

        // Its icon shows through the objective arrow, which would otherwise be read as the pad's own.
        pad.Add(new Legible { m_Reach = 0.9f * PadRadius });
        return pad;
    }

    /// <summary>A dashed disc that shows the currency that it takes.</summary>
    public static SceneObject BuildSpot(bool takesDiamonds) =>
        (takesDiamonds ? DiamondPlot : RollPlot).Show("Plot", Finishes.Ground);

    /// <summary>Turns a fresh model into a small, pale promise of itself, which hovers over its origin.</summary>
    public static SceneObject Ghost(SceneObject model, float scale = 0.55f)
    {
        foreach (var renderer in model.FindAllInChildren<MeshRenderer>())
            renderer.Materials = [.. renderer.Materials.Select(_ => Finishes.Ghost)];
        foreach (var emitter in model.FindAllInChildren<ParticleEmitter>())
            emitter.Owner.Active = false;
        return new SceneObject("Ghost").Holding(model.At(0, 0.35f, 0).Scaled(scale).Bobbing(2.4f, 0.1f).Rocking(5, y: 16));
    }

    private static (Color Color, Shape Mark) Design(PadIcon icon) => icon switch
    {
        PadIcon.Diamonds => (Hex(0x2B62D9), DiamondMark()),
        PadIcon.Rolls => (Hex(0xD9532B), RollMark()),
        PadIcon.Upgrade => (Leaf, Decal(Snow, Arrow(0.58f))),
        PadIcon.Shovel => (Amber, Decal(Snow, Symmetric(
            (0, -0.66f), (0.3f, -0.44f), (0.38f, 0.02f), (0.08f, 0.02f), (0.08f, 0.46f), (0.26f, 0.46f), (0.26f, 0.64f),
            (0, 0.64f)))),
        PadIcon.Convert => (Grape, Decal(Snow, Arrow(0.33f)).Scaled(0.9f, 1, 1.4f).Turned(y: 90).At(0.1f, 0, 0.29f).Around(2)),
        PadIcon.Spin => (Berry, Decal(Sun, Star(0.66f))),
        _ => (Cherry, Decal(Snow,
            Symmetric((0, 0.7f), (0.2f, 0.42f), (0.26f, 0), (0.48f, -0.28f), (0.48f, -0.52f), (0.2f, -0.36f), (0, -0.36f)))
            + Disc(0.12f, Cobalt).At(0, 0.005f, 0.18f) + Decal(Sun, Symmetric((0, -0.72f), (0.13f, -0.42f)))),
    };

    private static Shape DiamondMark() => new(
        Decal(Cyan, Symmetric((0, -0.58f), (0.6f, 0.14f), (0.33f, 0.48f))),
        Decal(Frost, Symmetric((0.6f, 0.14f), (0.33f, 0.48f))).Up(0.004f),
        Decal(Snow, Symmetric((0.25f, 0.14f), (0, 0.48f))).Up(0.008f),
        Decal(Hex(0x86E8FF), Symmetric((0.25f, 0.14f), (0, -0.58f))).Up(0.004f));

    private static Shape RollMark() => Tokens.Roll.Turned(x: 90).Scaled(1.3f, 0.03f, 1.3f).At(-0.04f, 0, 0.03f);
}
