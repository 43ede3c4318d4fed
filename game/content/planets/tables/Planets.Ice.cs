/*
 * Lays out the ice planet around its landing, from which camp, floe and glacier are each placed
 * with Beyond; shelf hangs from camp and pole from floe. The missions open the three in that
 * order, through bridge 2, the mill and the drone station. Positions of fields and sites count
 * from their own island's middle, and Planet turns them into world space when it is read.
 */
using static Tressik.VRZ.Content.Building;
using static Tressik.VRZ.Content.Spot;

namespace Tressik.VRZ.Content;

public static partial class Planets
{
    /// <summary>A snowflake: every way leads out from the landing floe.</summary>
    private static Planet Ice()
    {
        var landing = new Island(at: (0, 5), size: (20, 24))
        {
            Fields = [new(at: (0, 2), size: (11, 11))],
            Sites = [new(Wreck, at: (4, -7.8f)), new(Islander, at: (-3.2f, -5.5f)), new(Landmark, at: (-6.5f, -8.5f))],
        };
        var camp = landing.Beyond(Side.West, size: (22, 22), openedBy: 2, exit: 1, entry: -3) with
        {
            Fields = [new(at: (-1, -2.3f), size: (14, 9))],
            Sites =
            [
                new(ShovelStation, at: (-6.8f, 7.5f)), new(Converter, at: (-2.3f, 7.5f)),
                new(Lottery, at: (2.3f, 7.5f)), new(Mill, at: (7, 7.5f)),
            ],
        };
        // The cage and the drone station leave the middle of the north side free for the bridge to
        // the pole: their lots end at -2.75 and begin at 3.25, and its way spans -1.5 to 1.5.
        var floe = landing.Beyond(Side.North, size: (22, 22), openedBy: Mill) with
        {
            Fields = [new(at: (-4.5f, -3), size: (9, 10)), new(at: (5.5f, -2), size: (6, 7), Soil.Drone)],
            Sites = [new(Cage, at: (-5, 7.5f)), new(DroneStation, at: (5.5f, 7.5f))],
        };
        var glacier = landing.Beyond(Side.East, size: (22, 22), openedBy: DroneStation, exit: 1, entry: -3) with
        {
            Fields = [new(at: (1, -3), size: (14, 10))],
            Sites = [new(Supernova, at: (-6.5f, 7.5f)), new(Rocket, at: (0, 7.5f)), new(RollFactory, at: (6.5f, 7.5f))],
        };
        var shelf = camp.Beyond(Side.South, size: (20, 16), openedBy: 3, exit: -1) with
        {
            IsSecret = true,
            Fields = [new(at: (0, 0), size: (16, 12)) { Clearing = (-3, 1) }],
        };
        var pole = floe.Beyond(Side.North, size: (16, 16), openedBy: 4) with
        {
            Fields = [new(at: (0, 0), size: (12, 12), Soil.Rich)],
        };

        // The player pays for bridge 2 at (-7.7, 6), which is 2.3 inside the landing's west edge,
        // but for the mill at its gather pad on the camp.
        return new(PlanetLooks.Ice)
        {
            Islands = [landing, camp, floe, glacier, shelf, pole],
            Missions =
            [
                Rolls(100, bridge: 2), Diamonds(1000, Mill), Rolls(2200, Cage), Diamonds(1400, DroneStation),
                Rolls(6400, Supernova), Diamonds(2800, RollFactory), Diamonds(2000, Rocket),
            ],
            Detours = [Rolls(400, bridge: 3, after: Mission.MISSION_2_A), Diamonds(300, bridge: 4, after: Mission.MISSION_4)],
        };
    }
}
