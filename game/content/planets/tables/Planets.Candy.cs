/*
 * Lays out the candy planet as a chain of islands, each placed by Beyond from one declared before
 * it, so moving or resizing an island also shifts those that hang from it. The main way runs
 * landing, fair, grove, crown; jar and honeypot are dead ends. Every bridge number among the spots
 * needs an island with the same openedBy, or CrossingOf throws.
 */
using static Tressik.VRZ.Content.Building;
using static Tressik.VRZ.Content.Spot;

namespace Tressik.VRZ.Content;

public static partial class Planets
{
    /// <summary>A staircase up to the north-west, with the sweets on its eastern side.</summary>
    private static Planet Candy()
    {
        var landing = new Island(at: (0, 4.5f), size: (18, 22))
        {
            Fields = [new(at: (0, 1.5f), size: (13, 9))],
            Sites = [new(Wreck, at: (4.2f, -7)), new(Islander, at: (-3.2f, -5))],
        };
        // The bridge leaves the landing's north edge at (-3, 15.5) and arrives 5 further on at
        // (-3, 20.5). An entry of 4 puts that point 4 east of the fair's middle, which so lies at
        // (-7, 32.5).
        var fair = landing.Beyond(Side.North, size: (24, 24), openedBy: 2, exit: -3, entry: 4) with
        {
            Fields = [new(at: (-7.2f, -7), size: (6, 7), Soil.Drone), new(at: (0.2f, -2.5f), size: (7.5f, 11))],
            Sites =
            [
                new(DroneStation, at: (-7.2f, 8.5f)), new(Lottery, at: (-2.6f, 8.5f)),
                new(Converter, at: (-7.2f, 0.4f)), new(ShovelStation, at: (7, 0)),
            ],
        };
        var grove = fair.Beyond(Side.North, size: (20, 22), openedBy: DroneStation, exit: 2.3f, entry: 4) with
        {
            Fields = [new(at: (0, -3), size: (12, 10))],
            Sites = [new(Mill, at: (-5, 7.5f)), new(RollFactory, at: (0.8f, 7.5f)), new(Landmark, at: (6.2f, 7.5f))],
        };
        var crown = grove.Beyond(Side.West, size: (22, 22), openedBy: RollFactory, exit: -2, entry: -5) with
        {
            Fields = [new(at: (-1, -3), size: (14, 10))],
            Sites = [new(Cage, at: (-6.5f, 7.5f)), new(Rocket, at: (0, 7.5f)), new(Supernova, at: (6.5f, 7.5f))],
        };
        var jar = fair.Beyond(Side.East, size: (18, 18), openedBy: 3, exit: -6.5f, entry: -4) with
        {
            IsSecret = true,
            Fields = [new(at: (0, 0), size: (14, 14)) { Clearing = (2, 2) }],
        };
        var honeypot = grove.Beyond(Side.East, size: (15, 18), openedBy: 4, exit: -2) with
        {
            Fields = [new(at: (0, 0), size: (11, 14), Soil.Rich)],
        };

        // A building that opens a bridge must stand on ground already reached: the drone station
        // on the fair opens the grove, whose roll factory opens the crown.
        return new(PlanetLooks.Candy)
        {
            Islands = [landing, fair, grove, crown, jar, honeypot],
            Missions =
            [
                Rolls(120, bridge: 2), Diamonds(1000, DroneStation), Rolls(2400, Mill), Diamonds(1200, RollFactory),
                Rolls(5000, Supernova), Diamonds(1750, Cage), Diamonds(1500, Rocket),
            ],
            Detours = [Rolls(500, bridge: 3, after: Mission.MISSION_2_A), Diamonds(300, bridge: 4, after: Mission.MISSION_4)],
        };
    }
}
