using Engine.UI;

namespace Engine.Desktop;

/// <summary>Everything that the renderer keeps on the graphics card.</summary>
internal sealed unsafe class Gpu
{
    /// <summary>To a pixel, for smooth edges.</summary>
    public const int Samples = 4;

    private const int FramesPerSweep = 60;
    private const int MostSmoothedPixels = 1024 * 1024;

    private readonly Dictionary<Shading, Shader> surfaceShaders = [];
    private readonly GpuCache<GlyphAtlas, GpuTexture> glyphPages = new(_ => new(GlyphAtlas.Side, GlyphAtlas.Side, Gl.R8));
    private int frames;

    /// <summary>Without a graphics card every sample counts, so some finery is left out.</summary>
    public bool IsSoftware { get; } = new string(Gl.GetString(Gl.RendererName)) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>
    /// Whether the screen's picture is drawn with one sample to a pixel and has its edges smoothed as it is shown. A software
    /// renderer pays for every sample of every surface, and the smoothing costs it a fraction of that.
    /// </summary>
    public bool SmoothsAfterwards => IsSoftware;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new());
    public GpuCache<Texture, GpuTexture> Textures { get; } =
        new(source => new(source.Width, source.Height, repeats: source.Repeats));

    /// <summary>Where a camera draws before its picture goes to its target. Smoothing a huge one takes too much memory.</summary>
    public GpuCache<RenderTexture, Framebuffer> Easels { get; } =
        new(target => new(target.Width, target.Height, target.Width * target.Height > MostSmoothedPixels ? 0 : Samples));

    public Shader SurfaceShader(Shading shading)
    {
        if (!surfaceShaders.TryGetValue(shading, out var shader))
        {
            string[] macros = [.. shading.ToString().ToUpperInvariant().Split(", "), IsSoftware ? "THRIFTY" : "LAVISH"];
            surfaceShaders[shading] = shader = new Shader("surface", macros);
        }
        return shader;
    }

    public void Bind(Texture texture) => Textures[texture].Bind(texture);

    public void Bind(GlyphAtlas page) => glyphPages[page].Bind(page);

    public void EndFrame()
    {
        if (++frames % FramesPerSweep != 0)
            return;
        Meshes.Sweep();
        Textures.Sweep();
        Easels.Sweep();
        glyphPages.Sweep();
    }
}
