namespace Quarnel.Programming.Math;

/// <summary>Intersections in space.</summary>
public static class Geometry
{
    /// <summary>The line runs both ways. The result is not finite when it is parallel to the plane.</summary>
    public static Vector3 GetLinePlaneIntersection(
        Vector3 planePoint, Vector3 planeNormal, Vector3 linePoint, Vector3 lineDirection) =>
        linePoint + lineDirection * (Vector3.Dot(planeNormal, planePoint - linePoint) / Vector3.Dot(planeNormal, lineDirection));
}
