/*
 * Builds the digger's Animator from an idle and a walking clip, which pose joints found by name
 * and are chosen by the float "Speed".
 */
namespace Tressik.VRZ.Content;

/// <summary>How the digger stands and walks.</summary>
public static class CharacterMotion
{
    /// <summary>
    /// One whole cycle, with a step of each foot.
    /// </summary>
    private const float StrideSeconds = 0.46f;

    public static Animator Walking(SceneObject digger, Action leftStep, Action rightStep)
    {
        // CharacterModel must have created and named these joints before it calls Walking.
        SceneObject Joint(string name) => digger.FindChild(name)!;
        var (hips, neck, arms, bag) = (Joint("Hips"), Joint("Neck"), Joint("Arms"), Joint("Backpack"));
        var (left, right) = (Joint("Left leg"), Joint("Right leg"));

        var idle = new AnimationClip(4.4f, pose =>
        {
            pose.Scale(hips, 1, 1 + 0.02f * pose.Wave(2), 1);
            pose.Turn(neck, x: 2 * pose.Wave(2, -0.15f), y: 9 * pose.Wave());
        });
        var walk = new AnimationClip(StrideSeconds, pose =>
        {
            // The absolute value folds one wave into two rises, one for each step.
            pose.Move(hips, y: 0.11f * MathF.Abs(pose.Wave()));
            pose.Turn(hips, x: 3, y: 4 * pose.Wave(), z: 3 * pose.Wave());
            pose.Turn(neck, x: 4 * pose.Wave(2, -0.2f), z: -4 * pose.Wave());
            pose.Turn(arms, x: -3, y: -7 * pose.Wave());
            pose.Move(bag, y: 0.05f * pose.Wave(2, -0.4f));
            pose.Turn(left, x: 52 * pose.Wave());
            pose.Turn(right, x: -52 * pose.Wave());
        })
        { Events = [(0.25f * StrideSeconds, leftStep), (0.75f * StrideSeconds, rightStep)] };

        // The conditions meet at 0.02 without overlapping. "Speed" 1 plays the walk at 1.2.
        return new(
            new("Idle", idle) { When = it => it.GetFloat("Speed") <= 0.02f },
            new("Walk", walk) { When = it => it.GetFloat("Speed") > 0.02f, Speed = it => 0.45f + 0.75f * it.GetFloat("Speed") });
    }
}
