/*
 * Builds the fruit machine and the one-shot animation that plays on the trigger "Start". Build
 * poses the cabinet and lever on the stand, puts three sprites in the windows, then gives the
 * animator an idle state and a spin that returns to it. The clip moves the reels but never picks
 * their pictures; those are set through Reels, with sprites from Icons.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;
using Theme = Quarnel.UI.Theme.Icons;

namespace Tressik.VRZ.Content;

/// <summary>The lottery: a fruit machine that leans back to show its three reels to the camera.</summary>
/// <param name="Animator">Its trigger "Start" pulls the lever and whirls the reels for about three seconds.</param>
public sealed record LotteryModel(
    SceneObject Root, Animator Animator, SpriteRenderer[] Reels, ParticleEmitter Arrow, ParticleEmitter Fireworks)
{
    private const float Lean = 28;
    /// <summary>
    /// Must outlast the last reel, which stops at 2.1 + 0.5 * 2 = 3.1 seconds.
    /// </summary>
    private const float SpinSeconds = 3.4f;
    private const float IconSize = 0.62f;

    private static readonly Shape Stand = new(
        Slab(3, 0.22f, 2.6f, Paving, 0.5f),
        Box(2.4f, 0.85f, 1.9f, Berry, 0.22f).Up(0.15f),
        Box(1.2f, 0.32f, 0.4f, Sun, 0.12f).At(0, 0.3f, -1),
        Box(0.9f, 0.05f, 0.22f, Cocoa).At(0, 0.59f, -1.05f),
        Drum(0.28f, 0.3f, Sun).Turned(z: -90).At(1.15f, 1.2f, 0));

    /// <summary>
    /// The origin is the middle of the reel windows, whose front faces lie at z = 0; the sprites
    /// sit 0.02 before them.
    /// </summary>
    private static readonly Shape Cabinet = new(
        Box(2.4f, 1.75f, 0.9f, Berry, 0.26f).At(0, -0.85f, 0.55f),
        Box(2.3f, 1.1f, 0.2f, Sun, 0.1f).At(0, -0.55f, 0.12f),
        Box(0.66f, 0.86f, 0.08f, Snow, 0.04f).Row(3, x: 0.71f).At(0, -0.43f, 0.04f),
        Ball(0.09f, Cream, 8).Row(6, x: 0.36f).At(0, 0.68f, 0.1f));

    private static readonly Shape Topper = Cutout(0.26f, Sun, Star(0.62f));
    private static readonly Shape Lever = Drum(0.06f, 1.15f, Mist) + Ball(0.22f, Cherry).Up(1.2f);

    /// <summary>The reels' pictures for the outcomes from -1 to 4.</summary>
    public Sprite[] Icons => Pictures;

    /// <summary>
    /// Made on first use, then shared by all machines, so don't alter the array. Outcome n is at
    /// index n + 1: -1 gives the first entry, 4 the last. Dividing the icon's width by IconSize
    /// makes each picture 0.62 wide, whatever its pixel size.
    /// </summary>
    private static Sprite[] Pictures =>
        field ??= [.. new[] { Theme.Diamond, Theme.Roll, Theme.Roll, Theme.RollAndDiamond, Theme.Diamond, Theme.Star }
        .Select(icon => new Sprite(icon.Texture, icon.Region) { PixelsPerUnit = icon.Size.X / IconSize })];

    public static LotteryModel Build()
    {
        var cabinet = Cabinet.Show("Cabinet").At(0, 1.75f, -0.35f).Turned(x: Lean)
            .Holding(Topper.Show("Star", Finishes.Outlined).At(0, 1.45f, 0.45f).Rocking(2, z: 10));
        var lever = Lever.Show("Lever").At(1.42f, 1.2f, 0).Turned(x: 15);
        var root = Stand.Show("Lottery").Holding(cabinet, lever);
        SpriteRenderer[] reels = [.. Enumerable.Range(0, 3).Select(i =>
            cabinet.Point("Reel", 0.71f * (i - 1), 0, -0.02f).Add(new SpriteRenderer { Sprite = Pictures[^1] }))];

        var spin = new AnimationClip(SpinSeconds, pose =>
        {
            // Half a sine wave: down by 85 degrees at 0.35 seconds, back at 0.7, and still from
            // then on because of the clamp.
            pose.Turn(lever, x: -85 * MathF.Sin(MathF.PI * Maths.Clamp01(pose.Time / 0.7f)));
            pose.Turn(cabinet, z: 1.5f * pose.Wave(24) * (1 - pose.Phase));
            for (int i = 0; i < reels.Length; i++)
                Whirl(pose, reels[i], stopsAt: 2.1f + 0.5f * i);
        })
        { Loops = false };
        // No fade is needed, as the clip ends with lever, shake and reels all back at rest.
        var animator = root.Add(new Animator(new("Idle", AnimationClip.Still),
            new("Spin", spin) { Trigger = "Start", Then = "Idle", Fade = 0 }));
        return new(root, animator, reels, root.Emit(Effects.RisingArrows(), 0, 0.3f, -2.9f), root.Emit(Effects.Confetti(), y: 3));
    }

    /// <summary>
    /// Fakes a rolling drum with one sprite, at seven pictures a second. Turn falls from 0.5 to
    /// -0.5 and wraps; the cosine flattens the sprite to nothing at both ends, which hides the jump
    /// from bottom to top. Counting back from stopsAt makes it arrive exactly at 0: with 0.05
    /// seconds left, turn is 0.35, the height 0.245 and the scale about 0.45.
    /// </summary>
    private static void Whirl(Pose pose, SpriteRenderer reel, float stopsAt)
    {
        float left = stopsAt - pose.Time;
        float turn = left > 0 ? Maths.Repeat(left * 7 + 0.5f, 1) - 0.5f : 0;
        pose.Move(reel.Owner, y: 0.7f * turn);
        pose.Scale(reel.Owner, 1, MathF.Cos(turn * MathF.PI), 1);
    }
}
