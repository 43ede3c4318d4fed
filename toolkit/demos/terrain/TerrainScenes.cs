/*
 * Builds two lists of scene objects, one for each diggable terrain. In both, a grid and the
 * controls that hold a reference to it share one scene object, and the overlay's buttons reach
 * them through captured locals. In the flat scene two buttons only switch the tool that the
 * controls hold, and Refill resets the grid itself. In the block scene Invert runs a short chain
 * of grid calls.
 */
using Quarnel.Programming.MarchingCubes;
using Quarnel.Programming.MarchingSquares;
using DigMethod = Quarnel.Demos.MarchingSquaresDebugControls.DigMethod;

namespace Quarnel.Demos;

/// <summary>The two terrain grids, to dig with the mouse.</summary>
public static class TerrainScenes
{
    public static IEnumerable<SceneObject> Squares()
    {
        var grid = new MarchingSquaresGrid
        {
            m_WorldSize = new(6, 11),
            m_Resolution = 10,
            m_MaxChunkSize = 30,
            m_RoundedRectangleRadius = 1,
            m_LeanMesh = true,
            m_CastShadows = true,
            m_Material = new() { Color = Color.Hex(0xFFD98A) },
        };
        var depth = new MarchingSquaresDepth
        {
            m_DepthVector = new(0, 0, 0.5f),
            m_DepthMaterial = new() { Color = Color.Hex(0xD98A45) },
        };
        var controls = new MarchingSquaresDebugControls
        {
            m_Grid = grid,
            m_CircleRadius = 0.5f,
            m_RectangleSize = new(1.2f, 0.3f),
            m_RectangleRotation = 30,
        };

        // The chunks' colliders go with the ground; this one keeps a stroke going over what is already dug.
        var sheet = new BoxCollider { Size = grid.WorldSize.XY0 };
        // The field is laid out in XY, and the turn of 90 degrees about X lays it flat, with its
        // positive Z pointing down. The depth vector of 0.5 thus ends at -0.5, which is also the
        // slab's top: -0.9 plus half of 0.8. At 6.8 by 12 the slab shows around the 6 by 11 field.
        return
        [
            Props.Eye(new Camera { FieldOfView = 55 }, pitch: 55, distance: 16, height: -1.4f),
            new("Field") { EulerAngles = new(90, 0, 0), Components = { grid, depth, sheet, controls } },
            Props.Slab(Color.Hex(0x7A4A35), new(0, -0.9f, 0), new(6.8f, 0.8f, 12), new BoxCollider()),
            Props.Overlay(
                Props.Button("Disk", -1, Tones.Blue, () => controls.m_DigMethod = DigMethod.Circle),
                Props.Button("Blade", 0, Tones.Blue, () => controls.m_DigMethod = DigMethod.Rectangle),
                Props.Button("Refill", 1, Tones.Green, grid.Reset)),
        ];
    }

    public static IEnumerable<SceneObject> Cubes()
    {
        var grid = new MarchingCubesGrid
        {
            m_AutoInitialize = true,
            m_WorldSize = new(2, 3, 2),
            m_MaxChunkSize = 10,
            m_Shadows = true,
            m_Material = new() { Color = Color.Hex(0xFFC94D) },
        };
        var controls = new MarchingCubesDebugControls
        {
            m_Grid = grid,
            m_Radius = 0.25f,
            m_SphericalCoordinates = new(35, 28, 6),
        };

        // The usual sun would give both faces that are seen the same shade.
        var eye = Props.Eye(new Camera(), pitch: 0, distance: 6);
        eye.Get<Lighting>().SunDirection = new(0.35f, -0.6f, 0.7f);
        return
        [
            eye,
            new("Block") { Components = { grid, controls } },
            Props.Overlay(
                Props.Button("Invert", -0.5f, Tones.Blue, Invert),
                Props.Button("Refill", 0.5f, Tones.Green, grid.Reset)),
        ];

        // Reversing concerns the whole grid and not one stroke, so all chunks are refreshed before
        // the update.
        void Invert()
        {
            grid.Reverse();
            grid.RefreshAllChunks();
            grid.UpdateGrid();
        }
    }
}
