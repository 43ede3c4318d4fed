/*
 * Models two states of a birdcage from static shapes that are built once and reused by each call.
 * Closed combines plinth, bars, crown and lock, and also returns a perch for a pet. Open shows the
 * sprung cage with a floating heart, and returns just the scene object since there is no perch to
 * hand over. The front is -z, where the lock hangs and the doors part.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>A gilded birdcage on a plinth, whose floor is 1 above the ground.</summary>
public sealed record CageModel(SceneObject Root, SceneObject PetPlace)
{
    private static readonly Shape Plinth = new(
        Drum(1.45f, 0.25f, Paving),
        Vase(Grape, [(1.2f, 0.2f), (0.85f, 0.5f), (1.15f, 0.85f)]),
        Drum(1.25f, 0.18f, Sun).Up(0.8f),
        Disc(1.08f, Cream).Up(0.99f));

    private static readonly Shape Bar =
        Tube(0.045f, Sun, [(0, 0, 1.12f), (0, 1.3f, 1.12f), (0, 1.9f, 0.75f), (0, 2.05f, 0.1f)], sides: 5);

    private static readonly Shape Crown = Dome(0.3f, 0.2f, Amber).Up(2.02f) + Ring(0.2f, 0.055f, Sun).Facing().Up(2.36f);

    private static readonly Shape Padlock = Box(0.55f, 0.45f, 0.22f, Cherry, 0.1f)
        + Ring(0.17f, 0.05f, Mist).Facing().Up(0.48f) + Ball(0.07f, Ink).At(0, 0.24f, -0.09f);

    /// <summary>
    /// The 18 degree turn leaves -z midway between two of the ten bars, so the lock hangs over a
    /// gap. Raising the bars by 0.95 sinks their feet into the plinth's drum, whose top is at 0.98.
    /// </summary>
    private static readonly Shape Shut =
        Plinth + (Bar.Turned(y: 18).Around(10) + Crown).Up(0.95f) + Padlock.Turned(x: 15).At(0, 0.5f, -1.35f);

    /// <summary>
    /// Six bars at -90, -54, -18, 18, 54 and 90 degrees keep the closed cage's spacing but cover
    /// just the rear half, leaving the front to the two doors.
    /// </summary>
    private static readonly Shape Sprung = new(
        Plinth,
        (Many(6, i => Bar.Turned(y: 36 * i - 90)) + Crown).Up(0.95f),
        (Drum(0.045f, 1.2f, Sun, 6).Row(3, x: 0.3f) + Box(0.75f, 0.09f, 0.09f, Amber).Row(2, y: 1.15f).Up(0.58f))
            .At(0.38f, 0, 0).Turned(y: 50).At(1.1f, 0.98f, -0.1f).Paired(),
        Padlock.Turned(80, 30).At(0.8f, 0.14f, -1.75f));

    private static readonly Shape Heart =
        Cutout(0.25f, Berry, Symmetric((0, -0.45f), (0.42f, 0), (0.48f, 0.22f), (0.36f, 0.4f), (0.16f, 0.4f), (0, 0.24f)));

    public static CageModel Closed()
    {
        // The pet is put in facing away from the camera; its perch then turns it round.
        var root = Shut.Show("Cage");
        return new(root,
            root.Point("Perch", y: 1).Moving((it, time) => it.Turned(y: 180 + 25 * Rigging.Wave(time, 4)).Scaled(1.3f)));
    }

    public static SceneObject Open() =>
        Sprung.Show("Open cage").Holding(Heart.Show("Heart", Finishes.Outlined).At(0, 1.75f, -0.2f)
            .Turned(x: 30).Bobbing(2, 0.12f).Breathing(0.8f, 0.08f));
}
