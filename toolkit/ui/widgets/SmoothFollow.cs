/*
 * Moves its owner towards the target's position plus offset in every frame, and turns it likewise
 * unless it is held to one axis; without a living target it stays put.
 */
namespace Quarnel.Widgets;

/// <summary>Follows a target at a steady speed.</summary>
public class SmoothFollow : Component
{
    public SceneObject? target;

    /// <summary>World units a second.</summary>
    public float smoothPosition = 0.125f;

    /// <summary>The share of the remaining turn that is made in each frame.</summary>
    public float smoothRotation = 0.125f;

    public Vector3 offset;
    public bool OnlyY, OnlyX;

    public float SmoothPosition { get => smoothPosition; set => smoothPosition = value; }
    public float SmoothRotation { get => smoothRotation; set => smoothRotation = value; }

    public void SetTarget(SceneObject? target) => this.target = target;

    /// <summary>
    /// Goes to the world's origin, not to the target.
    /// </summary>
    public void ResetPosition() => (Owner.Position, Owner.Rotation) = (Vector3.Zero, Quaternion.Identity);

    protected override void OnFrame()
    {
        if (target is not { IsAlive: true })
            return;
        var (here, there) = (Owner.Position, target.Position + offset);
        // OnlyX wins when both flags are set.
        var goal = OnlyX ? here with { X = there.X } : OnlyY ? here with { Y = there.Y } : there;
        // At speed 3 and a frame of 0.02 seconds the step is 0.06; a nearer goal is reached
        // without overshooting.
        Owner.Position = here.MoveTowards(goal, Time.Delta * smoothPosition);
        if (!OnlyX && !OnlyY)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, target.Rotation, Maths.Clamp01(smoothRotation));
    }
}
