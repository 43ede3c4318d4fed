/*
 * Models the candy planet's sweets and cakes as shapes and sorts them into a Scenery. Make runs
 * when the planet's look is first asked for its Scenery, which then keeps the result. Chained
 * Shape calls take effect in written order, so a turn after a move swings a piece round the
 * origin.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>Lollipops, canes, gumdrops and cake.</summary>
public static class CandyScenery
{
    private static readonly Color Wafer = Hex(0xEDB468);
    /// <summary>
    /// Cupcake reads entries 1 to 4 and passes over Snow, so a shorter list would throw there.
    /// </summary>
    private static readonly Color[] Sugars = [Snow, Sun, Mint, Cyan, Grape];

    public static Scenery Make() => new(
        Tall: [Lollipop(Cherry), Cane(), Cornet(Mint), Lollipop(Grape), Cornet(Cream)],
        Low: [Gumdrops(Mint, Sun), Doughnut(Cocoa), Gumdrops(Grape, Cherry), Swirl(Snow), Doughnut(Cyan)],
        Tiny: [.. Sugars.Select(color => Sprinkle(color).Up(0.05f))],
        Landmarks: [Cupcake(), Cake()],
        Crust: Patterns.Waffle, Motes: [Snow, Mint, Sun], Fall: 0.4f);

    private static Shape Sprinkle(Color color) => Capsule(0.055f, 0.32f, color, 4).Up(-0.16f).Turned(z: 90);

    private static Shape Lollipop(Color color) =>
        Cone(0.06f, 1.2f, Cream, 0.06f, 5) + Egg(0.58f, 0.16f, 0.58f, Snow, 12).Striped(color, 6).Turned(x: -62).Up(1.5f);

    /// <summary>
    /// Height picks the stripes while the cane is straight: 0.5 stays Snow, 0.6 and 0.9 turn
    /// Cherry. From 1.15 up it bends over, so x decides.
    /// </summary>
    private static Shape Cane() => Tube(0.14f, Snow,
        [(0, 0, 0), (0, 0.4f, 0), (0, 0.8f, 0), (0, 1.3f, 0), (0.1f, 1.8f, 0), (0.6f, 1.85f, 0), (0.7f, 1.35f, 0)], sides: 6)
        .PaintedWhere(Cherry,
            at => at.Y < 1.15f ? at.Y % 0.4f is > 0.14f and < 0.26f || at.Y % 0.8f < 0.4f : at.X is > 0.04f and < 0.45f);

    private static Shape Cornet(Color scoop) => new(
        Cone(0.1f, 1.05f, Wafer, 0.42f, 8),
        Ball(0.48f, scoop, 12).Up(1.3f),
        Ring(0.4f, 0.13f, scoop, 8).Up(1.07f),
        Ball(0.13f, Cherry, 6).Up(1.85f));

    private static Shape Gumdrops(Color big, Color small) =>
        Dome(0.38f, 0.62f, big, 10).Fading(big.Lighter(0.4f), 0, 0.7f) + Dome(0.25f, 0.4f, small, 8).At(0.52f, 0, -0.15f);

    private static Shape Doughnut(Color icing) => Ring(0.33f, 0.19f, Wafer, 12).PaintedWhere(icing, at => at.Y > 0.02f).Up(0.18f);

    private static Shape Swirl(Color color, int sides = 8) =>
        Many(2, i => Egg(0.44f - 0.13f * i, 0.17f, 0.44f - 0.13f * i, color, sides).Up(0.12f + 0.19f * i))
        + Cone(0.2f, 0.3f, color, sides: sides).Up(0.42f);

    /// <summary>
    /// Sprinkles alternate between the two tiers of the scaled Swirl. Their first turn spins them
    /// in place; the last, after the move, spreads them 30 degrees apart.
    /// </summary>
    private static Shape Cupcake() => new(
        Cone(1, 1.2f, Cyan, 1.35f, 24).Striped(Frost, 12),
        Swirl(Cream, 20).Scaled(3.2f, 2.5f, 3.2f).Up(1.1f),
        Ball(0.32f, Cherry).Up(2.95f),
        Many(12, i => Sprinkle(Sugars[1 + i % 4]).Turned(y: i * 50)
            .At(0, i % 2 == 0 ? 1.68f : 2.17f, i % 2 == 0 ? 1.14f : 0.76f).Turned(y: i * 30)));

    /// <summary>
    /// Tiers start at 0.1, 0.82 and 1.54, so the top one ends at 2.24, just under the cone at 2.25.
    /// </summary>
    private static Shape Cake() => new(
        Drum(1.6f, 0.12f, Snow),
        Many(3, i => (Drum(1.35f - 0.36f * i, 0.7f, i == 1 ? Mint : Cocoa) + Drum(1.39f - 0.36f * i, 0.18f, Cream).Up(0.56f)
            + Ball(0.13f, Cherry, 8).At(0, 0.8f, 1.2f - 0.36f * i).Around(10 - 2 * i)).Up(0.1f + 0.72f * i)),
        Cone(0.1f, 0.7f, Cyan, 0.1f).Up(2.25f),
        Egg(0.13f, 0.22f, 0.13f, Sun).Up(3.15f));
}
