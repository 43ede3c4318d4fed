namespace PlanetPeel.Tests;

/// <summary>The triangles that a terrain grid shows, in the world.</summary>
internal sealed class Surface(Component grid, int? submesh = null)
{
    public List<(Vector3 A, Vector3 B, Vector3 C)> Triangles { get; } =
    [
        .. from renderer in grid.Owner.FindAllInChildren<MeshRenderer>()
           let mesh = renderer.Mesh!
           from part in Enumerable.Range(0, mesh.SubmeshCount)
           where part == (submesh ?? part)
           from corners in mesh.GetTriangles(part).ToArray().Select(i => renderer.Owner.ToWorldPoint(mesh.Vertices[i])).Chunk(3)
           select (corners[0], corners[1], corners[2]),
    ];

    public float Area => Triangles.Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Length() / 2);

    /// <summary>
    /// What a closed surface holds, when it faces outwards. An open one gives different answers from different points.
    /// </summary>
    public float VolumeSeenFrom(Vector3 point) =>
        Triangles.Sum(t => Vector3.Dot(t.A - point, Vector3.Cross(t.B - t.A, t.C - t.A)) / 6);
}
