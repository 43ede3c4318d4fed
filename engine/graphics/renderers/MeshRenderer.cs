namespace Engine;

/// <summary>Draws a mesh at its object's pose. Renderers that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer() : Renderer(plain)
{
    private static readonly Material plain = new() { Name = "Plain" };

    public Mesh? Mesh { get; set; }

    /// <summary>The box round the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    internal override Mesh? MeshFor(Camera camera) => Mesh;
}
