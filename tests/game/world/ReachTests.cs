using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>
/// What is drawn is what acts: a pad or a spot works for a digger whose figure is seen over the middle of its mark, from
/// whichever side it comes, and not for one whose figure touches no part of it.
/// </summary>
public class ReachTests
{
    /// <summary>
    /// On every planet, round each kind of pad and disc, the digger is set down just where its figure starts to cover the
    /// mark's middle and just where it stops touching the mark, as the game's own pictures show it; the first is served and
    /// the second is not. A planet a process, all at once.
    /// </summary>
    [WindowFact]
    public void A_mark_serves_a_digger_seen_over_its_middle_and_not_one_seen_clear_of_it() =>
        InWindows([.. Tressik.VRZ.Content.Planets.All.Select((_, number) => ("OnePlanet", number))]);

    /// <summary>
    /// Each kind of machine, raised under a digger that paid for it from any side or from the spot's middle, works for it
    /// through every pad that the picture shows the digger on.
    /// </summary>
    [WindowFact]
    public void A_machine_built_under_the_digger_works_through_the_pad_that_it_is_seen_on() => InWindows([("Builds", 0)]);

    /// <summary>
    /// A spot counts the player as near when the place where it is seen is within the activation radius of the spot, whichever
    /// way: across the corners and nearer the camera as well as along the sides.
    /// </summary>
    [Fact]
    public void A_spot_counts_the_player_near_within_its_radius_all_round_and_not_beyond() => Game.Play(
        () => Game.Store(builds: 1),
        player =>
        {
            var spot = Scene.FindAll<CraftingBehaviour>().Single(spot => spot.Ready);
            var seen = Scene.FindTagged(Layers.PlayerTag)!;
            var faults = new List<string>();
            for (int degrees = 0; degrees < 360; degrees += 45)
            {
                var way = Quaternion.Euler(0, degrees, 0) * Vector3.Forward;
                foreach (float beyond in (float[])[-0.02f, 0.02f])
                {
                    seen.Position = spot.Owner.Position + way * (spot.m_DistanceToActivate + beyond);
                    if (spot.PlayerIsNear() != beyond < 0)
                        faults.Add($"{degrees}° at {beyond:+0.00;-0.00} from the radius");
                }
            }
            Assert.True(faults.Count == 0, "Wrongly near or not: " + string.Join(", ", faults));
        });

    /// <summary>Runs checks that draw, each in a process of its own, all at once.</summary>
    private static void InWindows((string Check, int Planet)[] checks)
    {
        using var display = new VirtualDisplay();
        var devices = checks.Select(_ => new Device()).ToList();
        try
        {
            var programs = checks.Zip(devices, (check, device) => new WindowedProgram(
                display, device, $"PlanetPeel.Tests.dll run SeenReachChecks.{check.Check}",
                (SeenReachChecks.PlanetVariable, check.Planet.ToString()))).ToList();
            var faults = new List<string>();
            foreach (var program in programs)
            {
                using (program)
                {
                    if (program.WaitForExitCode(TimeSpan.FromMinutes(6)) != 0)
                        faults.AddRange(program.Errors.Take(12));
                }
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
        finally
        {
            foreach (var device in devices)
                device.Dispose();
        }
    }
}
