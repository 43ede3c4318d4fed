namespace Quarnel.Programming.Imaging;

/// <summary>
/// Resamples a texture into a new, opaque one of another size. The state is shared by all calls, so two must not run at
/// once.
/// </summary>
public static class TextureScale
{
    public static ScalingMode s_ScalingMode;

    private static Texture? sourceTexture;
    private static Texture? destTexture;
    private static Color[]? texColors;
    private static Color[]? newColors;
    private static int w;
    private static float ratioX;
    private static float ratioY;
    private static int w2;
    private static int finishCount;

    // Made with the class, so that a worker run on its own may count its band too.
    private static readonly Mutex mutex = new(false);

    public enum ScalingMode
    {
        /// <summary>Works on whole pixel arrays, with bands of rows shared among the processor's cores.</summary>
        Performances,

        /// <summary>Works pixel by pixel on the textures, on the calling thread.</summary>
        Memory,
    }

    public static Texture Point(Texture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, false);

    public static Texture Bilinear(Texture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, true);

    /// <summary>Fills the band of output rows that a <see cref="ThreadData"/> gives, by nearest pixel.</summary>
    public static void PointScale(object obj)
    {
        var data = (ThreadData)obj;
        int h = SourceHeight;
        for (int y = data.start; y < data.end; y++)
        {
            int sy = int.Min((int)(ratioY * y), h - 1);
            int rowOffset = sy * w;
            for (int x = 0; x < w2; x++)
            {
                // Rounding must not carry the last column or row past the source's edge.
                int sx = int.Min((int)(ratioX * x), w - 1);
                if (newColors is not null)
                    newColors[y * w2 + x] = texColors![rowOffset + sx];
                else
                    destTexture!.SetPixel(x, y, Opaque(sourceTexture!.GetPixel(sx, sy)));
            }
        }
        Finish();
    }

    /// <summary>Fills the band of output rows that a <see cref="ThreadData"/> gives, by blending four pixels.</summary>
    public static void BilinearScale(object obj)
    {
        var data = (ThreadData)obj;
        int h = SourceHeight;
        for (int y = data.start; y < data.end; y++)
        {
            int yFloor = (int)MathF.Floor(y * ratioY);
            float ty = y * ratioY - yFloor;

            // A source one pixel high (or wide) has no neighbour to blend with, and takes its own pixel again.
            int yCeil = int.Min(yFloor + 1, h - 1);
            for (int x = 0; x < w2; x++)
            {
                int xFloor = (int)MathF.Floor(x * ratioX);
                float tx = x * ratioX - xFloor;
                int xCeil = int.Min(xFloor + 1, w - 1);
                var blend = ColorLerpUnclamped(
                    ColorLerpUnclamped(Pixel(xFloor, yFloor), Pixel(xCeil, yFloor), tx),
                    ColorLerpUnclamped(Pixel(xFloor, yCeil), Pixel(xCeil, yCeil), tx),
                    ty);
                if (newColors is not null)
                    newColors[y * w2 + x] = blend;
                else
                    destTexture!.SetPixel(x, y, Opaque(blend));
            }
        }
        Finish();

        static Color Pixel(int x, int y) => texColors?[y * w + x] ?? sourceTexture!.GetPixel(x, y);
    }

    private static int SourceHeight => (texColors?.Length / w) ?? sourceTexture!.Height;

    private static Texture ThreadedScale(Texture tex, int newWidth, int newHeight, bool useBilinear)
    {
        // The workers tell the modes apart by which of these are set.
        bool savesMemory = s_ScalingMode == ScalingMode.Memory;
        if (savesMemory)
            (sourceTexture, destTexture, texColors, newColors) = (tex, new Texture(newWidth, newHeight), null, null);
        else
            (sourceTexture, destTexture, texColors, newColors) = (null, null, tex.GetPixels(), new Color[newWidth * newHeight]);

        if (useBilinear)
            (ratioX, ratioY) = (1f / (newWidth / (float)(tex.Width - 1)), 1f / (newHeight / (float)(tex.Height - 1)));
        else
            (ratioX, ratioY) = ((float)tex.Width / newWidth, (float)tex.Height / newHeight);
        (w, w2) = (tex.Width, newWidth);

        int cores = int.Min(Environment.ProcessorCount, newHeight);
        finishCount = 0;
        Action<object> worker = useBilinear ? BilinearScale : PointScale;
        if (cores >= 2 && !savesMemory)
        {
            // Each worker fills a band of its own, and the calling thread the last, which takes the rows left over.
            int slice = newHeight / cores;
            for (int i = 0; i < cores - 1; i++)
            {
                var band = new ThreadData(slice * i, slice * i + slice);
                new Thread(() => worker(band)) { IsBackground = true }.Start();
            }
            worker(new ThreadData(slice * (cores - 1), newHeight));
            while (Volatile.Read(ref finishCount) < cores)
                Thread.Sleep(1);
        }
        else
        {
            worker(new ThreadData(0, newHeight));
        }

        if (savesMemory)
        {
            var scaled = destTexture!;
            scaled.Apply();
            (sourceTexture, destTexture) = (null, null);
            return scaled;
        }

        var result = new Texture(newWidth, newHeight);
        var colors = newColors!;
        for (int i = 0; i < colors.Length; i++)
            colors[i] = Opaque(colors[i]);
        result.SetPixels(colors);
        (texColors, newColors) = (null, null);
        return result;
    }

    private static void Finish()
    {
        mutex.WaitOne();
        finishCount++;
        mutex.ReleaseMutex();
    }

    private static Color ColorLerpUnclamped(Color c1, Color c2, float value) =>
        new(c1.R + (c2.R - c1.R) * value, c1.G + (c2.G - c1.G) * value, c1.B + (c2.B - c1.B) * value,
            c1.A + (c2.A - c1.A) * value);

    // The new texture keeps no alpha.
    private static Color Opaque(Color color) => color with { A = 1 };

    /// <summary>A band of output rows, [start, end), that one worker fills.</summary>
    public class ThreadData(int s, int e)
    {
        public int start = s;
        public int end = e;
    }
}
