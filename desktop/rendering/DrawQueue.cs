using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>What must be equal for copies of a mesh to share a draw call.</summary>
internal readonly record struct Batch(
    GpuMesh Mesh, int Submesh, Shading Shading, Texture? Texture, bool TwoSided, bool Mirrored, bool DepthTested = true);

/// <summary>Collects the draws of one pass, sorts them, and makes one call of each run of like ones.</summary>
internal sealed unsafe class DrawQueue(Gpu gpu)
{
    private readonly uint instanceBuffer = Gl.Create(Gl.GenBuffers);
    private readonly List<(Batch Batch, Instance Instance)> draws = [];
    private readonly List<(long Key, int Index)> order = [];
    private readonly List<Instance> instances = [];

    public bool IsEmpty => draws.Count == 0;

    /// <summary>Lower keys are drawn first.</summary>
    public void Add(long key, in Batch batch, in Instance instance)
    {
        order.Add((key, draws.Count));
        draws.Add((batch, instance));
    }

    /// <summary>Draws all that was added, and forgets it.</summary>
    public void Flush(in View view)
    {
        if (draws.Count == 0)
            return;
        order.Sort();
        foreach (var (_, index) in order)
            instances.Add(draws[index].Instance);
        Gl.Upload<Instance>(Gl.VertexBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances));

        Shading? current = null;
        for (int first = 0, end = 0; first < order.Count; first = end)
        {
            var batch = draws[order[first].Index].Batch;
            while (end < order.Count && draws[order[end].Index].Batch == batch)
                end++;
            if (batch.Shading != current)
                view.Apply(gpu.SurfaceShader(batch.Shading).Use());
            current = batch.Shading;
            SetState(batch);
            batch.Mesh.Draw(batch.Submesh, first, end - first);
        }
        Gl.Enable(Gl.DepthTest);
        draws.Clear();
        order.Clear();
        instances.Clear();
    }

    private void SetState(in Batch batch)
    {
        if (batch.Texture is not null)
            gpu.Bind(batch.Texture);
        Gl.Switch(Gl.Culling, !batch.TwoSided);
        Gl.Switch(Gl.DepthTest, batch.DepthTested);
        Gl.CullFace(batch.Shading == Shading.Outline ? Gl.Front : Gl.Back);
        Gl.FrontFace(batch.Mirrored ? Gl.Anticlockwise : Gl.Clockwise);
    }
}
