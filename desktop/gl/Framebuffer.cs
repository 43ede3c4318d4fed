namespace Engine.Desktop;

/// <summary>Somewhere to draw other than the window.</summary>
internal sealed unsafe class Framebuffer : GpuResource
{
    private readonly List<uint> renderbuffers = [];

    /// <summary>Colour and depth of its own, with that many samples to a pixel; 0 for plain pixels.</summary>
    public Framebuffer(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        Bind();
        AddRenderbuffer(Gl.ColorAttachment, Gl.Rgba8, samples);
        AddRenderbuffer(Gl.DepthAttachment, Gl.Depth24, samples);
    }

    public Framebuffer(GpuTexture texture, int attachment = Gl.ColorAttachment)
    {
        (Width, Height) = (texture.Width, texture.Height);
        Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Id, 0);
        if (attachment == Gl.DepthAttachment)
        {
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }
    }

    public uint Id { get; } = Gl.Create(Gl.GenFramebuffers);
    public int Width { get; }
    public int Height { get; }

    /// <summary>To a pixel; 0 for plain pixels.</summary>
    public int Samples { get; }
    public Viewport Whole => new(0, 0, Width, Height);

    /// <summary>The texture that holds the colour, for a pass that reads it; null when renderbuffers hold it.</summary>
    public GpuTexture? Picture { get; private init; }

    /// <summary>Plain pixels in a texture of its own, which a later pass reads, and depth of its own.</summary>
    public static Framebuffer Readable(int width, int height)
    {
        var picture = new GpuTexture(width, height);
        var framebuffer = new Framebuffer(picture) { Picture = picture };
        framebuffer.AddRenderbuffer(Gl.DepthAttachment, Gl.Depth24, 0);
        return framebuffer;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the picture, its samples averaged, to an area of the same size.</summary>
    public void CopyTo(uint framebuffer, Viewport area)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, area.X, area.Y, area.X + Width, area.Y + Height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>The picture, made opaque as a screen shows it.</summary>
    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        Bind();
        fixed (byte* first = picture.Bytes)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        for (int alpha = 3; alpha < picture.Bytes.Length; alpha += 4)
            picture.Bytes[alpha] = 255;
        return picture;
    }

    public override void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Id);
        foreach (uint renderbuffer in renderbuffers)
            Gl.Delete(Gl.DeleteRenderbuffers, renderbuffer);
        Picture?.Dispose();
    }

    private void AddRenderbuffer(int attachment, int storage, int samples)
    {
        renderbuffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffers[^1]);
    }
}
