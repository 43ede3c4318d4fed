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

    // A ribbon lasts one stroke, and strokes follow one another: each hands its lists on to a later one, which would otherwise
    // grow its own from nothing, a doubling at a time, at every stroke.
    private const int SpareSets = 4;
    private static readonly Stack<Buffers> spares = [];

    private readonly Mesh mesh = new();
    private Buffers buffers = spares.TryPop(out var spare) ? spare : new();
    private Quaternion rotation;
    private float m_UpdateCounter;
    private int m_Steps;

    /// <summary>The number of triangle indices, which is the ribbon's measure of size.</summary>
    public int Triangles => buffers.Triangles.Count;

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
            buffers.Vertices.AddRange(new(-x, y, side), new(x, y, side), new(-x, -y, side), new(x, -y, side));
        buffers.Triangles.AddRange(StartBox);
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
        foreach (ref var vertex in CollectionsMarshal.AsSpan(buffers.Vertices))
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

    // Whatever still calls this one afterwards finds lists of its own, not those of the ribbon that took them over.
    protected override void OnDestroyed()
    {
        if (spares.Count >= SpareSets)
            return;
        buffers.Clear();
        spares.Push(buffers);
        buffers = new();
    }

    protected virtual void OnGrown() { }

    protected abstract void FlyToBag(float seconds);

    private void ExtrudeSpiral()
    {
        int first = buffers.Vertices.Count;
        var (x, y, z) = (Width / 2, -unitLength / 2, thickness / 2);
        buffers.Vertices.AddRange(new(-x, y, -z), new(x, y, -z), new(-x, y, z), new(x, y, z));
        foreach (int offset in Segment)
            buffers.Triangles.Add(first + offset);
    }

    private void UpdateMesh()
    {
        mesh.SetVertices(CollectionsMarshal.AsSpan(buffers.Vertices));
        mesh.SetTriangles(CollectionsMarshal.AsSpan(buffers.Triangles));
        mesh.RecalculateNormals();
        Decorate();
    }

    /// <summary>Lays the pattern along the strip, and shades all but the top so that the roll looks round.</summary>
    private void Decorate()
    {
        while (buffers.Uvs.Count < buffers.Vertices.Count)
            buffers.Uvs.Add(new(buffers.Uvs.Count % 2 - 0.5f, buffers.Uvs.Count / 4 / StepsPerPattern));
        buffers.Shades.Clear();
        foreach (var normal in mesh.Normals)
            buffers.Shades.Add(Color.Lerp(Flank, Color.White, normal.Y * normal.Y));
        mesh.SetUvs(CollectionsMarshal.AsSpan(buffers.Uvs));
        mesh.SetColors(CollectionsMarshal.AsSpan(buffers.Shades));
    }

    /// <summary>An outline would swallow the shrinking roll. Other ribbons share the material, so it is copied.</summary>
    private void RemoveOutline()
    {
        var renderer = Owner.Get<MeshRenderer>();
        renderer.Material = renderer.Material.Copy();
        renderer.Material.SetFloat("_OutlineWidth", 0);
    }

    private sealed class Buffers
    {
        public readonly List<Vector3> Vertices = [];
        public readonly List<int> Triangles = [];
        public readonly List<Vector2> Uvs = [];
        public readonly List<Color> Shades = [];

        public void Clear()
        {
            Vertices.Clear();
            Triangles.Clear();
            Uvs.Clear();
            Shades.Clear();
        }
    }
}
