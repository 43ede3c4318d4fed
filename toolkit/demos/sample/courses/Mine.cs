/*
 * Ends the run when a runner still playing touches the mine: the runner stops, the body gives way
 * to the blast, the pawn is thrown back and the level is lost.
 */
using Quarnel.GameTemplate.Snippets;
using Quarnel.RunnerTemplate;

namespace Quarnel.Demos;

/// <summary>A trigger that knocks a runner over, which loses the level.</summary>
public sealed class Mine : Component
{
    public required SceneObject m_Body;
    public required ParticleEmitter m_Blast;

    protected override void OnTriggerEnter(Collider other)
    {
        // The collider is on the pawn, below the runner.
        if (other.Owner.FindInParents<RunnerBehaviour>() is not { IsPlaying: true } runner)
            return;
        runner.StopRunner();
        m_Body.Active = false;
        m_Blast.Play();
        var pawn = runner.RunnerPawn;
        pawn.TweenLocalJump(pawn.LocalPosition + new Vector3(0, 0.55f, -0.3f), height: 1.8f, hops: 1, seconds: 0.55f);
        pawn.TweenTurn(new(-440, 0, 0), 0.55f);
        GameManager.Instance.Lose();
    }
}
