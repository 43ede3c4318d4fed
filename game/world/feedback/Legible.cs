namespace Tressik.VRZ;

/// <summary>A label, counter or badge in the world that the HUD's objective arrow lets show through where it lies over it.</summary>
public sealed class Legible : Component
{
    private static readonly List<Legible> running = [];

    /// <summary>The label, when it is a text.</summary>
    public WorldText? m_Text;

    /// <summary>The label, when it is a panel on a world canvas.</summary>
    public UIElement? m_Panel;

    /// <summary>For a mark without text: how far it reaches round its object, in world units.</summary>
    public float m_Reach;

    /// <summary>Whether any that shows lies over that part of the screen.</summary>
    public static bool AnyOver(Camera camera, Rect area)
    {
        foreach (var label in running)
        {
            if (label.ScreenArea(camera) is { } seen && ClearOfHud.Overlaps(seen, area))
                return true;
        }
        return false;
    }

    /// <summary>Where it is on screen, or null while it shows nothing.</summary>
    public Rect? ScreenArea(Camera camera)
    {
        if (m_Text is not null)
            return m_Text.ShownAlpha > 0.01f ? ClearOfHud.AreaOf(camera, m_Text) : null;
        if (m_Panel is not null)
            return m_Panel.ScreenRect is { Width: > 2, Height: > 2 } shown ? shown : null;
        var middle = camera.WorldToScreen(Owner.Position);
        if (middle.Z <= camera.Near || Owner.WorldScale.X < 0.05f)
            return null;
        float metresPerPixel = 2 * middle.Z * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) / camera.PixelSize.Y;
        return Rect.Around(middle.XY, new Vector2(2 * m_Reach * Owner.WorldScale.X / metresPerPixel));
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
