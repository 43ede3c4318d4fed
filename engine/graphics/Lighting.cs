namespace Engine;

/// <summary>The scene's sun and sky. The one enabled last holds; without any there is plain daylight.</summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> running = [];
    private static readonly Lighting daylight = new();

    public static Lighting Current => running.Count > 0 ? running[^1] : daylight;

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.8f, 0.4f);

    /// <summary>Multiplies what the sun reaches.</summary>
    public Color SunColor { get; set; } = Color.Hex(0xFFFCF2);

    /// <summary>Multiplies what the sun does not reach.</summary>
    public Color ShadeColor { get; set; } = Color.Hex(0xA39CD1);

    /// <summary>How far in front of the main camera things have shadows. Shorter is sharper; 0 turns them off.</summary>
    public float ShadowDistance { get; set; } = 45;

    /// <summary>The world heights between which surfaces are sure to take shadows. Closer together is sharper.</summary>
    public (float Lowest, float Highest) ShadowHeights { get; set; } = (-1.5f, 5);

    /// <summary>The main camera's backdrop, unless it has its own; see <see cref="Material.Sky"/>.</summary>
    public Material? Sky { get; set; }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
