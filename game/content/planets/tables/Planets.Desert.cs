/*
 * Lays out the desert planet and the order in which it opens. Islands are placed first, each by
 * Beyond from an earlier one, and the with blocks add fields and sites while keeping the area and
 * crossing that Beyond worked out. The spots then refer to islands and buildings only by number,
 * so both halves must agree: a building among the missions needs a site, or PlaceOf throws.
 */
using static Tressik.VRZ.Content.Building;
using static Tressik.VRZ.Content.Spot;

namespace Tressik.VRZ.Content;

public static partial class Planets
{
    /// <summary>A caravan route that swings east, north and back west.</summary>
    private static Planet Desert()
    {
        var landing = new Island(at: (0, 4), size: (22, 20))
        {
            Fields = [new(at: (0, 2.2f), size: (14, 9))],
            Sites = [new(Wreck, at: (-4.5f, -6.3f)), new(Islander, at: (3.2f, -4.5f)), new(Landmark, at: (7.5f, -6.3f))],
        };
        var bazaar = landing.Beyond(Side.East, size: (22, 24), openedBy: 2, entry: -2) with
        {
            Fields = [new(at: (-1, -2.5f), size: (10, 10))],
            Sites =
            [
                new(RollFactory, at: (2, 8.5f)), new(ShovelStation, at: (6.6f, 8.5f)),
                new(Converter, at: (7, -3.8f)), new(Lottery, at: (7, 2.3f)),
            ],
        };
        // The exit of -2.6 leads the bridge past the roll factory: its way spans -4.1 to -1.1 from
        // the bazaar's middle, and the factory's lot starts at -0.25.
        var oasis = bazaar.Beyond(Side.North, size: (22, 22), openedBy: RollFactory, exit: -2.6f, entry: 6) with
        {
            Fields = [new(at: (-1, -2), size: (14, 9))],
            Sites = [new(Cage, at: (0, 7.5f)), new(Mill, at: (6, 7.5f))],
        };
        var mesa = oasis.Beyond(Side.West, size: (24, 24), openedBy: Cage, exit: 5.5f, entry: -3) with
        {
            Fields = [new(at: (-7, -1), size: (6, 7), Soil.Drone), new(at: (3, -3), size: (11, 11))],
            Sites = [new(DroneStation, at: (-7, 8.5f)), new(Rocket, at: (0, 8.5f)), new(Supernova, at: (7, 8.5f))],
        };
        var pit = bazaar.Beyond(Side.South, size: (20, 16), openedBy: 3, exit: -1) with
        {
            IsSecret = true,
            Fields = [new(at: (0, 0), size: (16, 12)) { Clearing = (3, 1) }],
        };
        var tomb = oasis.Beyond(Side.East, size: (15, 18), openedBy: 4, exit: -2) with
        {
            Fields = [new(at: (0, 0), size: (11, 14), Soil.Rich)],
        };

        // Missions are matched to their prerequisites by position, so swapping two also swaps when
        // they appear. The cage has to come before the last three builds, which all stand on the
        // mesa that it opens.
        return new(PlanetLooks.Desert)
        {
            Islands = [landing, bazaar, oasis, mesa, pit, tomb],
            Missions =
            [
                Rolls(120, bridge: 2), Diamonds(1000, RollFactory), Rolls(3200, Mill), Diamonds(1100, Cage),
                Rolls(5600, DroneStation), Diamonds(3200, Supernova), Diamonds(2600, Rocket),
            ],
            Detours = [Rolls(500, bridge: 3, after: Mission.MISSION_2_A), Diamonds(300, bridge: 4, after: Mission.MISSION_4)],
        };
    }
}
