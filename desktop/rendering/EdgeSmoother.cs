namespace Engine.Desktop;

/// <summary>
/// Copies a picture drawn with one sample to a pixel to its place, smoothing the stair steps of its edges. It costs a software
/// renderer a fraction of what four samples to a pixel do, which it pays on every surface drawn.
/// </summary>
internal sealed unsafe class EdgeSmoother
{
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    private Shader Smoothing => field ??= new("smoothing");

    /// <summary>Like the copy of a picture with samples, which it stands for, it is not counted among the draws.</summary>
    public void Copy(Framebuffer source, uint framebuffer, Viewport area)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(area.X, area.Y, area.Width, area.Height);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.Culling);
        source.Picture!.Bind();
        Smoothing.Use().Set("area", new Vector4(area.X, area.Y, source.Width, source.Height));
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Enable(Gl.DepthTest);
    }
}
