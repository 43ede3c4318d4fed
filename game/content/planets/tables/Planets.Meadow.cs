/*
 * Lays out the meadow planet as a line of islands going north, landing, village, works and
 * hilltop, with quarry and goldfield to the west and east of the village. Beyond derives each
 * position from the island before it, so a change to the village moves all but the landing. The
 * missions follow the same line, since each building can be paid for only on ground that is
 * already open.
 */
using static Tressik.VRZ.Content.Building;
using static Tressik.VRZ.Content.Spot;

namespace Tressik.VRZ.Content;

public static partial class Planets
{
    /// <summary>A road straight north, with a detour to either side of the village.</summary>
    private static Planet Meadow()
    {
        var landing = new Island(at: (0, 5), size: (16, 22))
        {
            Fields = [new(at: (0, 1), size: (12, 9))],
            Sites = [new(Wreck, at: (-3.8f, -7.3f)), new(Islander, at: (3.2f, -5.5f))],
        };
        var village = landing.Beyond(Side.North, size: (22, 24), openedBy: 2) with
        {
            Fields = [new(at: (0, -2.5f), size: (7, 11))],
            Sites =
            [
                new(Converter, at: (6.2f, -6.8f)), new(Lottery, at: (6.2f, -0.8f)),
                new(ShovelStation, at: (-3.5f, 8.5f)), new(Mill, at: (1, 8.5f)),
            ],
        };
        // The bridge leaves 6 east of the village's middle because the shovel station and the mill
        // fill the north side from -5.75 to 3.25, their lots meeting at -1.25. Its way begins at
        // 4.5.
        var works = village.Beyond(Side.North, size: (22, 24), openedBy: Mill, exit: 6, entry: -4) with
        {
            Fields = [new(at: (-4, -2.5f), size: (9, 11)), new(at: (5.5f, -1), size: (6, 7), Soil.Drone)],
            Sites = [new(RollFactory, at: (-5, 8.5f)), new(DroneStation, at: (5.5f, 8.5f))],
        };
        var hilltop = works.Beyond(Side.North, size: (22, 22), openedBy: DroneStation) with
        {
            Fields = [new(at: (0, -3), size: (15, 9))],
            Sites = [new(Cage, at: (-6.5f, 7.5f)), new(Rocket, at: (0, 7.5f)), new(Supernova, at: (6.5f, 7.5f))],
        };
        var quarry = village.Beyond(Side.West, size: (18, 18), openedBy: 3, exit: 5.5f, entry: 4) with
        {
            IsSecret = true,
            Fields = [new(at: (0, 0), size: (14, 14)) { Clearing = (-2, 2) }],
        };
        var goldfield = village.Beyond(Side.East, size: (16, 16), openedBy: 4, exit: 5.5f, entry: 3) with
        {
            Fields = [new(at: (0, 0), size: (12, 12), Soil.Rich)],
        };

        // Bridge 3 shares its prerequisite, MISSION_2_A, with the third mission, the roll factory,
        // and bridge 4 shares MISSION_4 with the fifth, the cage.
        return new(PlanetLooks.Meadow)
        {
            Islands = [landing, village, works, hilltop, quarry, goldfield],
            Missions =
            [
                Rolls(100, bridge: 2), Diamonds(750, Mill), Rolls(2400, RollFactory), Diamonds(1600, DroneStation),
                Rolls(5400, Cage), Diamonds(2200, Supernova), Diamonds(1500, Rocket),
            ],
            Detours = [Rolls(500, bridge: 3, after: Mission.MISSION_2_A), Diamonds(300, bridge: 4, after: Mission.MISSION_4)],
        };
    }
}
