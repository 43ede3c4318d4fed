/*
 * Keeps a mesh's vertices, indices and submesh ranges in OpenGL buffers. Update packs and sends
 * them when the mesh's version has changed or an outline first needs its directions; Draw then
 * draws one submesh for a run of instances. Update must come before Draw, which reads the ranges
 * it recorded. The packing lists are shared by all meshes, so updates must not overlap.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    private static readonly List<Vertex> vertices = [];
    private static readonly List<int> indices = [];
    private static readonly Dictionary<Vector3, Vector3> normalSums = [];
    private static int made;

    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly List<(int First, int Count)> submeshes = [];
    private int version = -1;
    private bool hasHull;

    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        // The byte offsets follow the order of fields in Vertex: three vectors of 12 bytes, one of
        // 8, then a colour of 4, 48 in all. Change them together.
        Gl.Attribute(0, 3, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, sizeof(Vertex), 12);
        Gl.Attribute(2, 3, sizeof(Vertex), 24);
        Gl.Attribute(3, 2, sizeof(Vertex), 36);
        Gl.Attribute(4, 4, sizeof(Vertex), 44, Gl.UnsignedByte);
        // A divisor of 1 moves these inputs on once per instance instead of once per vertex.
        for (int i = 0; i < Instance.Attributes; i++)
            Gl.VertexAttribDivisor(Instance.FirstAttribute + i, 1);
    }

    /// <summary>Tells meshes apart when draws are sorted.</summary>
    public int Serial { get; } = made++;

    public void Update(Mesh mesh, bool needsHull)
    {
        if (version == mesh.Version && (hasHull || !needsHull))
            return;
        version = mesh.Version;
        // Once needed, hull directions are kept up at every later update, so users with and
        // without outlines don't cause repeated uploads.
        hasHull |= needsHull;
        // The index buffer's binding belongs to the vertex array, so the array must be bound
        // before the upload.
        Gl.BindVertexArray(array);
        UploadVertices(mesh);
        UploadIndices(mesh);
    }

    /// <summary>Draws a run of the instances in the bound vertex buffer.</summary>
    public void Draw(int submesh, int firstInstance, int instances)
    {
        Gl.BindVertexArray(array);
        // The run is chosen by moving the inputs' offsets. An Instance is 80 bytes, so with
        // firstInstance 3 the input at i = 2 starts at 240 + 32 = 272.
        for (int i = 0; i < Instance.Attributes; i++)
            Gl.Attribute(
                Instance.FirstAttribute + i, 4, sizeof(Instance), firstInstance * sizeof(Instance) + i * sizeof(Vector4));
        Gl.Draw(submeshes[submesh].First, submeshes[submesh].Count, instances);
    }

    public override void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    /// <summary>
    /// Lets normals, uvs and colours be shorter than the positions, or empty.
    /// </summary>
    private static T At<T>(ReadOnlySpan<T> values, int index, T fallback) => index < values.Length ? values[index] : fallback;

    private void UploadVertices(Mesh mesh)
    {
        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        var uvs = mesh.Uvs;
        CollectionsMarshal.SetCount(vertices, positions.Length);
        var packed = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < packed.Length; i++)
            packed[i] = new(
                positions[i], At(normals, i, Vector3.Up), default, At(uvs, i, default), At(colors, i, Color.White).Pack());
        if (hasHull)
            FindHullDirections(packed);
        Gl.Upload<Vertex>(Gl.VertexBuffer, vertexBuffer, packed);
    }

    // Vertices in one place must swell the same way, or an outline would tear at every hard edge.
    private static void FindHullDirections(Span<Vertex> packed)
    {
        normalSums.Clear();
        // A new place starts from a zero sum. At a cube's corner the three face normals add up to
        // a diagonal such as (1, 1, 1).
        foreach (ref var vertex in packed)
            CollectionsMarshal.GetValueRefOrAddDefault(normalSums, Place(vertex), out _) += vertex.Normal;
        // Normals that cancel out, as on the two sides of a thin sheet, leave no direction, so the
        // vertex keeps its own.
        foreach (ref var vertex in packed)
            vertex.Outwards = normalSums[Place(vertex)] is var sum && sum.LengthSquared() > 1e-3f ? sum : vertex.Normal;

        // Rounds to steps of 1/2048, so that tiny differences don't part vertices: 0.5 and 0.50001
        // both give 1024.
        static Vector3 Place(in Vertex vertex) => Vector3.Round(vertex.Position * 2048);
    }

    private void UploadIndices(Mesh mesh)
    {
        indices.Clear();
        submeshes.Clear();
        for (int i = 0; i < mesh.SubmeshCount; i++)
        {
            // The start is taken before the indices are added: submeshes of 36 and 12 give (0, 36)
            // and (36, 12).
            submeshes.Add((indices.Count, mesh.GetTriangles(i).Length));
            indices.AddRange(mesh.GetTriangles(i));
        }
        Gl.Upload<int>(Gl.IndexBuffer, indexBuffer, CollectionsMarshal.AsSpan(indices));
    }

    private record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Outwards, Vector2 Uv, uint Color);
}
