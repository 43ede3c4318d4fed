/*
 * Turns a Planet into a tree of scene objects under one root. Build first adds the sky and the
 * islands with their fields, standing objects and hidden bridges, then the build spots, then the
 * camera flights and sights. That order is needed: islands record in signs what each spot will
 * reveal, and AddSpot copies the matching entries into its CraftingBehaviour. Sights gather from
 * both steps and go to the camera rig last. What a spot pays for is made by Raise only when its
 * template is used.
 */
namespace Tressik.VRZ.Content;

/// <summary>Turns a planet's description into its objects.</summary>
public sealed class PlanetBuilder
{
    // As near as for a pad, whose disc is a little smaller: so a machine raised under a digger that paid for it on the spot
    // where its gather pad lies finds the digger on that pad.
    private const float SpotReach = Fittings.SeenReach;

    // How high the camera keeps clear above a site and above a bridge's spot: roofs and labels.
    private const float SiteHeight = 4.8f, SpotHeight = 4.2f;

    // Where a price tag hangs over its pad: clear above the head of a digger that stands there to pay.
    private static readonly Vector3 TagPlace = new(0, 3, 0.6f);

    private static readonly Template BuildPuff = Prizes.OneOff(Effects.BuildPuff);

    private readonly Planet planet;
    private readonly int number;
    private readonly SceneObject root;

    // What each spot switches on when it is built, by the spot's number.
    private readonly List<(int Spot, SceneObject Sign)> signs = [];

    // What the camera keeps in sight, by island.
    private readonly List<Sight>[] sights;
    /// <summary>
    /// Set while the islands are built if a site holds a cage, and destroyed in Raise when the open
    /// cage takes its place. It stays null on a planet without one.
    /// </summary>
    private SceneObject? closedCage;

    /// <summary>
    /// One list of sights per island, in the order of planet.Islands. AddSight and the Zip in Build
    /// both rely on that order.
    /// </summary>
    private PlanetBuilder(Planet planet, int number) =>
        (this.planet, this.number, root, sights) =
        (planet, number, new SceneObject(planet.Look.Name), [.. planet.Islands.Select(_ => new List<Sight>())]);

    /// <param name="number">The planet's place among the templates, which picks its pet.</param>
    public static SceneObject Build(Planet planet, int number, CameraRig rig)
    {
        var builder = new PlanetBuilder(planet, number);
        builder.root.AddChild(SkyModel.Build(planet.Look));
        // The island's index serves as its seed, so a planet looks the same each time it is built.
        // It also picks the landmark in its fields.
        foreach (var (seed, island) in planet.Islands.Index())
            builder.AddIsland(island, seed);

        SceneObject[] spots = [.. planet.Spots.Select(builder.AddSpot)];
        // Marks hang on the root and not on the spots, so they outlast them as targets for the
        // camera.
        SceneObject[] marks =
        [
            .. spots.Select(spot => builder.root.AddChild(new SceneObject("Mark") { LocalPosition = spot.LocalPosition })),
        ];
        // Plan takes spots[0] to spots[6] for the seven missions, so planet.Spots has to list
        // these first and in order.
        builder.root.Add(Flights.Plan(planet, spots, marks, rig));
        // The lists are copied here, so a sight added later would not reach the camera.
        rig.Framing.m_Islands = [.. planet.Islands.Zip(builder.sights, (island, seen) => new IslandSights(island.Area, [.. seen]))];
        return builder.root;
    }

    private static SceneObject Floor(SceneObject model, Vector2 size)
    {
        model.Layer = Layers.Ground;
        // The box is 1 thick and centred half a unit down, which puts its upper face at y = 0,
        // level with the model's top.
        model.Add(new BoxCollider { Center = 0.5f * Vector3.Down, Size = new(size.X, 1, size.Y) });
        return model;
    }

    private void AddIsland(Island island, int seed)
    {
        var center = island.Area.Center;
        // Crossings are in planet coordinates and are shifted to the island's middle. Fields and
        // sites are already measured from there.
        Rect[] keepClear =
        [
            .. planet.Crossings.Select(crossing => new Rect(crossing.Way.Min - center, crossing.Way.Size)),
            .. island.Fields.Select(field => field.Area),
            .. island.Sites.Select(site => site.Lot),
        ];
        // The collider stops short of the edge by Island.Rim on each side, which keeps walkers off
        // the rim.
        var land = Floor(IslandModel.Build(planet.Look, island.Area.Size, seed, keepClear), island.Area.Grown(-Island.Rim).Size);
        // Has to be set before AddStanding, which reads the land's position to work out where a
        // site's sight lies.
        root.AddChild(land).LocalPosition = center.X0Y;

        foreach (var field in island.Fields)
            AddField(field, island, seed);
        foreach (var site in island.Sites)
            AddStanding(site, land);

        if (island.Crossing is not { } way)
            return;
        if (island.IsSecret)
            PopUp(land, when: way.OpenedBy);
        // When a building opens the crossing, its spot raises that building and not a bridge. The
        // bridge is therefore made now and hidden until then. A spot without a building raises the
        // bridge itself, in Raise.
        if (planet.Spots.First(spot => spot.Id == way.OpenedBy).Building is not null)
            PopUp(root.AddChild(Bridge(way).At(way.Center.X, 0, way.Center.Y)), when: way.OpenedBy);
    }

