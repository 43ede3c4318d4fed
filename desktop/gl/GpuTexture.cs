using System.Buffers;
using Engine.UI;

namespace Engine.Desktop;

/// <summary>A texture on the graphics card. Colours are premultiplied there, so that filtering leaves no fringes.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private int version = -1;

    public GpuTexture(int width, int height, int storage = Gl.Rgba8, bool repeats = false)
    {
        (Width, Height) = (width, height);
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, storage == Gl.Depth32F ? Gl.Depth : Gl.Rgba, Gl.Float, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public uint Id { get; } = Gl.Create(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Id);

    public bool IsBehind(Texture source) => version != source.Version;

    /// <summary>Binds the texture, with any edits that <paramref name="source"/> has had.</summary>
    public void Bind(Texture source)
    {
        Bind();
        if (!IsBehind(source))
            return;
        version = source.Version;

        byte[] straight = source.Bytes, pixels = ArrayPool<byte>.Shared.Rent(straight.Length);
        Premultiply(straight, pixels);
        fixed (byte* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        ArrayPool<byte>.Shared.Return(pixels);
        if (source is not RenderTexture)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Trilinear);
        }
    }

    /// <summary>Binds the texture, with any glyphs that are new on <paramref name="page"/>.</summary>
    public void Bind(GlyphAtlas page)
    {
        Bind();
        if ((version < 0 ? (0, Height) : page.FreshRows) is not var (from, to))
            return;
        (version, page.FreshRows) = (0, null);
        fixed (byte* first = &page.Pixels[from * Width])
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, from, Width, to - from, Gl.Red, Gl.UnsignedByte, first);
    }

    /// <summary>A camera has drawn over whatever pixels <paramref name="source"/> has now.</summary>
    public void MarkDrawn(Texture source) => (version, IsIrreplaceable) = (source.Version, true);

    public override void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        straight.CopyTo(result);
        for (int i = 0; i < straight.Length; i += 4)
        {
            int alpha = straight[i + 3];
            for (int channel = i; alpha < 255 && channel < i + 3; channel++)
                result[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }
    }
}
