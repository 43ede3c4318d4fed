using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine.Desktop;

/// <summary>A texture on the graphics card. Colours are premultiplied there, so that filtering leaves no fringes.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private static readonly ConditionalWeakTable<Texture, Prepared> prepared = [];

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

        if (prepared.TryGetValue(source, out var ready) && prepared.Remove(source) && ready.Version == source.Version)
        {
            Upload(ready.Levels);
            return;
        }

        uint[] pixels = ArrayPool<uint>.Shared.Rent(Width * Height);
        Premultiply(MemoryMarshal.Cast<byte, uint>(source.Bytes), pixels);
        fixed (uint* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        if (source is not RenderTexture)
            UploadMipmaps(pixels);
        ArrayPool<uint>.Shared.Return(pixels);
    }

    /// <summary>
    /// Makes the pixels that binding <paramref name="source"/> will send, all its sizes of them, so that the drawing thread only
    /// sends them. Any thread may, and many at once.
    /// </summary>
    public static void Prepare(Texture source)
    {
        if (source is RenderTexture)
            return;
        byte[] straight = source.Bytes;
        int version = source.Version;
        var (width, height) = (source.Width, source.Height);
        var levels = new uint[LevelsLength(width, height)];
        Premultiply(MemoryMarshal.Cast<byte, uint>(straight), levels);
        for (int at = 0, next = width * height; width > 1 || height > 1; (at, next) = (next, next + width * height))
            (width, height) = Halve(levels.AsSpan(at, next - at), levels.AsSpan(next), width, height);
        prepared.AddOrUpdate(source, new(version, levels));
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

    private void Upload(uint[] levels)
    {
        fixed (uint* all = levels)
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, all);
            var (at, width, height) = (Width * Height, Width, Height);
            for (int level = 1; width > 1 || height > 1; level++, at += width * height)
            {
                (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, all + at);
            }
        }
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Trilinear);
    }

    private static int LevelsLength(int width, int height)
    {
        int length = width * height;
        for (; width > 1 || height > 1; length += width * height)
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        return length;
    }

    // The driver could make them, but a software one first spends a tenth of a second compiling the means.
    private void UploadMipmaps(Span<uint> pixels)
    {
        for (var (level, width, height) = (1, Width, Height); width > 1 || height > 1; level++)
        {
            (width, height) = Halve(pixels, width, height);
            fixed (uint* first = pixels)
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        }
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Trilinear);
    }

    /// <summary>Averages each square of four pixels, in place, and gives the new size.</summary>
    private static (int Width, int Height) Halve(Span<uint> pixels, int width, int height) =>
        Halve(pixels, pixels, width, height);

    /// <summary>Averages each square of four pixels into <paramref name="result"/>, which may be the same span.</summary>
    private static (int Width, int Height) Halve(ReadOnlySpan<uint> pixels, Span<uint> result, int width, int height)
    {
        var half = (Width: Math.Max(width / 2, 1), Height: Math.Max(height / 2, 1));
        var (right, above) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0, from = 2 * y * width; x < half.Width; x++, from += 2)
            {
                result[y * half.Width + x] =
                    Mean(Mean(pixels[from], pixels[from + right]), Mean(pixels[from + above], pixels[from + above + right]));
            }
        }
        return half;

        // All four channels at once, with no carry from one into the next.
        static uint Mean(uint a, uint b) => (a | b) - ((a ^ b) >> 1 & 0x7F7F7F7F);
    }

    private static void Premultiply(ReadOnlySpan<uint> straight, Span<uint> result)
    {
        for (int i = 0; i < straight.Length; i++)
        {
            uint pixel = straight[i], alpha = pixel >> 24;
            result[i] = alpha switch
            {
                0 => 0,
                255 => pixel,
                _ => alpha << 24 | Dim(pixel >> 16, alpha) << 16 | Dim(pixel >> 8, alpha) << 8 | Dim(pixel, alpha),
            };
        }

        static uint Dim(uint channel, uint alpha) => ((channel & 0xFF) * alpha + 127) / 255;
    }

    private sealed record Prepared(int Version, uint[] Levels);
}