    /// <summary>
    /// The cases are tried in order: a drone field waits for the drone station even on a secret
    /// island, any other field there waits for the crossing, and only then does the shovel
    /// station's island count. The first case needs the drone station's spot to carry the same
    /// number as its enum value.
    /// </summary>
    private void AddField(Field field, Island island, int seed)
    {
        // Not a child of its island: crystals are buried by world position, so a field must not grow in with it.
        var patch = root.AddChild(DigFields.Build(field, planet.Look, seed));
        patch.LocalPosition = (island.Area.Center + field.Area.Center).X0Y;
        if (field.Soil == Soil.Drone)
            PopUp(patch, when: (int)Building.DroneStation);
        else if (island.IsSecret)
            Hide(patch, until: island.Crossing!.OpenedBy);
        else if (island.Sites.Any(site => site.Building == Building.ShovelStation))
            patch.Add(new RebuildOnUpgrade { m_MarchingSquareRebuilder = patch.FindInChildren<MarchingSquareRebuilder>()! });
    }

    /// <summary>Adds what stands on a site before anything is built there.</summary>
    private void AddStanding(Site site, SceneObject land)
    {
        // Sites whose building comes only from a spot give null and stay empty for now. The cage
        // is remembered as it is made, so that Raise can remove it.
        var standing = site.Building switch
        {
            Building.Converter => Stations.Converter(),
            Building.Lottery => Stations.Lottery(),
            Building.ShovelStation => PopUp(Stations.ShovelStation(), when: planet.Missions[1].Id),
            Building.Cage => closedCage = Stations.ClosedCage(number + CageOpenBehaviour.FirstPet),
            Building.Islander => Stations.Islander(),
            Building.Wreck => Fittings.Walled(number == 0 ? SpaceModels.Wreck() : SpaceModels.RocketWreck()),
            Building.Landmark => Fittings.Walled(GroundModels.Landmark(planet.Look, 0)),
            _ => null,
        };
        if (standing is null)
            return;
        // As a child of the land it is hidden and shown along with the island.
        land.AddChild(standing).LocalPosition = site.Center.X0Y;
        // The lot is relative to the island, while AddSight compares with island areas in planet
        // coordinates, hence the shift.
        var lot = new Rect(land.LocalPosition.XZ + site.Lot.Min, site.Lot.Size);
        AddSight(lot, SiteHeight, () => standing.ActiveInScene);
    }

    /// <summary>
    /// Adds growth from nothing over half a second and leaves the hiding to Hide. The same object
    /// comes back, so the call fits inside an expression.
    /// </summary>
    private SceneObject PopUp(SceneObject sign, int when)
    {
        sign.Add(new TweenAppear_VRZ { startScale = Vector3.Zero, duration = 0.5f });
        return Hide(sign, until: when);
    }

    /// <summary>
    /// Must run before AddSpot handles the spot in question, since later entries would not be in
    /// its copied list.
    /// </summary>
    private SceneObject Hide(SceneObject sign, int until)
    {
        sign.Active = false;
        signs.Add((until, sign));
        return sign;
    }

    private SceneObject Bridge(Crossing way)
    {
        // The two extra rims make up for what the shores' colliders leave out, and 0.2 more gives
        // an overlap of 0.1 at each end, so there is no gap to fall through.
        var deck = Floor(
            GroundModels.Bridge(planet.Look, way.Length), new(Crossing.Width - 0.3f, way.Length + 2 * Island.Rim + 0.2f));
        deck.LocalRotation = Quaternion.Looking(way.Direction.X0Y);
        deck.AddChild(GroundModels.Signpost().At(-2.2f, 0, -way.Length / 2 - 0.7f));
        // The deck is turned inside an unturned holder, so a caller can place or scale the bridge
        // without touching its direction.
        return new SceneObject("Bridge") { Children = { deck } };
    }

