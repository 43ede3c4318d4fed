/*
 * Builds a glowing sun in a clawed cradle, circled by two tilted rings. Cradle, rings and core
 * hang from "Visual", while both emitters sit on the root and so keep their size when the visual
 * is scaled. CoreHeight ties sun, rings and emitters to one centre.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The supernova: a small sun held between claws, with rings that wheel about it.</summary>
/// <param name="Core">Free to be scaled: it fits the rings up to about 1.7.</param>
public sealed record SupernovaModel(
    SceneObject Root, SceneObject Visual, SceneObject Core, ParticleEmitter Working, ParticleEmitter Collect)
{
    private const float CoreHeight = 2.15f;

    private static readonly Shape Cradle = new(
        Drum(1.55f, 0.25f, Paving),
        Cone(1.2f, 0.4f, Grape, 0.9f).Up(0.25f),
        Ring(0.85f, 0.1f, Sun).Up(0.65f),
        Disc(0.8f, Navy).Up(0.67f),
        Decal(Cyan, Star(0.6f, 8)).Up(0.68f),
        (Tube(0.24f, Lilac, [(0, 0.3f, 1.05f), (0, 1.1f, 1.7f), (0, 2.3f, 1.5f)], tip: 0.1f)
            + Gem(0.24f, Cyan).At(0, 2.62f, 1.45f))
            .Turned(y: 45).Around(4));

    /// <summary>
    /// The spikes are raised before they are tilted, so they swing about the ball's centre and
    /// point outwards. The second five are offset by 36 degrees, half their spacing of 72, to fall
    /// between the first.
    /// </summary>
    private static readonly Shape Sunball = Ball(0.52f, Tangerine).Fading(Hex(0xFFF6A8), -0.4f, 0.45f)
        + (Cone(0.17f, 0.3f, Sun, sides: 6).Up(0.46f).Turned(x: 55).Around(5)
        + Cone(0.17f, 0.3f, Amber, sides: 6).Up(0.46f).Turned(110, 36).Around(5));

    private static readonly Shape Orbit = Ring(1.15f, 0.05f, Frost, 22) + Ball(0.13f, Berry, 8).At(1.15f, 0, 0).Around(2);

    public static SupernovaModel Build()
    {
        // Two nested spins: the inner one runs the beads round the tilted ring, the outer one
        // wheels that tilt about the vertical. A single object could not do both.
        static SceneObject Hoop(float tilt, float speed) =>
            new SceneObject("Hoop").At(0, CoreHeight, 0).Spinning(y: speed)
                .Holding(Orbit.Show("Orbit", Finishes.Glow).Turned(x: tilt).Spinning(y: 120));

        var visual = Cradle.Show("Visual").Holding(Hoop(30, 50), Hoop(-55, -35));
        // The breathing is on the child, so the core's own scale stays free for callers to set.
        var core = visual.Point("Core", y: CoreHeight)
            .Holding(Sunball.Show("Sun", Finishes.Glow).Spinning(y: 45).Breathing(0.9f, 0.05f));
        var root = new SceneObject("Supernova").Holding(visual);
        return new(root, visual, core, root.Emit(Effects.Twinkle(radius: 1.3f, rate: 9), y: CoreHeight),
            root.Emit(Effects.DiamondBurst(), y: CoreHeight));
    }
}
