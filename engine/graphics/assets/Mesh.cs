using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Triangles, clockwise seen from the front, in one or more submeshes. The setters copy into storage that is kept, so a mesh
/// can be rewritten every frame without allocating. Normals, colours and UVs are optional.
/// </summary>
public sealed class Mesh(string name = "Mesh")
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector4> tangents = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<List<int>> submeshes = [[]];
    private Bounds? bounds;

    public string Name { get; set; } = name;

    /// <summary>Changes with every edit, so that what is derived from the mesh can be cached.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Vector3> Vertices { get => CollectionsMarshal.AsSpan(vertices); init => SetVertices(value); }
    public ReadOnlySpan<Vector3> Normals { get => CollectionsMarshal.AsSpan(normals); init => SetNormals(value); }
    /// <summary>Along the texture's u, at right angles to the normal. The texture's v runs along normal × tangent × w.</summary>
    public ReadOnlySpan<Vector4> Tangents { get => CollectionsMarshal.AsSpan(tangents); init => SetTangents(value); }

    public ReadOnlySpan<Color> Colors { get => CollectionsMarshal.AsSpan(colors); init => SetColors(value); }
    public ReadOnlySpan<Vector2> Uvs { get => CollectionsMarshal.AsSpan(uvs); init => SetUvs(value); }

    /// <summary>The first submesh's vertex indices, three to a triangle.</summary>
    public ReadOnlySpan<int> Triangles { get => GetTriangles(0); init => SetTriangles(value); }

    public int VertexCount => vertices.Count;
    public int SubmeshCount => submeshes.Count;
    public Bounds Bounds => bounds ??= Bounds.Of(Vertices);

    public ReadOnlySpan<int> GetTriangles(int submesh) => CollectionsMarshal.AsSpan(submeshes[submesh]);

    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        Replace(vertices, values);
        bounds = null;
    }

    public void SetNormals(ReadOnlySpan<Vector3> values) => Replace(normals, values);

    public void SetTangents(ReadOnlySpan<Vector4> values) => Replace(tangents, values);

    public void SetColors(ReadOnlySpan<Color> values) => Replace(colors, values);

    public void SetUvs(ReadOnlySpan<Vector2> values) => Replace(uvs, values);

    /// <summary>Sets one submesh's triangles, adding submeshes as far as that one.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int submesh = 0)
    {
        while (submeshes.Count <= submesh)
            submeshes.Add([]);
        Replace(submeshes[submesh], indices);
    }

    /// <summary>A mesh of the same shape that can be changed by itself.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh(Name) { Vertices = Vertices, Normals = Normals, Tangents = Tangents, Colors = Colors, Uvs = Uvs };
        for (int submesh = 0; submesh < SubmeshCount; submesh++)
            copy.SetTriangles(GetTriangles(submesh), submesh);
        return copy;
    }

    /// <summary>Empties the mesh. The submeshes remain, without triangles.</summary>
    public void Clear()
    {
        SetVertices([]);
        normals.Clear();
        tangents.Clear();
        colors.Clear();
        uvs.Clear();
        foreach (var submesh in submeshes)
            submesh.Clear();
    }

    /// <summary>Gives each vertex the mean normal of its triangles, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(normals, vertices.Count);
        var sums = CollectionsMarshal.AsSpan(normals);
        sums.Clear();
        foreach (var indices in submeshes)
        {
            for (int i = 0; i + 2 < indices.Count; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }
        foreach (ref var sum in sums)
            sum = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.Up;
        Version++;
    }

    /// <summary>
    /// Gives each vertex the mean direction of u over its triangles, made square to its normal. Where the texture has no
    /// extent, or the mesh no UVs, any direction square to the normal serves. Recalculate the normals first.
    /// </summary>
    public void RecalculateTangents()
    {
        Span<Vector3> alongU = new Vector3[vertices.Count], alongV = new Vector3[vertices.Count];
        bool mapped = uvs.Count == vertices.Count;
        foreach (var indices in submeshes)
        {
            for (int i = 0; mapped && i + 2 < indices.Count; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var (edge1, edge2) = (vertices[b] - vertices[a], vertices[c] - vertices[a]);
                var (step1, step2) = (uvs[b] - uvs[a], uvs[c] - uvs[a]);
                float area = step1.X * step2.Y - step2.X * step1.Y;
                if (MathF.Abs(area) < 1e-12f)
                    continue;
                var u = (edge1 * step2.Y - edge2 * step1.Y) / area;
                var v = (edge2 * step1.X - edge1 * step2.X) / area;
                foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
                    (alongU[corner], alongV[corner]) = (alongU[corner] + u, alongV[corner] + v);
            }
        }

        CollectionsMarshal.SetCount(tangents, vertices.Count);
        var results = CollectionsMarshal.AsSpan(tangents);
        for (int i = 0; i < results.Length; i++)
        {
            var normal = i < normals.Count ? normals[i] : Vector3.Up;
            var tangent = alongU[i] - normal * Vector3.Dot(normal, alongU[i]);
            if (tangent.LengthSquared() < 1e-12f)
                tangent = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.99f ? Vector3.Up : Vector3.Right);
            tangent = Vector3.Normalize(tangent);
            float handedness = Vector3.Dot(Vector3.Cross(normal, tangent), alongV[i]) < 0 ? -1 : 1;
            results[i] = new(tangent, handedness);
        }
        Version++;
    }

    /// <summary>Appends a vertex for the engine's own generated meshes.</summary>
    internal void AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        colors.Add(color);
        uvs.Add(uv);
        bounds = null;
        Version++;
    }

    internal void AddIndices(int firstVertex, ReadOnlySpan<int> indices)
    {
        foreach (int index in indices)
            submeshes[0].Add(firstVertex + index);
    }

    /// <summary>Appends a rectangle given by its middle and its half edges.</summary>
    internal void AddQuad(Vector3 middle, Vector3 right, Vector3 up, Color color, Rect uv)
    {
        AddIndices(VertexCount, [0, 1, 2, 0, 2, 3]);
        AddVertex(middle - right - up, Vector3.Up, color, uv.Min);
        AddVertex(middle - right + up, Vector3.Up, color, new(uv.X, uv.Max.Y));
        AddVertex(middle + right + up, Vector3.Up, color, uv.Max);
        AddVertex(middle + right - up, Vector3.Up, color, new(uv.Max.X, uv.Y));
    }

    private void Replace<T>(List<T> list, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(list));
        Version++;
    }
}
