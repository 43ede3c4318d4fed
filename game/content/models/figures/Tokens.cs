using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The things that the game is about, in the same form wherever they turn up.</summary>
public static class Tokens
{
    private static readonly Color Groove = Hex(0xB85A22);

    /// <summary>Radius 0.5, centred.</summary>
    public static readonly Shape Diamond = Gem(0.5f, Hex(0x00AEFF));

    /// <summary>Radius 0.4 and 0.6 long, centred, with a spiral end towards the camera.</summary>
    public static readonly Shape Roll =
        (Drum(0.4f, 0.6f, Amber, 16).Up(-0.3f) + Spiral().Up(0.305f) + Spiral().Up(0.305f).Turned(z: 180)).Facing()
        + Box(0.55f, 0.12f, 0.58f, Amber, 0.04f).At(0.26f, -0.4f, 0);

    /// <summary>The same from a quarter of the triangles, for where rolls are small or many.</summary>
    public static readonly Shape SmallRoll = new Shape(
        Cone(0.4f, 0.6f, Amber, 0.4f, 10),
        (Band(0.2f, 0.28f, Groove, 8) + Disc(0.1f, Groove, 5)).Up(0.61f)).Up(-0.3f).Facing();

    /// <summary>Upright on its tip, 2 tall and white where it is metal.</summary>
    public static Shape Spade(Color metal) => new(
        Cutout(0.14f, metal, Symmetric((0, 0), (0.26f, 0.12f), (0.42f, 0.38f), (0.44f, 0.85f), (0.12f, 0.85f), (0.1f, 1))),
        Drum(0.07f, 0.8f, Bark, 8).Up(0.9f),
        Ring(0.18f, 0.06f, metal, 10).Facing().Scaled(1.2f, 0.9f, 1).Up(1.83f));

    private static Shape Spiral()
    {
        static IEnumerable<(float, float)> Edge(float offset) => Enumerable.Range(0, 28)
            .Select(i => Heading(-27 * i) * (offset + 0.009f * i)).Select(point => (point.X, point.Y));
        return Decal(Groove, [.. Edge(0.03f), .. Edge(0.085f).Reverse()]);
    }
}
