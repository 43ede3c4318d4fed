/*
 * Builds the station from a shared static mesh, a turning radar and thirteen separate roll
 * objects. The body's lamps form a part of their own, so that they can change colour through the
 * renderer's material without touching the tower. Rolls, Deck and the emitter hang directly from
 * the root at fixed places, which must agree with the tower's shape.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The drone's home: a landing deck, a control tower with a radar, and a rack of rolls.</summary>
/// <param name="Body">Its second material colours the lamps.</param>
/// <param name="Rolls">Thirteen rolls, in the order in which they pile up.</param>
/// <param name="Deck">Where the drone's origin rests.</param>
public sealed record DroneStationModel(
    SceneObject Root, MeshRenderer Body, SceneObject Rolls, SceneObject Deck, ParticleEmitter Collect)
{
    private static readonly Shape Tower = new(
        Slab(3.1f, 0.22f, 3, Paving, 0.5f),
        Drum(0.98f, 0.4f, Teal).At(0.5f, 0.1f, -0.42f),
        (Band(0.72f, 0.82f, Snow)
            + Decal(Snow, Symmetric((0, 0.07f), (0.17f, 0.07f), (0.17f, 0.38f), (0.32f, 0.38f), (0.32f, -0.38f),
            (0.17f, -0.38f), (0.17f, -0.07f), (0, -0.07f)))).At(0.5f, 0.51f, -0.42f),
        new Shape(
            Cone(0.52f, 1.6f, Snow, 0.38f),
            Cone(0.5f, 0.25f, Teal, 0.72f).Up(1.5f),
            Cone(0.64f, 0.5f, Cyan, 0.72f, 12).Striped(Frost, 6).Up(1.75f),
            Drum(0.8f, 0.14f, Teal).Up(2.25f),
            Dome(0.6f, 0.25f, Snow).Up(2.38f)).At(-0.75f, 0.2f, 0.8f),
        Box(1.3f, 0.16f, 0.75f, Navy).At(0.75f, 0.2f, 1),
        Box(0.1f, 1.1f, 0.7f, Sun).Row(2, x: 1.36f).At(0.75f, 0.2f, 1));

    private static readonly Shape Lamps =
        Ring(0.47f, 0.11f, Snow).At(-0.75f, 1, 0.8f) + Capsule(0.24f, 0.7f, Snow).At(-1.05f, 0.05f, -0.95f);

    /// <summary>
    /// The order of the shapes here must match the order of the materials in Build: tower first,
    /// lamps second.
    /// </summary>
    private static readonly Mesh BodyMesh = Shape.ToMesh(Tower, Lamps);

    private static readonly Shape Radar =
        Drum(0.06f, 0.3f, Slate) + (Cone(0.08f, 0.18f, Mist, 0.42f) + Capsule(0.05f, 0.45f, Cherry)).Turned(x: 50).Up(0.3f);

    public static DroneStationModel Build()
    {
        var root = new SceneObject("Drone station").Holding(Radar.Show("Radar").At(-0.75f, 2.8f, 0.8f).Spinning(y: 80));
        var body = root.Point("Body").Add(new MeshRenderer { Mesh = BodyMesh, Materials = [Finishes.Matte, Finishes.Red] });
        // Three rolls to a layer: i = 7 gives x = 0.41 * (1 - 1) = 0 and y = 0.39 * 2 = 0.78. The
        // thirteenth, i = 12, would land on the left, so it is centred on top of the four full
        // layers.
        var rolls = root.Point("Rolls", 0.75f, 0.56f, 1).Holding(Enumerable.Range(0, 13).Select(i =>
            Tokens.SmallRoll.Show("Roll").Scaled(0.5f).At(i == 12 ? 0 : 0.41f * (i % 3 - 1), 0.39f * (i / 3), 0)));
        // The deck point lies below the deck's surface at 0.5 because the drone hovers above its
        // own origin: its bit ends near 0.2 + 0.4 = 0.6, just clear of the markings.
        return new(root, body, rolls, root.Point("Deck", 0.5f, 0.2f, -0.42f), root.Emit(Effects.RollBurst(), 0.75f, 1.4f, 0.8f));
    }
}
