/*
 * Lays out the volcano planet, whose main way turns from forge east to ridge and then south to
 * caldera, with ashes and core as side trips. Each island is placed by Beyond from an earlier one,
 * and nothing there checks for overlap, so after changing a size, exit or entry the world
 * positions have to be worked out again. The spots in the returned planet decide when each bridge
 * appears.
 */
using static Tressik.VRZ.Content.Building;
using static Tressik.VRZ.Content.Spot;

namespace Tressik.VRZ.Content;

public static partial class Planets
{
    /// <summary>A spiral that climbs north, turns east and drops south into the caldera.</summary>
    private static Planet Volcano()
    {
        var landing = new Island(at: (0, 5), size: (20, 22))
        {
            Fields = [new(at: (0, 1), size: (14, 9))],
            Sites = [new(Wreck, at: (-4, -7.3f)), new(Islander, at: (3.2f, -5.5f)), new(Landmark, at: (6.5f, -7.5f))],
        };
        var forge = landing.Beyond(Side.North, size: (24, 22), openedBy: 2, exit: 4, entry: -6) with
        {
            Fields = [new(at: (0, -2.5f), size: (15, 9))],
            Sites =
            [
                new(Converter, at: (-7.5f, 7.5f)), new(Lottery, at: (-2.6f, 7.5f)),
                new(Supernova, at: (2.1f, 7.5f)), new(ShovelStation, at: (6.8f, 7.5f)),
            ],
        };
        var ridge = forge.Beyond(Side.East, size: (20, 22), openedBy: Supernova, exit: -2, entry: 0) with
        {
            Fields = [new(at: (0.5f, -2.3f), size: (12, 9))],
            Sites = [new(RollFactory, at: (-4.8f, 7.5f)), new(Mill, at: (4.8f, 7.5f))],
        };
        // This bridge comes in from the north, where the buildings stand, so the entry of -2 aims
        // it between them: its way spans -3.5 to -0.5, the drone station's lot ends at -5.75 and
        // the cage's begins at 0.95.
        var caldera = ridge.Beyond(Side.South, size: (26, 24), openedBy: Mill, entry: -2) with
        {
            Fields = [new(at: (-8, -1), size: (6, 7), Soil.Drone), new(at: (3.5f, -3), size: (13, 11))],
            Sites = [new(DroneStation, at: (-8, 8.5f)), new(Cage, at: (3.2f, 8.5f)), new(Rocket, at: (8.8f, 8.5f))],
        };
        var ashes = forge.Beyond(Side.West, size: (18, 18), openedBy: 3, exit: -2, entry: -3) with
        {
            IsSecret = true,
            Fields = [new(at: (0, 0), size: (14, 14)) { Clearing = (-2, 2) }],
        };
        var core = ridge.Beyond(Side.North, size: (18, 15), openedBy: 4) with
        {
            Fields = [new(at: (0, 0), size: (14, 11), Soil.Rich)],
        };

        // Exactly seven missions are needed, as Zip drops any beyond the seventh without an error.
        return new(PlanetLooks.Volcano)
        {
            Islands = [landing, forge, ridge, caldera, ashes, core],
            Missions =
            [
                Rolls(150, bridge: 2), Diamonds(1000, Supernova), Rolls(2800, RollFactory), Diamonds(800, Mill),
                Rolls(6000, DroneStation), Diamonds(1700, Cage), Diamonds(1500, Rocket),
            ],
            Detours = [Rolls(500, bridge: 3, after: Mission.MISSION_2_A), Diamonds(300, bridge: 4, after: Mission.MISSION_4)],
        };
    }
}
