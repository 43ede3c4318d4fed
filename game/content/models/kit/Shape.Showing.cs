namespace Tressik.VRZ.Content;

public sealed partial class Shape
{
    /// <summary>Built at first use and shared by all the objects that show this shape.</summary>
    public Mesh Mesh => field ??= ToMesh(this);

    /// <summary>A mesh with a submesh for each shape, so that each can have a material of its own.</summary>
    public static Mesh ToMesh(params ReadOnlySpan<Shape> submeshes)
    {
        var (mesh, merged) = (new Mesh(), new Surface());
        foreach (var shape in submeshes)
            merged.Corners.Capacity += shape.CountCorners();
        for (int i = 0; i < submeshes.Length; i++)
        {
            merged.Indices.Clear();
            submeshes[i].MergeInto(merged, Matrix4x4.Identity);
            mesh.SetTriangles([.. merged.Indices], i);
        }

        int count = merged.Corners.Count;
        var (positions, normals, colors) = (new Vector3[count], new Vector3[count], new Color[count]);
        for (int i = 0; i < count; i++)
            (positions[i], normals[i], colors[i]) = merged.Corners[i];
        mesh.SetVertices(positions);
        mesh.SetNormals(normals);
        mesh.SetColors(colors);
        return mesh;
    }

    /// <summary>A fresh object that draws the shape.</summary>
    public SceneObject Show(string name, Material? finish = null) => Show(Mesh, name, finish);

    public static SceneObject Show(Mesh mesh, string name, Material? finish = null) =>
        new(name) { Components = { new MeshRenderer { Mesh = mesh, Material = finish ?? Finishes.Matte } } };

    private int CountCorners()
    {
        int count = surface?.Corners.Count ?? 0;
        foreach (var piece in pieces)
            count += piece.CountCorners();
        return count;
    }
}
