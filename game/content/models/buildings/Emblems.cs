using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>Signs that float over a building.</summary>
public static class Emblems
{
    private static readonly Shape Dashes = Decal(Sun, Star(0.17f, 3)).At(0, 0.05f, 1.12f).Around(10);
    private static readonly Shape Pointer = Cutout(0.3f, Sun, Arrow(0.65f)).Turned(35, 0, 180);
    private static readonly Shape Badge = new Shape(
        Drum(0.38f, 0.14f, Cherry).Facing(),
        (Capsule(0.065f, 0.34f, Snow, 6).Up(-0.07f) + Ball(0.07f, Snow, 6).Up(-0.19f)).At(0, 0, -0.14f)).Turned(x: 45);

    /// <summary>It leans back, since from above a diamond is a mere hexagon.</summary>
    public static SceneObject Diamond() => Tokens.Diamond.Show("Emblem", Finishes.Jewel).Turned(x: 40).Spinning(y: 70);

    /// <summary>A ring of arrowheads that circles a pad: there is a level to buy.</summary>
    public static SceneObject UpgradeRing() =>
        new SceneObject("Upgrade").Holding(Dashes.Show("Ring", Finishes.Glow).Spinning(y: 25));

    /// <summary>A big arrow that bounces on its tip: stand here.</summary>
    public static SceneObject GuideArrow() =>
        new SceneObject("Guide").Holding(Pointer.Show("Arrow", Finishes.Outlined).Hopping(0.6f, 0.5f));

    /// <summary>A wagging exclamation mark: the player can afford it.</summary>
    public static SceneObject Notice() =>
        new SceneObject("Notice") { Components = { new Legible { m_Reach = 0.45f } } }
            .Holding(Badge.Show("Badge", Finishes.Trim).Rocking(0.7f, z: 12).Breathing(0.7f, 0.1f));
}
