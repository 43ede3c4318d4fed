/*
 * Makes meshes by bending a square grid: Grid asks one function for each point and another for its
 * normal, and Place wraps a mesh in an object. Ball and Floor are built once and shared, so
 * changing their vertices would change every user.
 */
namespace Quarnel.Demos;

/// <summary>Simple things to draw.</summary>
public static class Solids
{
    /// <summary>A ball of diameter 1.</summary>
    public static Mesh Ball { get; } =
        Grid(16, (u, v) => Quaternion.Euler(90 - v * 180, -u * 360, 0) * Vector3.Forward / 2, p => p * 2);

    /// <summary>A level square of side 1.</summary>
    public static Mesh Floor { get; } = Grid(1, (u, v) => new(u - 0.5f, 0, v - 0.5f), _ => Vector3.Up);

    public static SceneObject Place(Mesh mesh, Material material, Vector3 position, float size) => new(mesh.Name)
    {
        Position = position,
        LocalScale = new(size),
        Components = { new MeshRenderer { Mesh = mesh, Material = material } },
    };

    /// <summary>
    /// Needs at least 1 cell, since 0 would divide zero by zero.
    /// </summary>
    public static Mesh Grid(int cells, Func<float, float, Vector3> pointAt, Func<Vector3, Vector3> normalAt)
    {
        int side = cells + 1;
        Vector3[] points =
            [.. Enumerable.Range(0, side * side).Select(i => pointAt(i % side / (float)cells, i / side / (float)cells))];
        // Skips the last point of each row, which starts no cell: with 16 cells, i = 17 gives 1 *
        // 17 + 1 = 18.
        var corners = Enumerable.Range(0, cells * cells).Select(i => i / cells * side + i % cells);
        return new Mesh
        {
            Vertices = points,
            Normals = [.. points.Select(normalAt)],
            Triangles = [.. corners.SelectMany(i => new[] { i, i + side, i + side + 1, i, i + side + 1, i + 1 })],
        };
    }
}
