/*
 * Watches a steered runner each frame and, once it is off the road, stops it, lets its pawn tumble
 * out of sight and loses the level.
 */
using Quarnel.GameTemplate.Snippets;
using Quarnel.RunnerTemplate;

namespace Quarnel.Demos;

/// <summary>Drops a runner that is steered off the road, which loses the level.</summary>
public sealed class RoadEdge(RunnerBehaviour runner, Vector3[] middle, float halfWidth) : Component
{
    private const float Grace = 0.3f;

    protected override void OnFrame()
    {
        if (!runner.IsPlaying || IsOnRoad(runner.Owner.Position))
            return;
        runner.StopRunner();
        var pawn = runner.RunnerPawn;
        pawn.TweenLocalJump(new(0, -16, 6), height: 5, hops: 1, seconds: 1.1f).Eased(Ease.Linear)
            .OnComplete(() => pawn.Active = false);
        pawn.TweenTurn(new(400, 0, 0), 1.1f);
        GameManager.Instance.Lose();
    }

    /// <summary>
    /// Near any one point is enough. A steered course is 3.95 wide to each side, so the limit is
    /// 4.25.
    /// </summary>
    private bool IsOnRoad(Vector3 position)
    {
        foreach (var point in middle)
        {
            if (Vector3.Distance(point, position) < halfWidth + Grace)
                return true;
        }
        return false;
    }
}
