namespace Engine.Desktop;

/// <summary>The pixels that show the program's screen, from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the screen's shape in the middle of a window.</summary>
    public static Viewport Letterboxed(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    private Vector2 Scale => new Vector2(Width, Height) / Screen.Size;

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;

    public Vector2 ToPixel(Vector2 onScreen) => onScreen * Scale + new Vector2(X, Y);
}
