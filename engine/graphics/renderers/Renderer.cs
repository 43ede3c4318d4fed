namespace Engine;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> running = [];
    private int slot;

    protected Renderer(Material material) => Materials = [material];

    /// <summary>One for each submesh; further ones draw the last submesh again. They are shared, not copied.</summary>
    public Material[] Materials { get; set; }

    public Material Material { get => Materials[0]; set => Materials = [value, .. Materials.Skip(1)]; }

    /// <summary>Multiplies the materials' colours for this renderer alone.</summary>
    public Color Color { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Where something solid hides it, it is drawn as a flat shape of this colour; null leaves it hidden.</summary>
    public Color? Silhouette { get; set; }

    /// <summary>Among see-through things a higher order is drawn later, whatever the distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether the mesh's vertices are already in the world's space.</summary>
    internal virtual bool IsInWorldSpace => false;

    /// <summary>Takes the place of the materials' texture.</summary>
    internal virtual Texture? OwnTexture => null;

    protected override void OnEnabled()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisabled()
    {
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
    }

    /// <summary>What to draw for this camera, if anything.</summary>
    internal abstract Mesh? MeshFor(Camera camera);
}
