namespace Tressik.VRZ;

/// <summary>
/// Keeps a floating text wholly on screen, moving it across the view as little as it must: what the character earns at the
/// edge of the picture would otherwise lose its first figures. It owns the position of the object that it sits on.
/// </summary>
public sealed class KeepOnScreen : Component
{
    // Screen pixels kept free between the text and the edge.
    private const float Margin = 6;

    private static readonly List<Rect> NoCovers = [];

    /// <summary>On this object or below it.</summary>
    public required WorldText m_Text;

    // Late, after the camera has moved.
    protected override void OnLateFrame()
    {
        Owner.LocalPosition = Vector3.Zero;
        if (Camera.Main is not { } camera || ClearOfHud.AreaOf(camera, m_Text) is not { } area)
            return;
        var shift = ClearOfHud.Clearing(area, new Rect(Vector2.Zero, Screen.Size).Grown(-Margin), NoCovers);
        if (shift == Vector2.Zero)
            return;
        float depth = camera.WorldToScreen(m_Text.Owner.Position).Z;
        float metresPerPixel = 2 * depth * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) / camera.PixelSize.Y;
        Owner.Position += (camera.Owner.Right * shift.X + camera.Owner.Up * shift.Y) * metresPerPixel;
    }
}
