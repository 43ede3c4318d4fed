/*
 * Makes the things laid on and between islands: dig field beds, bridges, landmarks and signposts.
 * Beds and bridges go through Once, which builds a shape the first time its key is asked for and
 * afterwards returns the kept one. A scene object is shown anew on each call, so callers may move
 * theirs freely.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>What is laid on and between the islands.</summary>
public static class GroundModels
{
    /// <summary>
    /// A null soil marks a bridge, which keeps it apart from a bed of the same size. The look
    /// counts only by its name, so two looks must not share one.
    /// </summary>
    private static readonly Dictionary<(string, SoilLook?, Vector2), Shape> Built = [];

    private static readonly Shape SignpostShape = new(
        Drum(0.09f, 1.25f, Bark),
        (Cutout(0.12f, Wood, [(-0.55f, -0.3f), (0.55f, -0.3f), (0.55f, 0.3f), (-0.55f, 0.3f)])
            + Cutout(0.05f, Cream, Arrow(0.23f)).At(0, 0, -0.07f)).Turned(x: 25).At(0, 1.05f, -0.12f));

    /// <summary>The dark floor and the kerb of a dig field, for a crust of that size to lie in.</summary>
    public static SceneObject FieldBed(PlanetLook look, SoilLook soil, Vector2 size) =>
        Once((look.Name, soil, size), () => Floor(soil, size) + Kerb(look, size)).Show("Bed", Finishes.Ground);

    /// <summary>A bridge 3 wide, centred on the origin and running along z. It overlaps both shores a little.</summary>
    public static SceneObject Bridge(PlanetLook look, float length) =>
        Once((look.Name, null, new(3, length)),
            () => Deck(look, length + 1.2f) + Railing(look, length + 0.8f).At(1.5f, 0, 0).Paired())
            .Show("Bridge");

    /// <summary>
    /// The index wraps round, so with two landmarks index 3 gives the second. The list must not be
    /// empty.
    /// </summary>
    public static SceneObject Landmark(PlanetLook look, int index) =>
        look.Scenery.Landmarks[index % look.Scenery.Landmarks.Length].Show("Landmark");

    /// <summary>Its arrow points ahead, away from the camera.</summary>
    public static SceneObject Signpost() => SignpostShape.Show("Signpost");

    /// <summary>
    /// On a hit make is not run, so everything that shapes its result has to be part of the key.
    /// </summary>
    private static Shape Once((string, SoilLook?, Vector2) key, Func<Shape> make) =>
        Built.TryGetValue(key, out var shape) ? shape : Built[key] = make();

    private static Shape Floor(SoilLook soil, Vector2 size)
    {
        // The fixed seed gives a field of a given size the same specks on every run.
        var random = new Random(1);
        var (x, z) = (size.X / 2, size.Y / 2);
        // Specks keep 0.3 from the edge, more than their largest radius of 0.2, and lie 0.006
        // above the floor so that the two don't flicker.
        Shape Speck(int i) =>
            Decal(i % 2 == 0 ? soil.Floor.Lighter(0.1f) : soil.Floor.Darker(0.12f), Blob(random.Between(0.07f, 0.2f), i, 6))
            .At(random.Between(0.3f - x, x - 0.3f), 0.006f, random.Between(0.3f - z, z - 0.3f));
        return (Decal(soil.Floor, [(-x, -z), (x, -z), (x, z), (-x, z)]) + Many((int)(size.X * size.Y * 0.7f), Speck)).Up(0.02f);
    }

    /// <summary>
    /// The profile starts 0.02 inside the field's edge, which covers the seam with the floor. The
    /// corner posts stand 0.1 outside the edge: at 3.1 from the middle for a field 6 wide.
    /// </summary>
    private static Shape Kerb(PlanetLook look, Vector2 size) => new(
        Sweep(look.Timber,
            [new(0.3f, 0), new(0.3f, 0.14f), new(0.23f, 0.22f), new(0.05f, 0.22f), new(-0.02f, 0.14f), new(-0.02f, 0)],
            RoundedRectangle(size, 0, 3), smooth: true),
        (Drum(0.24f, 0.44f, look.Timber, 8) + Dome(0.16f, 0.07f, look.Accent, 8).Up(0.44f))
            .Row(2, x: size.X + 0.2f).Row(2, z: size.Y + 0.2f));

    private static Shape Deck(PlanetLook look, float length)
    {
        // Planks stretch to fill the length exactly. A deck of 6 gets 10 planks at a pitch of 0.6,
        // each 0.53 long with a gap of 0.07.
        int planks = (int)(length / 0.55f);
        return Block(0.3f, 0.3f, length, look.Timber.Darker(0.4f)).At(1.05f, -0.42f, 0).Paired() + Many(planks, i =>
            Block(3, 0.18f, length / planks - 0.07f, look.Timber.Lighter(0.09f * (i * 2 % 3)))
                .Turned(y: 1.2f * MathF.Sin(i * 2.4f)).At(0, -0.13f, length * ((i + 0.5f) / planks - 0.5f)));
    }

    private static Shape Railing(PlanetLook look, float length)
    {
        // At least one span, or a short bridge would divide by zero below. A length of 6.8 gives
        // three spans of about 2.27, hence four posts and three ropes.
        int spans = Math.Max(1, (int)MathF.Round(length / 2));
        float span = length / spans;
        var post = Cone(0.13f, 1.15f, look.Timber.Darker(0.2f), 0.13f, 6).Up(-0.3f) + Ball(0.18f, look.Accent, 7).Up(0.92f);
        var rope = Tube(0.06f, look.Accent, [(0, 0.72f, -span / 2), (0, 0.36f, 0), (0, 0.72f, span / 2)], sides: 3);
        return post.Row(spans + 1, z: span) + rope.Row(spans, z: span);
    }
}
