namespace Quarnel.Extensions;

/// <summary>Shortcuts for cameras. A layer name that the program does not have leaves the culling mask alone.</summary>
public static class CameraExtensions
{
    public static void AddCulling(this Camera camera, string maskName) => camera.CullingMask |= MaskNamed(maskName);

    public static void RemoveCulling(this Camera camera, string maskName) => camera.CullingMask &= ~MaskNamed(maskName);

    /// <summary>0 to 1 across what the camera sees.</summary>
    public static Vector2 GetNormalizedScreenPosition(this Camera camera, Vector3 worldPosition) =>
        camera.WorldToScreen(worldPosition).XY / camera.PixelSize;

    public static void SetHorizontalFOV(this Camera camera, float fov) =>
        camera.FieldOfView = 2 * MathF.Atan(MathF.Tan(fov / 2 * Maths.DegToRad) / camera.Aspect) * Maths.RadToDeg;

    public static void SetHorizontalOrthographicSize(this Camera camera, float size) =>
        camera.OrthographicSize = size / camera.Aspect;

    public static Vector3 GetWorldPositionOnPlane(this Camera camera, Vector3 screenPosition, float distanceFromCamera) =>
        camera.ScreenToWorld(screenPosition with { Z = distanceFromCamera });

    private static LayerMask MaskNamed(string name) => LayerMask.LayerNamed(name) is { } layer ? LayerMask.Of(layer) : default;
}
