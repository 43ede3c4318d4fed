/*
 * Assembles the runner's pawn from stretched balls and gives it two looping poses. Legs hang from
 * the pawn while wings hang from the body, so the body's bob and lean carry the wings but not the
 * legs. The animator's "Speed" picks the pose and also sets the pace of the run.
 */
namespace Quarnel.Demos;

/// <summary>A chick in a red cap, which idles or runs by its animator's "Speed".</summary>
public static class RunnerModel
{
    public static SceneObject Build()
    {
        var (down, orange, red) = (Skin(Color.Hex(0xFFE45C)), Skin(Tones.Orange), Skin(Tones.Red));
        // Each foot's centre ends up at a height of 0.5 - 0.38 = 0.12.
        var legs = Limbs(orange, joint: new(0.24f, 0.5f, 0), reach: 0.38f, size: new(0.3f, 0.22f, 0.5f));
        var wings = Limbs(down, joint: new(0.5f, 1.05f, 0), reach: 0.2f, size: new(0.22f, 0.66f, 0.48f));
        var body = new SceneObject("Body").With(
            Blob(down, new(0, 0.8f, 0), new(1.1f, 1.05f, 1.15f)),
            Blob(down, new(0, 0.95f, -0.6f), new(0.36f, 0.3f, 0.45f)),
            Blob(down, new(0, 1.55f, 0.12f), new(0.9f)),
            Blob(red, new(0, 1.8f, 0.1f), new(0.86f, 0.56f, 0.86f)),
            Blob(red, new(0, 1.72f, -0.4f), new(0.56f, 0.1f, 0.56f)),
            Blob(orange, new(0, 1.45f, 0.6f), new(0.3f, 0.2f, 0.36f)),
            Blob(Skin(Tones.Ink), new(-0.2f, 1.6f, 0.52f), new(0.11f)),
            Blob(Skin(Tones.Ink), new(0.2f, 1.6f, 0.52f), new(0.11f))).With(wings);

        var idle = new AnimationClip(1.4f, pose => pose.Scale(body, 1, 1 + 0.03f * pose.Wave(), 1));
        var run = new AnimationClip(0.36f, pose =>
        {
            // The absolute value lifts the body on both halves of the wave, once for each leg's
            // stride.
            pose.Move(body, y: 0.16f * MathF.Abs(pose.Wave()));
            pose.Turn(body, x: 9, z: 6 * pose.Wave());
            // Index 0 is the limb at negative X. Opposite signs make the legs alternate and the
            // wings mirror each other.
            pose.Turn(legs[0], x: 65 * pose.Wave());
            pose.Turn(legs[1], x: -65 * pose.Wave());
            pose.Turn(wings[0], z: -55 - 30 * pose.Wave(2));
            pose.Turn(wings[1], z: 55 + 30 * pose.Wave(2));
        });
        // Run accepts any speed, so Idle has to come before it to be chosen at zero.
        var animator = new Animator(
            new("Idle", idle) { When = a => a.GetFloat("Speed") == 0 },
            new("Run", run) { When = _ => true, Speed = a => a.GetFloat("Speed") });
        return new SceneObject("Pawn") { Components = { animator } }.With([body, .. legs]);
    }

    private static Material Skin(Color color) => new() { Color = color, OutlineWidth = 0.03f };

    private static SceneObject Blob(Material material, Vector3 position, Vector3 size)
    {
        // Place takes a single size, so the uneven scale is set afterwards.
        var blob = Solids.Place(Solids.Ball, material, position, 1);
        blob.LocalScale = size;
        return blob;
    }

    /// <summary>A left and a right blob, each swinging from a joint above it.</summary>
    private static SceneObject[] Limbs(Material material, Vector3 joint, float reach, Vector3 size) => Array.ConvertAll(
        [joint with { X = -joint.X }, joint],
        at => new SceneObject("Limb") { LocalPosition = at }.With(Blob(material, Vector3.Down * reach, size)));
}
