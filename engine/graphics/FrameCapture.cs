namespace Engine;

/// <summary>Reads back what the screen shows.</summary>
public static class FrameCapture
{
    /// <summary>Draws the scene as it is now at the screen's size. Only a window supplies one.</summary>
    internal static Func<Texture>? Source { get; set; }

    /// <summary>Fills the texture with the screen's pixels from that corner on; black where there is no picture.</summary>
    public static void Read(Texture into, int left, int bottom)
    {
        var frame = Source?.Invoke();
        for (int y = 0; y < into.Height; y++)
        {
            for (int x = 0; x < into.Width; x++)
            {
                bool shown = (uint)(left + x) < frame?.Width && (uint)(bottom + y) < frame.Height;
                into.SetPixel(x, y, shown ? frame!.GetPixel(left + x, bottom + y) : Color.Black);
            }
        }
    }
}
