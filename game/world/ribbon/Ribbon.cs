using System.Runtime.InteropServices;

namespace Tressik.VRZ;

/// <summary>
/// A strip of scrap that coils as it grows. Each step turns and lifts all that exists and adds a ring of four vertices at the
/// origin, and since the lift grows with every step the old end winds up inside a widening spiral.
/// </summary>
public abstract class Ribbon : Component
{
    private const float FlightSeconds = 0.8f;
    private const float StepsPerPattern = 3;

    private static readonly Color Flank = new(0.9f, 0.76f, 0.8f);
    private static readonly int[] StartBox = [3, 2, 0, 3, 0, 1, 7, 4, 6, 7, 5, 4, 1, 5, 7, 1, 7, 3, 0, 6, 4, 6, 0, 2];

    // Relative to the new ring's first vertex: the -z face, the +z face, the +x side and the -x side.
    private static readonly int[] Segment = [0, -3, 1, 0, -4, -3, 2, 3, -1, 2, -1, -2, 1, -1, 3, 1, -3, -1, -2, -4, 0, -2, 0, 2];

    public float unitLength;
    public float thickness;
    public Vector3 startingEulerAngles;

    /// <summary>The turn of each step.</summary>
    public Vector3 rotationEulerAngles;

    protected SceneObject m_Target = null!;
    protected bool scrape;

    private readonly Mesh mesh = new();
    private readonly List<Vector3> vertices = [];
    private readonly List<int> triangles = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> shades = [];
    private Quaternion rotation;
    private float m_UpdateCounter;
    private int m_Steps;

    /// <summary>The number of triangle indices, which is the ribbon's measure of size.</summary>
    public int Triangles => triangles.Count;

    protected abstract float Width { get; }
    protected abstract bool CanGrow { get; }

    protected override void OnFirstFrame()
    {
        Owner.EulerAngles = startingEulerAngles;
        Owner.Get<MeshRenderer>().Mesh = mesh;
        rotation = Quaternion.Euler(rotationEulerAngles);
        scrape = true;

        var (x, y, z) = (Width / 2, unitLength / 2, thickness / 2);
        foreach (float side in (ReadOnlySpan<float>)[-z, z])
            vertices.AddRange(new(-x, y, side), new(x, y, side), new(-x, -y, side), new(x, -y, side));
        triangles.AddRange(StartBox);
        UpdateMesh();
    }

    /// <summary>Adds to the travel so far, and grows by one step, at most, for each whole unit of it.</summary>
    public void UpdateMeshGenerator(float counter)
    {
        if (!CanGrow)
            return;
        m_UpdateCounter += counter;
        if (m_UpdateCounter < 1)
            return;
        m_UpdateCounter -= 1;

        var step = Matrix4x4.CreateFromQuaternion(rotation);
        step.Translation = new(0, unitLength + 0.002f * ++m_Steps, 0);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex = Vector3.Transform(vertex, step);
        ExtrudeSpiral();
        UpdateMesh();
        OnGrown();
    }

    /// <summary>Sends the ribbon into the bag, where it ends.</summary>
    public void StopScraping()
    {
        if (!scrape)
            return;
        scrape = false;
        CallAfter(0.6f, RemoveOutline);
        FlyToBag(FlightSeconds);
        Owner.DestroyAfter(FlightSeconds + 0.01f);
    }

    protected virtual void OnGrown() { }

    protected abstract void FlyToBag(float seconds);

    private void ExtrudeSpiral()
    {
        int first = vertices.Count;
        var (x, y, z) = (Width / 2, -unitLength / 2, thickness / 2);
        vertices.AddRange(new(-x, y, -z), new(x, y, -z), new(-x, y, z), new(x, y, z));
        foreach (int offset in Segment)
            triangles.Add(first + offset);
    }

    private void UpdateMesh()
    {
        mesh.SetVertices(CollectionsMarshal.AsSpan(vertices));
        mesh.SetTriangles(CollectionsMarshal.AsSpan(triangles));
        mesh.RecalculateNormals();
        Decorate();
    }

    /// <summary>Lays the pattern along the strip, and shades all but the top so that the roll looks round.</summary>
    private void Decorate()
    {
        while (uvs.Count < vertices.Count)
            uvs.Add(new(uvs.Count % 2 - 0.5f, uvs.Count / 4 / StepsPerPattern));
        shades.Clear();
        foreach (var normal in mesh.Normals)
            shades.Add(Color.Lerp(Flank, Color.White, normal.Y * normal.Y));
        mesh.SetUvs(CollectionsMarshal.AsSpan(uvs));
        mesh.SetColors(CollectionsMarshal.AsSpan(shades));
    }

    /// <summary>An outline would swallow the shrinking roll. Other ribbons share the material, so it is copied.</summary>
    private void RemoveOutline()
    {
        var renderer = Owner.Get<MeshRenderer>();
        renderer.Material = renderer.Material.Copy();
        renderer.Material.SetFloat("_OutlineWidth", 0);
    }
}
