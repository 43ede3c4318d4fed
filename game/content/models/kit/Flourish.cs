namespace Tressik.VRZ.Content;

/// <summary>Motion that is only for show: it poses its object from the time alone.</summary>
public sealed class Flourish(Action<SceneObject, float> pose) : Component
{
    private float phase;

    // Copies of one model that stand apart should not move in step.
    protected override void OnFirstFrame() => phase = Owner.Position.X * 0.73f + Owner.Position.Z * 1.31f;

    protected override void OnFrame() => pose(Owner, Time.Now + phase);
}
