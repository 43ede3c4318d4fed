/*
 * Runs a frame from start to end. Draw first renders the cameras that have targets, then lets the
 * screen's cameras paint one after another into a shared easel, copies that to the output and lays
 * the overlay on top. DrawTargets rebuilds the sorted camera list that DrawScreenCameras reads, so
 * it has to run first. Photograph sends a whole frame through the same path into a temporary
 * framebuffer.
 */
namespace Engine.Desktop;

/// <summary>Draws whole frames: the cameras with targets, those of the screen, then the overlay.</summary>
internal sealed unsafe class FramePainter
{
    private readonly Gpu gpu = new();
    private readonly List<Camera> cameras = [];
    private readonly CanvasPainter canvases;
    private readonly CameraPainter painter;
    private readonly EdgeSmoother smoother = new();
    /// <summary>
    /// Kept from frame to frame, and replaced only when the area changes size.
    /// </summary>
    private Framebuffer? easel;

    public FramePainter()
    {
        canvases = new CanvasPainter(gpu);
        painter = new CameraPainter(gpu, canvases);
        // Expects colours already multiplied by their alpha: the source is added whole, and what
        // lies beneath is scaled by 1 - alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        canvases.WarmUp();
    }

    /// <param name="output">A framebuffer; 0 is the window.</param>
    public FrameStatistics Draw(uint output, Viewport area)
    {
        (Gl.DrawCalls, Gl.TrianglesDrawn) = (0, 0);
        DrawTargets();
        // Drawing the targets binds other framebuffers, so the output is bound only now. The clear
        // ignores the viewport and so also blackens the bars around the area.
        Gl.BindFramebuffer(Gl.Framebuffer, output);
        ClearToBlack();
        if (Camera.Main is { } main)
        {
            var picture = DrawScreenCameras(main, area);
            // The smoother samples the easel as a texture, so it can only take one that has a
            // Picture.
            if (picture.Picture is null)
                picture.CopyTo(output, area);
            else
                smoother.Copy(picture, output, area);
        }
        // The overlay goes straight to the output, after the copy, so edge smoothing does not
        // touch its letters.
        Gl.BindFramebuffer(Gl.Framebuffer, output);
        Gl.Viewport(area.X, area.Y, area.Width, area.Height);
        canvases.DrawOverlay(area);

        gpu.EndFrame();
        return new(Gl.DrawCalls, Gl.TrianglesDrawn, gpu.Meshes.Count, gpu.Textures.Count);
    }

    public void DrawTargets()
    {
        SortCameras();
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                DrawInto(target, camera);
        }
    }

    public Texture Photograph(int width, int height)
    {
        using var film = new Framebuffer(width, height, samples: 0);
        Draw(film.Id, Viewport.Letterboxed(width, height));
        return film.Read();
    }

    private static void ClearToBlack()
    {
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBit);
    }

    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.running)
        {
            if (!camera.IsLive)
                continue;
            int index = cameras.Count;
            // Steps back only past higher orders, so cameras of equal order keep their running
            // order. Orders 0, 2, 1 become 0, 1, 2.
            while (index > 0 && cameras[index - 1].Order > camera.Order)
                index--;
            cameras.Insert(index, camera);
        }
    }

    private void DrawInto(RenderTexture target, Camera camera)
    {
        var picture = gpu.Easels[target];
        var texture = gpu.Textures[target];
        using var destination = new Framebuffer(texture);

        // A camera that does not clear goes on from its last picture, or from the edits made since.
        if (camera.ClearColor is null && texture.IsBehind(target))
        {
            texture.Bind(target);
            destination.CopyTo(picture.Id, picture.Whole);
        }
        painter.Draw(camera, picture);
        picture.CopyTo(destination.Id, destination.Whole);
        texture.MarkDrawn(target);
        target.IsFilmed = true;
    }

    private Framebuffer DrawScreenCameras(Camera main, Viewport area)
    {
        // Also true on the first frame, when there is no easel yet.
        if (easel is null || (easel.Width, easel.Height) != (area.Width, area.Height))
        {
            easel?.Dispose();
            easel = gpu.SmoothsAfterwards
                ? Framebuffer.Readable(area.Width, area.Height)
                : new Framebuffer(area.Width, area.Height, Gpu.Samples);
        }
        // The easel still holds the last frame, which would show through if the main camera does
        // not clear it.
        if (main.ClearColor is null)
        {
            easel.Bind();
            ClearToBlack();
        }
        // In ascending order, so later cameras paint over earlier ones.
        foreach (var camera in cameras)
        {
            if (camera.Target is null)
                painter.Draw(camera, easel);
        }
        return easel;
    }
}
