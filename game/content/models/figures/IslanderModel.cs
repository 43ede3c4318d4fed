/*
 * Builds the islander from a robe, a head and two arms, and gives it an Animator with two looping
 * poses. The head and arms hang under the body, so turning or lifting the body carries them along.
 * The clips capture these very objects, so each call to Build makes its own set of parts, clips
 * and animator.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>
/// The friendly native, who faces the camera. While its animator's bool "ShowFusee" is set it points the way north.
/// </summary>
public static class IslanderModel
{
    private static readonly Vector3 HeadRadii = new(0.58f, 0.45f, 0.48f);

    private static readonly Shape Robe = new(
        Vase(Grape, [(0, 0.08f), (0.52f, 0.08f), (0.36f, 0.6f), (0.16f, 0.95f)], 18),
        Ring(0.24f, 0.08f, Sun).Up(0.82f),
        Egg(0.15f, 0.09f, 0.2f, Mint).At(0.2f, 0.06f, 0.24f).Paired());

    private static readonly Shape Head = Egg(HeadRadii.X, HeadRadii.Y, HeadRadii.Z, Mint, 22)
        + (Tube(0.04f, Mint, [(0.2f, 0.38f, 0), (0.24f, 0.65f, 0), (0.42f, 0.78f, 0)]) + Ball(0.12f, Berry).At(0.46f, 0.8f, 0))
            .Paired();

    /// <summary>
    /// Hangs down from its origin, so that a turn swings it from the shoulder.
    /// </summary>
    private static readonly Shape Arm = Capsule(0.09f, 0.5f, Grape).Up(-0.42f) + Ball(0.12f, Mint).Up(-0.48f);

    public static SceneObject Build()
    {
        var head = Head.Show("Head", Finishes.Outlined).At(0, 1.25f, 0).Turned(x: -32).Holding(Faces.Build(HeadRadii));
        var left = Arm.Show("Left arm", Finishes.Outlined).At(-0.3f, 0.72f, 0.05f);
        var right = Arm.Show("Right arm", Finishes.Outlined).At(0.3f, 0.72f, 0.05f);
        // The face looks along +z, so the half turn makes the figure look along -z.
        var body = Robe.Show("Body", Finishes.Outlined).Turned(y: 180).Holding(head, left, right);

        var wave = new AnimationClip(2.4f, pose =>
        {
            pose.Turn(head, z: 6 * pose.Wave());
            pose.Turn(left, z: -35);
            pose.Turn(right, z: 105 + 22 * pose.Wave(4));
        });
        var point = new AnimationClip(0.9f, pose =>
        {
            pose.Move(body, y: 0.25f * MathF.Abs(pose.Wave()));
            pose.Turn(body, y: 35);
            // Takes back 25 of the body's 35 degrees, so the face stays nearly towards the viewer.
            pose.Turn(head, y: -25);
            pose.Turn(left, z: -60);
            pose.Turn(right, y: 45, z: 115 + 8 * pose.Wave(2));
        });
        // The conditions are opposites, so exactly one state fits at a time.
        var animator = new Animator(
            new("Wave", wave) { When = it => !it.GetBool("ShowFusee") },
            new("Point", point) { When = it => it.GetBool("ShowFusee") });
        return new("Islander") { Components = { animator }, Children = { body } };
    }
}
