/*
 * Builds a planet's lighting, weather, drifting rocks and far planets under one "Sky" object. The
 * material and the two rock shapes are kept per look, while the far planets are shared by all
 * looks and only tinted. Everything that drifts goes through Adrift, which on each update places
 * it relative to the camera's view as found by InView.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>A planet's light and sky, and the rocks and far planets that drift beneath its islands.</summary>
public static class SkyModel
{
    private const int Rocks = 14;

    private static readonly Dictionary<PlanetLook, (Material Sky, Shape Islet, Shape Rubble)> Built = [];
    private static readonly Shape[] FarPlanets = [Ringed(Rose, Cream), Banded(Mint), Ringed(Amber, Lilac), Banded(Lilac)];

    public static SceneObject Build(PlanetLook look)
    {
        // Needs at least four cliff colours in the look, since the rubble takes Cliff[3].
        if (!Built.TryGetValue(look, out var made))
            Built[look] = made = (Backdrop(look), Islet(look), Props.Boulders(look.Cliff[3], 2));

        var sky = new SceneObject("Sky");
        sky.Add(new Lighting
        {
            SunDirection = new(0.42f, -0.85f, 0.3f),
            SunColor = look.Sunlight,
            ShadeColor = look.Shade,
            Sky = made.Sky
        });
        // The emitter follows the view at height 3, so a small cloud of motes is enough for the
        // whole planet.
        sky.Emit(Effects.Weather(look.Scenery.Motes, -look.Scenery.Fall))
            .Owner.Moving((air, _) => air.Position = InView(height: 3));
        // A fixed seed, so each planet has the same arrangement of rocks.
        var random = new Random(7);
        for (int i = 0; i < Rocks; i++)
        {
            var rock = (i % 2 == 0 ? made.Islet : made.Rubble).Show("Rock", Finishes.Distant).Scaled(random.Between(0.8f, 1.5f));
            // Depths start at 12 because the islands' cliffs reach down to about 11.
            sky.AddChild(Adrift(rock.Spinning(y: random.Between(-9, 9)), Spaced(i),
                depth: random.Between(12, 22), period: 56, speed: 0.3f));
        }
        foreach (var (i, planet) in FarPlanets.Index())
        {
            var globe = planet.Show("Far planet", Finishes.Distant).Scaled(i % 2 == 0 ? 3.6f : 2.2f).Turned(20, 0, 20 - 15 * i);
            // The shapes are shared, so the tint of this planet's sky goes on the renderer and not
            // into the shape.
            globe.Get<MeshRenderer>().Color = look.Sky.Bottom.Lighter(0.7f);
            sky.AddChild(Adrift(globe, Spaced(i), depth: 70, period: 110, speed: 0));
        }
        return sky;
    }

    public static Material Backdrop(PlanetLook look) =>
        Material.Sky(look.Sky.Top, Color.Lerp(look.Sky.Top, look.Sky.Bottom, 0.45f), look.Sky.Bottom);

    /// <summary>Points in the unit square that keep their distance from each other, however many are taken.</summary>
    private static Vector2 Spaced(int i) => new((0.12f + 0.7549f * i) % 1, (0.7f + 0.5698f * i) % 1);

    /// <summary>
    /// What leaves the camera's surroundings on one side comes back on the other, so a few things fill the whole sky.
    /// </summary>
    private static SceneObject Adrift(SceneObject thing, Vector2 place, float depth, float period, float speed) =>
        thing.Moving((it, time) =>
    {
        // The corner of a square, one period wide, centred on the view at that depth. The period
        // has to exceed what the camera sees there, or things would be seen to jump.
        var corner = InView(-depth).XZ - new Vector2(period / 2);
        // With a period of 56, a corner at -28 and a place of 0.9, the offset is 50.4 + 28 = 78.4.
        // It wraps to 22.4, and the thing lands at -5.6, which is 50.4 less one period.
        var offset = place * period + Vector2.UnitX * speed * time - corner;
        it.Position = new(corner.X + Maths.Repeat(offset.X, period), -depth, corner.Y + Maths.Repeat(offset.Y, period));
    });

    /// <summary>The middle of what the game's camera sees at that height.</summary>
    private static Vector3 InView(float height)
    {
        var eye = Camera.Main?.Owner.Position ?? default;
        // The camera looks forward and down, so the view's middle moves 0.85 ahead for each unit
        // below the eye. From an eye at 10 to a height of -12 that makes 18.7.
        return new(eye.X, height, eye.Z + 0.85f * (eye.Y - height));
    }

    private static Shape Islet(PlanetLook look) => new(
        Lathe(look.Cliff[2], [new(0, -1.5f), new(0.7f, -0.8f), new(0.9f, -0.1f)], 7).Fading(look.Cliff[0], -1, 0).Faceted(),
        Drum(0.98f, 0.26f, look.Ground, 10).Up(-0.2f),
        look.Scenery.Low[0].Scaled(0.8f).At(0.15f, 0.05f, 0.1f));

    /// <summary>
    /// Latitude is cut into twelve bands of 15 degrees, numbered from the south pole, and each
    /// third one is lighter. The band just above the equator is number 6 and light; at y = 0.6 it
    /// is number 8 and keeps the base colour.
    /// </summary>
    private static Shape Banded(Color color) =>
        Ball(1, color, 24).PaintedWhere(color.Lighter(0.35f), at => (int)(MathF.Asin(at.Y) * 12 / MathF.PI + 6) % 3 == 0);

    private static Shape Ringed(Color color, Color ring) =>
        Banded(color) + Band(1.35f, 1.6f, ring, 32) + Band(1.68f, 1.82f, ring, 32);
}
