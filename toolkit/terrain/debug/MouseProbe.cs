namespace Quarnel.Demos;

/// <summary>Finds what the mouse points at, for the terrain debug controls.</summary>
internal static class MouseProbe
{
    private const float Reach = 20;
    private const float LineSeconds = 0.5f;

    /// <summary>The point on a collider under a pixel, if any. It leaves a debug line: green for a hit, red for a miss.</summary>
    public static Vector3? GetPosition(Vector2 pixelPosition)
    {
        var ray = Camera.Main!.ScreenToRay(pixelPosition);
        var point = Physics.Raycast(ray, Reach)?.Point;
        Debug.DrawLine(ray.Origin, point ?? ray.At(Reach), point is null ? Color.Red : Color.Green, LineSeconds);
        return point;
    }
}
