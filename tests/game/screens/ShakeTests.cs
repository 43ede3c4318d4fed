/*
 * Sets off an upgrade, a spin or a finished build, follows the camera's skew for six seconds, and
 * checks that the bump stays small and leaves the camera as it was.
 */
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class ShakeTests
{
    [Theory]
    [InlineData("an upgrade", 2)]
    [InlineData("a spin", 1)]
    [InlineData("a new objective", 0)]
    public void The_flash_of_a_big_moment_gives_the_picture_a_small_bump(string moment, int builds) =>
        Game.Play(() => Game.Store(builds: builds), player =>
    {
        var camera = TutoManager.Instance.m_Camera;
        var rest = camera.Owner.LocalPosition;
        switch (moment)
        {
            case "an upgrade":
                player.Open<MillingMachineBehaviour>();
                player.Stage.Tap("Upgrade");
                break;
            case "a spin":
                player.Open<LoterieBehaviour>();
                player.Stage.Tap("Free spin");
                break;
            default:
                player.RaiseObjective();
                break;
        }

        // In pixels of the screen, which the skew measures in halves.
        var peak = Vector2.Zero;
        // Keeps the largest swing of either sign on each axis. A skew of 0.01 across 1000 pixels
        // counts as 5.
        for (float until = Time.Now + 6; Time.Now < until; player.Stage.Step())
            peak = Vector2.Max(peak, Vector2.Abs(camera.Skew) * Screen.Size / 2);

        Assert.InRange(MathF.Max(peak.X, peak.Y), 3, 20);
        // The comparison is exact, so the bump must have died out completely within the six
        // seconds, without shifting the camera's own position.
        Assert.Equal((Vector2.Zero, rest), (camera.Skew, camera.Owner.LocalPosition));
    });
}
