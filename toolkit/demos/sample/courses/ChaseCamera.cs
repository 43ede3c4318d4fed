/*
 * Keeps a camera behind and above the runner, easing its heading and sideways shift towards the
 * runner's while following its position without delay. It works in the late frame from the two
 * eased values it keeps between frames.
 */
using Quarnel.RunnerTemplate;

namespace Quarnel.Demos;

/// <summary>Trails a runner and swings round after it.</summary>
public sealed class ChaseCamera(RunnerBehaviour runner) : Component
{
    private const float Pitch = 18;
    private const float Stiffness = 4;
    private static readonly Vector3 Offset = new(0, 6.8f, -10.5f);

    private float m_Heading, m_Side;

    public static SceneObject Behind(RunnerBehaviour runner) => new("Camera")
    {
        Components =
        {
            new Camera { FieldOfView = 62 },
            new Lighting { Sky = Material.Sky(Color.Hex(0x3F8CF0), Color.Hex(0x8FD4FF), Color.Hex(0xFFD9E8), stars: 0) },
            new ChaseCamera(runner),
        },
    };

    protected override void OnLateFrame()
    {
        // The share of the gap closed this frame: about 0.07 at 60 frames a second, and all of it
        // from a quarter of a second up.
        float pull = Maths.Clamp01(Stiffness * Time.Delta);
        m_Heading += Maths.DeltaAngle(m_Heading, runner.Owner.EulerAngles.Y) * pull;
        m_Side = Maths.Lerp(m_Side, runner.RunnerPawn.LocalPosition.X / 2, pull);
        Owner.Position = runner.Owner.Position + Quaternion.Euler(0, m_Heading, 0) * (Offset with { X = m_Side });
        Owner.EulerAngles = new(Pitch, m_Heading, 0);
    }
}
