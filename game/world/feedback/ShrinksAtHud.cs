namespace Tressik.VRZ;

/// <summary>
/// Shrinks a sign in the world away as its place nears the screen's edge or goes under the HUD, where the part of it still
/// drawn would pass for a piece of the HUD. It owns the scale of the object that it sits on.
/// </summary>
public sealed class ShrinksAtHud : Component
{
    // How near the screen's edge its place begins to shrink it, in screen pixels.
    private const float ShrinkDistance = 90;

    private readonly List<Rect> m_Covers = [];

    // Late, after the camera has moved.
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var place = camera.WorldToScreen(Owner.Position);
        var inside = Vector2.Min(place.XY, Screen.Size - place.XY);
        float shown = place.Z <= camera.Near ? 0 : Maths.Clamp01(Math.Min(inside.X, inside.Y) / ShrinkDistance);
        m_Covers.Clear();
        HudCover.Collect(m_Covers);
        foreach (var cover in m_Covers)
        {
            if (cover.Contains(place.XY))
                shown = 0;
        }
        Owner.LocalScale = new(shown);
    }
}
