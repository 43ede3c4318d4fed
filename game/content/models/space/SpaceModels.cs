/*
 * Builds the ship, the two wrecks, the asteroid and the small planet globes. The shapes are made
 * on first use and then kept, while each public call shows a kept shape as a new scene object. The
 * wrecks combine the crater with a tipped ship or rocket hull and then pass through Smoking, which
 * adds the smoke. Globes are kept by planet look, since their scenery and colours come from it.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>What flies, and what has stopped flying.</summary>
public static class SpaceModels
{
    private static readonly Dictionary<PlanetLook, Shape> Globes = [];

    /// <summary>
    /// Canopy and ring share one stretch and one x and z, so the ring follows the rim of the glass.
    /// Parts at the side are given for one side only and doubled by Paired.
    /// </summary>
    private static Shape Pod => field ??= new(
        Egg(0.95f, 0.62f, 1.5f, Snow, 24).PaintedWhere(Tangerine, at => at.Y < -0.1f),
        Dome(0.62f, 0.55f, Cyan).Fading(Frost, 0.2f, 0.7f).Scaled(1, 1, 1.2f).At(0, 0.42f, 0.25f),
        Ring(0.62f, 0.08f, Cobalt).Scaled(1, 1, 1.2f).At(0, 0.46f, 0.25f),
        Cutout(0.16f, Cherry, [(0.6f, 0.4f), (1.6f, -0.5f), (1.6f, -1), (0.5f, -0.7f)]).Turned(x: 90).Paired(),
        Capsule(0.2f, 1, Sun).Turned(x: 90).At(1.6f, 0, -1.2f).Paired(),
        Cutout(0.14f, Cherry, [(0.6f, 0.4f), (1.2f, 1.15f), (1.5f, 1.15f), (1.35f, 0.2f)]).Turned(y: 90),
        Cone(0.36f, 0.45f, Slate, 0.46f).Facing().At(0, 0, -1.25f),
        Ball(0.14f, Sun).At(0.36f, 0.08f, 1.3f).Paired());

    private static Shape Crater => field ??= new(
        Disc(1.3f, Cocoa).Up(0.03f),
        Many(9, i => Rock(0.28f + 0.05f * (i % 3), Bark, i, 5).At(0, 0, 1.25f).Turned(y: 40 * i)),
        Cutout(0.1f, Steel, Cog(0.25f, 6)).Turned(x: 75).At(-1.2f, 0.12f, -1.3f));

    private static Shape CrashedPod => field ??= Crater + Pod.Scaled(0.9f).Turned(28, 140, 14).Up(0.62f);

    /// <summary>
    /// The order of steps matters. Lowering the hull by 4.2 first makes that height the pivot; then
    /// it is shrunk, spun about its own axis, tipped by 128 degrees and last given its heading.
    /// </summary>
    private static Shape CrashedRocket => field ??=
        Crater + RocketModel.Hull.Up(-4.2f).Scaled(0.6f).Turned(y: 180).Turned(x: -128).Turned(y: -35).Up(0.15f);

    /// <summary>
    /// Each pit is lifted to 0.98 from the centre and then turned about it, with tilts from 25 to
    /// 157 degrees, so the seven spread from near the top to near the bottom.
    /// </summary>
    private static Shape Boulder => field ??= Rock(1, Hex(0x9584A8), 3, sides: 12).Up(-0.35f).Scaled(1, 1.15f, 1)
        + Many(7, i =>
            (Ring(0.2f, 0.07f, Hex(0xAE9FBF), 7) + Disc(0.2f, Slate, 7)).Faceted().Up(0.98f).Turned(25 + 22 * i, 137 * i));

    /// <summary>The digger's ship: 3 long, centred, nose along +z, with a child "Flame".</summary>
    public static SceneObject Ship() =>
        Pod.Show("Ship").Holding(RocketModel.Flame().At(0, 0, -1.65f).Turned(x: 90).Moving((it, time) =>
        it.LocalScale = new(0.55f, 0.6f + 0.1f * Rigging.Wave(time, 0.13f), 0.55f)));

    /// <summary>The ship nose down in its crater, smoking.</summary>
    public static SceneObject Wreck() => Smoking(CrashedPod, new(-0.8f, 1.4f, 0.95f));

    /// <summary>The rocket from the planet before, which landed no better.</summary>
    public static SceneObject RocketWreck() => Smoking(CrashedRocket, new(-1.05f, 1.7f, 1.5f));

    /// <summary>
    /// The nozzle is given in the wreck's own space and matched by hand to the turned hull, so a
    /// change to that hull's turn or scale needs a new nozzle point.
    /// </summary>
    private static SceneObject Smoking(Shape shape, Vector3 nozzle)
    {
        var wreck = shape.Show("Wreck");
        wreck.Emit(Effects.Smoke(Steel), nozzle.X, nozzle.Y, nozzle.Z);
        return wreck;
    }

    /// <summary>Radius 1, centred.</summary>
    public static SceneObject Asteroid() => Boulder.Show("Asteroid");

    /// <summary>A planet of radius 1 with its scenery standing out all round.</summary>
    public static SceneObject Globe(PlanetLook look)
    {
        if (!Globes.TryGetValue(look, out var globe))
        {
            // Spreads pieces evenly over the ball: equal steps in height cover equal areas, and
            // 137.5 degrees between neighbours avoids rows. Of nine pieces the first tilts about
            // 27 degrees, the fifth 90 and the last about 153.
            Shape Spread(int count, float turn, Func<int, Shape> piece) =>
                Many(count, i => piece(i).Turned(MathF.Acos(1 - 2 * (i + 0.5f) / count) * Maths.RadToDeg, 137.5f * i + turn));

            // Even pieces are tall and odd ones low, and i / 2 % 4 takes the first four of each
            // list twice. Lifting by 0.98 sinks their feet slightly into the ball.
            Globes[look] = globe = new(
                Ball(1, look.Ground, 32),
                Spread(9, 0, i => Continent(i % 3 == 0 ? look.Cliff[0] : look.Plain.Crust, i)),
                Spread(16, 70, i => (i % 2 == 0 ? look.Scenery.Tall[i / 2 % 4] : look.Scenery.Low[i / 2 % 4])
                    .Scaled(i % 2 == 0 ? 0.22f : 0.34f).Up(0.98f)));
        }
        return globe.Show(look.Name);
    }

    /// <summary>A raised patch that hugs the top of a ball of radius 1.</summary>
    private static Shape Continent(Color color, int seed) =>
        Lathe(color, [new(0.34f, 0.99f), new(0.32f, 1.025f), new(0.16f, 1.025f), new(0, 1.025f)], 18, smooth: true)
            .Changed(corner =>
        {
            // The waves repeat a whole number of times per turn, so the wobbly outline closes
            // without a step. They scale the radius by 0.65 to 1.35.
            float angle = MathF.Atan2(corner.Position.Z, corner.Position.X);
            var spread = corner.Position.XZ * (1 + 0.2f * MathF.Sin(2 * angle + seed) + 0.15f * MathF.Sin(3 * angle + 2 * seed));
            var up = new Vector3(spread.X, 1, spread.Y).Normalized;
            // The old height becomes the distance from the ball's centre. The rim at 0.99
            // therefore ends below the surface, while the top stands out at 1.025.
            return corner with { Position = up * corner.Position.Y, Normal = up };
        });
}
