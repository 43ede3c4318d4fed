/*
 * Drives a cubes grid and the main camera from the mouse. Each frame sets the distance from the
 * wheel, then either orbits or sculpts depending on Alt, and finally places the camera round the
 * grid's centre. Yaw, pitch and distance live in one vector that these steps share.
 */
using Quarnel.Programming.MarchingCubes;

namespace Quarnel.Demos;

/// <summary>
/// The left button digs a solid grid and the right one fills it; Alt and a drag orbit the camera, the wheel zooms.
/// </summary>
public sealed class MarchingCubesDebugControls : Component
{
    private const float ZoomPerNotch = 0.2f;
    private const float DegreesPerPixel = 0.3f;
    /// <summary>
    /// Just short of 90, where the line of sight would run along the up axis and leave the camera's
    /// roll undefined.
    /// </summary>
    private const float SteepestPitch = 89.9f;

    public required MarchingCubesGrid m_Grid;
    public float m_Radius = 0.05f;

    /// <summary>The camera's yaw, pitch and distance.</summary>
    public Vector3 m_SphericalCoordinates = new(0, 0, 5);

    private SceneObject m_CameraTransform = null!;
    private Vector2 m_PreviousMousePosition;

    protected override void OnFirstFrame()
    {
        m_CameraTransform = Camera.Main!.Owner;
        m_CameraTransform.LookAt(m_Grid.GetCenter());
    }

    protected override void OnFrame()
    {
        var size = m_Grid.WorldSize;
        // A grid of size 1 allows a distance of 2, so the initial 5 is cut to 2 in the first
        // frame.
        float farthest = 2 * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        m_SphericalCoordinates.Z = Math.Clamp(m_SphericalCoordinates.Z - ZoomPerNotch * Input.Wheel, 0, farthest);
        if (Input.IsHeld(Key.LeftAlt))
            Orbit();
        else
            Sculpt();
        m_PreviousMousePosition = Input.MousePosition;
        UpdateCameraPosition();
    }

    private void Orbit()
    {
        // The frame of the press is skipped, so that the mouse's movement up to the click does not
        // turn the camera.
        if (!Input.IsHeld(Key.MouseLeft) || Input.WasPressed(Key.MouseLeft))
            return;
        var turn = DegreesPerPixel * (Input.MousePosition - m_PreviousMousePosition);
        m_SphericalCoordinates.X += turn.X;
        m_SphericalCoordinates.Y = Math.Clamp(m_SphericalCoordinates.Y - turn.Y, -SteepestPitch, SteepestPitch);
    }

    private void Sculpt()
    {
        if (Input.IsHeld(Key.MouseLeft))
            DigRaycast(inverse: false);
        if (Input.IsHeld(Key.MouseRight))
            DigRaycast(inverse: true);
        if (Input.IsHeld(Key.MouseMiddle))
        {
            // Fills round the world's origin, wherever the mouse points.
            m_Grid.Fill(Vector3.Zero, m_Radius);
            m_Grid.UpdateGrid();
        }
    }

    private void DigRaycast(bool inverse)
    {
        if (MouseProbe.GetPosition(Input.MousePosition) is not { } position)
            return;
        if (inverse)
            m_Grid.Fill(position, m_Radius);
        else
            m_Grid.Dig(position, m_Radius);
        m_Grid.UpdateGrid();
    }

    private void UpdateCameraPosition()
    {
        // Asked for again each frame, since sculpting changes the chunks' bounds and with them the
        // centre.
        var center = m_Grid.GetCenter();
        var (yaw, pitch, distance) = (m_SphericalCoordinates.X, m_SphericalCoordinates.Y, m_SphericalCoordinates.Z);
        m_CameraTransform.Position = center + Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * distance;
        m_CameraTransform.LookAt(center);
    }
}
