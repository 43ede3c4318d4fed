namespace Engine;

/// <summary>The state of fingers, mouse and keys in this frame. The left mouse button is also finger 0.</summary>
public static class Input
{
    internal static readonly List<Touch> touches = [];
    internal static readonly HashSet<Key> held = [], pressed = [], released = [];

    /// <summary>The fingers that are down, and those lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    public static Vector2 MousePosition { get; internal set; }

    /// <summary>Notches that the wheel turned, away from the player being positive.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; internal set; } = "";

    /// <summary>How the device is held; null when it has no gyroscope.</summary>
    public static Quaternion? Attitude { get; internal set; }

    public static bool IsHeld(Key key) => held.Contains(key);

    /// <summary>The key went down in this frame, or repeated.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static bool WasReleased(Key key) => released.Contains(key);
}
