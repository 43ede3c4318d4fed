namespace Tressik.VRZ.Content;

/// <summary>Builds a field: its bed, its crust, and the crystals in it.</summary>
public static class DigFields
{
    private const float CrustHeight = 0.37f;
    private const float AreaPerCrystal = 4;

    /// <summary>
    /// The field's objects round the origin. The crust is a child of its own, which pops up when the field refills.
    /// </summary>
    public static SceneObject Build(Field field, PlanetLook look, int number)
    {
        var soil = field.Soil == Soil.Rich ? look.Rich : look.Plain;
        var crust = new SceneObject(field.Soil == Soil.Drone ? DroneBehaviour.PlatformName : "Crust")
        {
            Children = { Ground(field, soil, look.Scenery.Crust) },
        };
        var holder = new SceneObject("Field") { Children = { GroundModels.FieldBed(look, soil, field.Area.Size), crust } };
        if (field.Clearing is var (x, z))
        {
            var landmark = holder.AddChild(Fittings.Walled(GroundModels.Landmark(look, number)).At(x, 0, z));
            landmark.Add(new DigOnFloor { m_Radius = 2.8f });
        }
        return holder;
    }

    private static SceneObject Ground(Field field, SoilLook soil, Texture pattern)
    {
        var size = field.Area.Size;
        var grid = Grid(size, soil, pattern);

        // The drone refills its field after every trip, and would bury it under crystals that nobody digs up.
        bool isPlayers = field.Soil != Soil.Drone;
        var ground = new SceneObject("Ground") { LocalPosition = CrustHeight * Vector3.Up, Children = { grid.Owner } };
        ground.Add(new MarchingSquareRebuilder
        {
            m_Grid = grid,
            m_FloorLevel = field.Soil == Soil.Rich ? 1 : 0,
            m_CrystalTemplate = Prizes.Crystal,
            m_CrystalMegaTemplate = Prizes.MegaCrystal,
            m_CrystalInFloor = isPlayers ? (int)(size.X * size.Y / AreaPerCrystal) : 0,
            m_SizeRandomizer = 0.2f,
            // Always the same number, so that a field pays the same from one refill to the next: by chance, two in four
            // refills held none or two, and the time that a build took swung by a third.
            m_CanInstanciateMegaCrystal = isPlayers,
            m_MegaCrystalInFloor = field.Soil == Soil.Rich ? 2 : 1,
            m_ApparitionPercentage = 100,

            // Never under the player's feet.
            m_DistanceBeforeRebuild = Math.Max(7, size.Length() / 2),
        });
        return ground;
    }

    private static MarchingSquaresGrid Grid(Vector2 size, SoilLook soil, Texture pattern)
    {
        // A grid lies in its own upright plane, so it is turned flat. Its chunks' colliders would vanish with the ground,
        // where the shovel and the crystals must still find the field, so one box stands for them all.
        var flat = new SceneObject("Grid") { Layer = Layers.DigField, LocalEulerAngles = new(90, 0, 0) };
        flat.Add(new BoxCollider { Size = size.XY0 });
        var wall = new Material { Color = soil.Wall };
        flat.Add(new MarchingSquaresDepth { m_DepthVector = new(0, 0, CrustHeight), m_DepthMaterial = wall });
        return flat.Add(new MarchingSquaresGrid
        {
            m_WorldSize = size,
            m_Resolution = 6,
            m_MaxChunkSize = 30,
            m_RoundedRectangleRadius = 0.3f,
            m_LeanMesh = true,
            m_AddCollider = false,
            m_Tiling = size / Patterns.CrustTile,
            m_Material = new Material { Color = soil.Crust, Texture = pattern },
        });
    }
}
