/*
 * Shows the confetti for a collider found under a runner, then leaves it to the runner whether the
 * arrival counts.
 */
namespace Quarnel.RunnerTemplate;

/// <summary>The trigger at which a runner wins.</summary>
public sealed class FinishLineBehaviour : Component
{
    public required SceneObject FX_Confettis;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.FindInParents<RunnerBehaviour>() is not { } runner)
            return;
        FX_Confettis.Active = true;
        runner.FinishLineReached();
    }
}
