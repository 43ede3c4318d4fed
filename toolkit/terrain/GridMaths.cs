namespace Quarnel.Programming;

/// <summary>What the flat and the solid terrain grids have in common.</summary>
internal static class GridMaths
{
    /// <summary>The value at the surface: a vertex at or above it is solid.</summary>
    public const float IsoLevel = 1;

    /// <summary>Vertices along one axis. A product that overshoots a whole number by rounding noise adds none.</summary>
    public static int VertexCount(float size, int resolution)
    {
        float steps = size * resolution;
        return (int)(steps - MathF.Floor(steps) < 0.0001 ? MathF.Floor(steps) : MathF.Ceiling(steps)) + 1;
    }

    public static int ChunkCount(int vertices, int chunkSize) => (vertices + chunkSize - 2) / chunkSize;

    /// <summary>The chunks along one axis that hold any of a run of vertices. A vertex on a seam lies in two.</summary>
    public static (int First, int Last) ChunksHolding(int firstVertex, int lastVertex, int chunkSize, int chunkCount) =>
        (int.Max(firstVertex - 1, 0) / chunkSize, int.Min(lastVertex / chunkSize, chunkCount - 1));

    /// <summary>Where the values along an edge pass the iso level.</summary>
    public static Vector3 InterpolateVertex(Vector3 from, Vector3 to, float fromValue, float toValue) =>
        from.LerpTo(to, (IsoLevel - fromValue) / (toValue - fromValue));

    /// <summary>The mean middle of the grid's chunks that show anything; the origin when none does.</summary>
    public static Vector3 CenterOfChunks(SceneObject grid)
    {
        var sum = Vector3.Zero;
        int count = 0;
        foreach (var child in grid.Children)
        {
            if (child.Find<MeshRenderer>()?.Mesh is not { } mesh || mesh.Bounds.Size == Vector3.Zero)
                continue;
            sum += child.ToWorldPoint(mesh.Bounds.Center);
            count++;
        }
        return sum / int.Max(count, 1);
    }
}
