using Quarnel.RunnerTemplate;

namespace Quarnel.Demos;

/// <summary>Pulls the road under a runner that does not move by itself.</summary>
public sealed class Conveyor(RunnerBehaviour runner) : Component
{
    protected override void OnFrame()
    {
        if (runner.IsPlaying)
            Owner.Position += Vector3.Back * runner.Speed * Time.Delta;
    }
}
