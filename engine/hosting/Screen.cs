namespace Engine;

/// <summary>The screen as the program sees it, in a window of any size: portrait, with the origin at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;

    /// <summary>Dots per inch; 0 when the device does not tell.</summary>
    public static float Density { get; set; }

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);
}
