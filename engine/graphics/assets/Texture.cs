using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A picture with straight alpha. Pixel (0, 0) is the bottom left one; edits reach the screen by themselves.</summary>
public class Texture
{
    private Action<SKCanvas>? firstCoat;
    private byte[]? bytes;

    // Held while the first coat is painted, which another thread may be doing ahead.
    private Lock? coating;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Tiles outside 0..1 rather than stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Changes with every edit.</summary>
    public int Version { get; private set; }

    /// <summary>RGBA, bottom row first. Made on first use, which a camera's target may never come to.</summary>
    internal byte[] Bytes => Volatile.Read(ref bytes) ?? FirstCoat();

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A new texture drawn with Skia; see <see cref="Paint"/>.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Paint(paint);
        return texture;
    }

    /// <summary>Like <see cref="Painted"/>, but drawn only when its pixels are first needed: never, without a window.</summary>
    /// <remarks><see cref="PaintAhead"/> has it drawn sooner, on another thread.</remarks>
    public static Texture PaintedOnDemand(int width, int height, Action<SKCanvas> paint) =>
        new(width, height) { firstCoat = paint, coating = new() };

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are neither.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var image = file.IsEmpty ? null : SKImage.FromEncodedData(data);
        return image is null
            ? null
            : Painted(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    public Color GetPixel(int x, int y) => Read(IndexOf(x, y));

    public void SetPixel(int x, int y, Color color) => Write(IndexOf(x, y), color);

    /// <summary>All pixels, row by row from the bottom.</summary>
    public Color[] GetPixels() => [.. Enumerable.Range(0, Width * Height).Select(Read)];

    /// <param name="apply">False holds the new pixels back from the screen until <see cref="Apply"/> or another edit.</param>
    public void SetPixels(ReadOnlySpan<Color> colors, bool apply = true)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        for (int i = 0; i < colors.Length; i++)
            BitConverter.TryWriteBytes(Bytes.AsSpan(i * 4), colors[i].Pack());
        if (apply)
            Apply();
    }

    /// <summary>Sends the pixels as they are now to the screen.</summary>
    public void Apply() => MarkChanged();

    /// <summary>Draws over the picture. The canvas is Skia's usual one: in pixels, with y down from the top left.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        MarkChanged();
        Draw(paint);
    }

    /// <summary>
    /// Draws a texture made by <see cref="PaintedOnDemand"/> now, on the calling thread, so that its first use finds it done;
    /// a use meanwhile, on any thread, waits for it.
    /// </summary>
    public void PaintAhead() => _ = Bytes;

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    internal void MarkChanged() => Version++;

    /// <summary>An upright copy for Skia.</summary>
    internal SKImage ToImage()
    {
        int row = Width * 4;
        byte[] topFirst = new byte[Bytes.Length];
        for (int y = 0; y < Height; y++)
            Bytes.AsSpan(y * row, row).CopyTo(topFirst.AsSpan((Height - 1 - y) * row));
        return SKImage.FromPixelCopy(Layout, topFirst);
    }

    /// <summary>Loads Skia and its default faces, which the first painting would otherwise wait for. Any thread may.</summary>
    internal static void WarmUp()
    {
        _ = SKTypeface.Default;
        _ = SKFontManager.Default;
        Painted(1, 1, _ => { });
    }

    private byte[] FirstCoat()
    {
        if (coating is null || firstCoat is not { } paint)
            return bytes ??= new byte[Width * Height * 4];

        // A use while another thread paints it waits for the whole picture.
        lock (coating)
        {
            if (bytes is null)
            {
                byte[] coated = new byte[Width * Height * 4];
                Draw(coated, paint);
                Volatile.Write(ref bytes, coated);
            }
            return bytes;
        }
    }

    private void Draw(Action<SKCanvas> paint) => Draw(Bytes, paint);

    private void Draw(byte[] pixels, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Layout, pin.AddrOfPinnedObject());
            surface.Canvas.Scale(1, -1, 0, Height / 2f);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    private int IndexOf(int x, int y) => (uint)x < Width && (uint)y < Height
        ? x + y * Width
        : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) lies outside a texture of {Width} x {Height}.");

    private Color Read(int index) => Color.Unpack(BitConverter.ToUInt32(Bytes, index * 4));

    private void Write(int index, Color color)
    {
        BitConverter.TryWriteBytes(Bytes.AsSpan(index * 4), color.Pack());
        MarkChanged();
    }
}
