namespace Tressik.VRZ;

/// <summary>Trails a target: the camera rig, the pet and the earning texts.</summary>
public sealed class SmoothFollow : Component
{
    public SceneObject? target;

    /// <summary>The lag is 1 / this many frames; along a single axis it is a speed in units a second.</summary>
    public float smoothPosition = 0.125f;

    /// <summary>The share of the way to the target's rotation that is turned each frame.</summary>
    public float smoothRotation = 0.125f;
    public Vector3 offset;
    public bool OnlyY;
    public bool OnlyX;

    private Vector3 velocity;

    public float SmoothPosition { get => smoothPosition; set => smoothPosition = value; }
    public float SmoothRotation { get => smoothRotation; set => smoothRotation = value; }

    // Late, so that it follows where the target is drawn, whatever moved it in this frame.
    protected override void OnLateFrame()
    {
        if (target is not { IsAlive: true } || Time.Delta == 0)
            return;

        var here = Owner.Position;
        var goal = target.Position + offset;
        if (OnlyX || OnlyY)
        {
            var abreast = OnlyX ? here with { X = goal.X } : here with { Y = goal.Y };
            Owner.Position = here.MoveTowards(abreast, smoothPosition * Time.Delta);
            return;
        }

        Owner.Position = Spring(here, goal);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, target.Rotation, Maths.Clamp01(smoothRotation));
    }

    public void SetTarget(SceneObject newTarget) => target = newTarget;

    public void ResetPosition() => (Owner.Position, Owner.Rotation) = (Vector3.Zero, Quaternion.Identity);

    /// <summary>One exact step of a critically damped spring, with time counted in frames.</summary>
    private Vector3 Spring(Vector3 here, Vector3 goal)
    {
        float stiffness = 2 * smoothPosition;
        float decay = MathF.Exp(-stiffness);
        var gap = here - goal;
        var drift = velocity + stiffness * gap;
        velocity = (velocity - stiffness * drift) * decay;
        return goal + (gap + drift) * decay;
    }
}
