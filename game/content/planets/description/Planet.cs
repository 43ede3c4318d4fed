namespace Tressik.VRZ.Content;

/// <summary>A planet in a few lines. Its objects, objective lists and camera flights are all derived from these.</summary>
public sealed record Planet(PlanetLook Look)
{
    // The first upgrade comes between the second and the third build.
    private static readonly Mission[] Prerequisites =
    [
        Mission.MISSION_0, Mission.MISSION_1, Mission.MISSION_2_A, Mission.MISSION_3,
        Mission.MISSION_4, Mission.MISSION_5, Mission.MISSION_6,
    ];

    /// <summary>The player starts at the origin, on the first.</summary>
    public required Island[] Islands { get; init; }

    /// <summary>The seven builds in order. The second also brings the shovel station.</summary>
    public required Spot[] Missions
    {
        get;
        init => field = [.. value.Zip(Prerequisites, (spot, after) => spot with { After = after })];
    }

    /// <summary>Bridges to more ground, which no mission asks for.</summary>
    public required Spot[] Detours { get; init; }

    public IEnumerable<Spot> Spots => Missions.Concat(Detours);
    public IEnumerable<Crossing> Crossings => Islands.Select(island => island.Crossing).OfType<Crossing>();

    /// <summary>Every site, in world space.</summary>
    public IEnumerable<Site> Sites =>
        Islands.SelectMany(island => island.Sites, (island, site) => site with { Center = island.Area.Center + site.Center });

    /// <summary>Every field, in world space.</summary>
    public IEnumerable<Field> Fields => Islands.SelectMany(
        island => island.Fields,
        (island, patch) => patch with { Area = new(island.Area.Center + patch.Area.Min, patch.Area.Size) });

    public Vector2 PlaceOf(Building building) => Sites.First(site => site.Building == building).Center;

    public Crossing CrossingOf(Spot bridge) => Crossings.First(crossing => crossing.OpenedBy == bridge.Id);

    /// <summary>
    /// Where the player stands to pay. For a machine, where its gather pad will lie: a digger that stands there when it is
    /// raised is seen on that pad, which empties the machine for as long as it stays.
    /// </summary>
    public Vector2 PadOf(Spot spot) => spot.Building switch
    {
        { } machine when Site.IsMachine(machine) => PlaceOf(machine) + Site.GatherPad,
        { } building => PlaceOf(building) + Site.Doorstep,
        null => CrossingOf(spot).Bridgehead,
    };
}
