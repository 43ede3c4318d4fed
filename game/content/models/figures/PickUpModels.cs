using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>What the player collects.</summary>
public static class PickUpModels
{
    // A buried crystal is tipped by up to a right angle, so it has a point on every side but the bottom.
    private static readonly Shape Cluster = new(
        Shard(0.22f, 0.88f, Hex(0x00C4FF)),
        Shard(0.16f, 0.7f, Hex(0x00A2FF)).Turned(x: 58).Around(4));

    private static readonly Shape MegaCluster = Cluster.Changed(corner =>
        corner with { Color = new(1, 0.12f + corner.Color.R, 0.62f + corner.Color.R / 2) }).Scaled(1.75f);

    private static readonly Shape FlyingGem = Tokens.Diamond.Scaled(0.6f), FlyingCoil = Tokens.SmallRoll.Scaled(0.65f);

    private static readonly Shape Halo =
        Band(0.78f, 0.88f, Snow, 24) + Decal(Sun, Star(0.17f, 4, 0.4f)).At(0, 0, 1.08f).Around(6);

    private static readonly Shape Gems = Tokens.Diamond.Scaled(1.15f) + Tokens.Diamond.Scaled(0.5f).At(0, -0.3f, 0.62f).Around(3);
    private static readonly Shape Rolls = (Tokens.Roll.At(0.38f, -0.3f, 0).Paired() + Tokens.Roll.Up(0.36f)).Scaled(0.8f);
    private static readonly Shape GoldenSpade = Tokens.Spade(Sun).Up(-1).Scaled(0.9f).Turned(z: -30);

    /// <summary>Centred on its origin; it pokes out of a crust 0.35 thick from any height in it, however it is turned.</summary>
    public static SceneObject Crystal(bool mega = false)
    {
        var crystal = (mega ? MegaCluster : Cluster).Show("Crystal", Finishes.Jewel);
        crystal.Emit(Effects.Twinkle(radius: mega ? 1.1f : 0.6f, rate: mega ? 3 : 0.7f));
        return crystal;
    }

    public static SceneObject FlyingDiamond() =>
        new SceneObject("Diamond").Holding(FlyingGem.Show("Gem", Finishes.Jewel).Turned(x: 40).Spinning(y: 300));

    public static SceneObject FlyingRoll() =>
        new SceneObject("Roll").Holding(FlyingCoil.Show("Coil", Finishes.Trim).Turned(y: 25).Spinning(z: 400));

    public static SceneObject DiamondBonus() => Bonus(Gems.Show("Gems", Finishes.Jewel).Turned(x: 40).Spinning(y: 110));

    public static SceneObject RollBonus() => Bonus(Rolls.Show("Rolls", Finishes.Outlined).Turned(x: 30).Rocking(2, y: 35));

    public static SceneObject ShovelBonus() =>
        Bonus(GoldenSpade.Show("Spade", Finishes.Outlined).Turned(x: 35).Rocking(2, y: 35));

    /// <summary>A prize that floats about its origin in a ring of stars.</summary>
    private static SceneObject Bonus(SceneObject prize)
    {
        var halo = new SceneObject("Halo").Turned(x: -35).Holding(Halo.Show("Ring", Finishes.Glow).Scaled(1.15f).Spinning(y: 50));
        var bonus = new SceneObject("Bonus").Holding(prize.Bobbing(1.4f, 0.12f), halo);
        bonus.Emit(Effects.Twinkle(radius: 1, rate: 6));
        return bonus;
    }
}
