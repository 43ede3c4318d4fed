/*
 * Turns the quads that a DrawList gathers into indexed draw calls. DrawWorld and DrawOverlay
 * refill the one shared list, then Draw submits its vertices together and makes a call for each
 * batch with that batch's shader, texture, depth test and clipping. WarmUp goes through the same
 * Submit, which binds the shared buffers and sees that there are enough indices. PrepareOverlay is
 * static and gathers into a list of its own.
 */
using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine.Desktop;

/// <summary>Draws the interface's quads: canvases and texts in a camera's world, and the overlay.</summary>
internal sealed unsafe class CanvasPainter
{
    /// <summary>
    /// Scales before it shifts: x = Screen.Width becomes 2, then 1, while x = 0 becomes -1. Depth
    /// is flattened to 0.
    /// </summary>
    private static readonly Matrix4x4 screenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly DrawList list = new();
    private readonly Gpu gpu;
    /// <summary>
    /// How many quads the index buffer covers. It only grows, since the indices are the same for
    /// any vertices.
    /// </summary>
    private int indexedQuads;

    public CanvasPainter(Gpu gpu)
    {
        this.gpu = gpu;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        // The offsets are in bytes and must follow the layout of UIVertex: 3 floats end at 12, 2
        // more at 20, 4 more at 36.
        Gl.Attribute(0, 3, sizeof(UIVertex), 0);
        Gl.Attribute(1, 2, sizeof(UIVertex), 12);
        Gl.Attribute(2, 4, sizeof(UIVertex), 20);
        Gl.Attribute(3, 1, sizeof(UIVertex), 36);
    }

    private Shader Plain => field ??= new("canvas");
    private Shader Pictures => field ??= new("canvas", "PICTURE");
    private Shader Glyphs => field ??= new("canvas", "GLYPHS");

    /// <summary>Has the overlay's letters and pictures made, ready to send, which takes no graphics card.</summary>
    public static void PrepareOverlay()
    {
        var list = new DrawList();
        list.GatherOverlay();
        // Distinct keeps two threads from preparing the same texture.
        Parallel.ForEach(list.Batches.Select(batch => batch.State.Texture).Distinct(), texture =>
        {
            if (texture is not null)
                GpuTexture.Prepare(texture);
        });
    }

    /// <summary>A driver compiles much at its first use. This gets that over with on an empty quad, and needs no scene.</summary>
    public void WarmUp()
    {
        using var speck = new GpuTexture(64, 64);
        speck.Bind(new Texture(64, 64));
        Submit(stackalloc UIVertex[4]);
        foreach (var shader in (Shader[])[Plain, Pictures, Glyphs])
        {
            shader.Use();
            Gl.Draw(0, 6);
        }
    }

    public void DrawWorld(Camera camera, Viewport area)
    {
        list.Gather(camera);
        Draw(camera.ViewProjection, area);
    }

    public void DrawOverlay(Viewport area)
    {
        list.GatherOverlay();
        Draw(screenToClip, area);
    }

    private void Draw(Matrix4x4 toClip, Viewport area)
    {
        int quads = list.Vertices.Count / 4;
        if (quads == 0)
            return;
        Submit(CollectionsMarshal.AsSpan(list.Vertices));
        for (int i = 0; i < list.Batches.Count; i++)
        {
            var (state, first) = list.Batches[i];
            // A batch knows only its start, so it ends where the next begins. With starts 0 and 3
            // among 5 quads, the calls take 18 indices from 0, then 12 from 18.
            int end = i + 1 < list.Batches.Count ? list.Batches[i + 1].FirstQuad : quads;
            if (state.Glyphs is not null)
                gpu.Bind(state.Glyphs);
            else if (state.Texture is not null)
                gpu.Bind(state.Texture);
            (state.Glyphs is not null ? Glyphs : state.Texture is not null ? Pictures : Plain).Use().Set("toClip", toClip);
            Gl.Switch(Gl.DepthTest, !state.OnTop);
            Clip(state.Clip, area);
            Gl.Draw(first * 6, (end - first) * 6);
        }
        // Leaves the scissor test off, or the last batch's window would also cut whatever is drawn
        // next.
        Clip(null, area);
    }

    private void Submit(ReadOnlySpan<UIVertex> corners)
    {
        Gl.BindVertexArray(array);
        Gl.Upload(Gl.VertexBuffer, vertexBuffer, corners);
        // Makes indices for twice the quads at hand, so that a slowly growing interface seldom
        // needs new ones: 100 corners are 25 quads and get indices for 50.
        if (corners.Length / 4 > indexedQuads)
            IndexQuads(corners.Length / 2);
        Gl.Enable(Gl.Blend);
        Gl.Disable(Gl.Culling);
    }

    private static void Clip(Rect? window, Viewport area)
    {
        Gl.Switch(Gl.ScissorTest, window is not null);
        if (window is not { } rect)
            return;
        // Rounds the corners rather than the size, so windows that share an edge meet without a
        // gap.
        var (min, max) = (Vector2.Round(area.ToPixel(rect.Min)), Vector2.Round(area.ToPixel(rect.Max)));
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void IndexQuads(int count)
    {
        // Two triangles to a quad, sharing the diagonal from 0 to 2. Quad 1 gets 4, 5, 6, 4, 6, 7.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[count * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        Gl.Upload<int>(Gl.IndexBuffer, indexBuffer, indices);
        indexedQuads = count;
    }
}
