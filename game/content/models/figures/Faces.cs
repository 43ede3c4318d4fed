using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The one face that all the figures wear, made for a head of radius 1 that looks along +z.</summary>
public static class Faces
{
    private static readonly Shape Eyes = new(
        Egg(0.135f, 0.2f, 0.07f, Ink, 10).At(0, 0, 0.98f).Turned(y: 21).Paired(),
        Ball(0.05f, Snow, 6).At(0.03f, 0.075f, 1.025f).Turned(y: 21)
            + Ball(0.05f, Snow, 6).At(0.03f, 0.075f, 1.025f).Turned(y: -21));

    private static readonly Shape Smile = new(
        Tube(0.03f, Cocoa, [(-0.15f, -0.24f, 0.96f), (0, -0.38f, 0.94f), (0.15f, -0.24f, 0.96f)], sides: 4),
        Egg(0.15f, 0.1f, 0.04f, Hex(0xFF8F9E), 8).At(0, 0, 0.975f).Turned(14, 37).Paired());

    /// <summary>A blinking face for a head with these radii.</summary>
    public static SceneObject Build(Vector3 head)
    {
        // Counted from its birth, so that no portrait catches it with its eyes shut.
        float born = Time.Now;
        var eyes = Eyes.Show("Eyes", Finishes.Glow)
            .Moving((it, _) => it.LocalScale = new(1, Maths.Repeat(Time.Now - born, 3.7f) > 3.58f ? 0.15f : 1, 1));
        return new SceneObject("Face") { LocalScale = head }.Holding(eyes, Smile.Show("Smile", Finishes.Glow));
    }
}