    private SceneObject AddSpot(Spot spot)
    {
        var pad = planet.PadOf(spot);
        // The pad is where the digger pays; the site is where the thing will stand: the building's
        // place, or the middle of the crossing.
        var site = spot.Building is { } building ? planet.PlaceOf(building) : planet.CrossingOf(spot).Center;
        var plot = PadModels.BuildSpot(takesDiamonds: spot.Currency == Currency.Diamonds);
        var holder = root.AddChild(new SceneObject($"Spot {spot.Id}") { LocalPosition = pad.X0Y, Children = { plot } });
        // Holds the ghost at the site although its parent stands at the pad. A pad at (4, 2) and a
        // site at (4, 8) give an offset of (0, 0, 6).
        var ahead = holder.AddChild(new SceneObject("Site") { LocalPosition = (site - pad).X0Y });
        if (Ghost(spot) is { } ghost)
            ahead.AddChild(ghost);

        bool isDetour = planet.Detours.Contains(spot);
        // The price goes into one of the two currency fields and the other stays 0. The template
        // wraps Raise in a function, so nothing is built, and no closed cage destroyed, before it
        // is used. The foundation point belongs to the root and so doesn't depend on the holder.
        var crafting = holder.Add(new CraftingBehaviour
        {
            m_ID = spot.Id,
            m_Mission = spot.After,
            m_ShouldAppearAlone = isDetour,
            m_IsBridge = spot.Building is null && !isDetour,
            m_IsNewArea = isDetour,
            m_DiamondRequireToCraft = spot.Currency == Currency.Diamonds ? spot.Price : 0,
            m_SpineRequireToCraft = spot.Currency == Currency.Rolls ? spot.Price : 0,
            m_DistanceToActivate = SpotReach,
            m_Visual = plot,
            m_PlaceForFeedback = ahead,
            m_PrefabToCraft = new(() => Raise(spot)),
            m_PositionToInstanciate = root.Point("Foundation", site.X, 0, site.Y),
            m_FX_Apparition = BuildPuff,
            m_Sign = [.. signs.Where(sign => sign.Spot == spot.Id).Select(sign => sign.Sign)],
        });
        root.AddChild(PriceTag.For(crafting)).LocalPosition = pad.X0Y + TagPlace;

        // An open spot is seen with what it will raise; a building, once raised.
        var plotArea = Rect.Around(pad, new(2 * PadModels.PlotRadius));
        // IsAlive comes first, so the other tests are skipped once the crafting is gone. A holder
        // at scale zero counts as not shown.
        bool IsOpen() => crafting.IsAlive && crafting.Ready && holder.ActiveInScene && holder.LocalScale != Vector3.Zero;
        // The area grows by the tag's offset of 0.6 in z, so that the price tag is in the picture
        // too.
        AddSight(plotArea with { Height = plotArea.Height + TagPlace.Z }, SpotHeight, IsOpen, isSpot: true);
        // The building's lot counts while the spot is open, and again for good once the crafting
        // is gone, which is taken to mean that the building stands.
        if (spot.Building is { } raised)
            AddSight(planet.Sites.First(site => site.Building == raised).Lot, SiteHeight, () => !crafting.IsAlive || IsOpen());
        return holder;
    }

    private void AddSight(Rect area, float height, Func<bool> isShown, bool isSpot = false)
    {
        // A sight belongs to the first island that contains its centre. If none does, the index is
        // -1 and the sight is dropped.
        int island = Array.FindIndex(planet.Islands, island => island.Area.Contains(area.Center));
        if (island >= 0)
            sights[island].Add(new(new(area.Min.X0Y, area.Max.X0Y + height * Vector3.Up), isShown, isSpot));
    }

    /// <summary>
    /// Makes what the spot has paid for, each time its template is used. The roll factory reads
    /// Library.Instance here, so that has to exist by then but not yet during Build.
    /// </summary>
    private SceneObject Raise(Spot spot)
    {
        switch (spot.Building)
        {
            case Building.Mill:
                return Machines.Mill();
            case Building.RollFactory:
                return Machines.RollFactory(Library.Instance.m_DigLevelsMaterial[0]);
            case Building.Supernova:
                return Machines.Supernova();
            case Building.DroneStation:
                // First throws if the planet has no drone field, so a planet with a drone station
                // must have one.
                return Machines.DroneStation(
                    planet.PlaceOf(Building.DroneStation), planet.Fields.First(field => field.Soil == Soil.Drone).Area);
            case Building.Rocket:
                return Stations.Rocket();
            case Building.Cage:
                // The closed cage goes first, or both would stand in the same place.
                closedCage?.Destroy();
                return Stations.OpenCage();
            // A spot without a building ends here and raises the bridge over its crossing.
            default:
                return Bridge(planet.CrossingOf(spot));
        }
    }

    /// <summary>The closed cage speaks for itself.</summary>
    private SceneObject? Ghost(Spot spot) => spot.Building switch
    {
        Building.Mill => PadModels.Ghost(MillModel.Build().Root, 0.6f),
        Building.RollFactory => PadModels.Ghost(RollFactoryModel.Build().Root, 0.75f),
        Building.Supernova => PadModels.Ghost(SupernovaModel.Build().Root, 0.75f),
        Building.DroneStation => PadModels.Ghost(DroneStationModel.Build().Root, 0.75f),
        Building.Rocket => PadModels.Ghost(RocketModel.OnPad(), 0.65f),
        Building.Cage => null,
        _ => PadModels.Ghost(GroundModels.Bridge(planet.Look, planet.CrossingOf(spot).Length), 0.7f)
            .Turned(y: planet.CrossingOf(spot).Direction.X * 90),
    };
}
