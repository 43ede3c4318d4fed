/*
 * Each frame, casts a ray from the mouse, digs a disk or a rectangle where it hits a collider and
 * re-meshes the grid at once.
 */
using Quarnel.Programming.MarchingSquares;

namespace Quarnel.Demos;

/// <summary>Digs a flat grid under the mouse while the left button is held.</summary>
public sealed class MarchingSquaresDebugControls : Component
{
    public enum DigMethod { Circle, Rectangle }

    public required MarchingSquaresGrid m_Grid;
    public DigMethod m_DigMethod;
    public float m_CircleRadius = 0.05f;
    public Vector2 m_RectangleSize = new(0.05f);
    public float m_RectangleRotation;

    protected override void OnFrame()
    {
        // The button is tested first, so no ray is cast and no debug line drawn while it is up.
        if (!Input.IsHeld(Key.MouseLeft) || MouseProbe.GetPosition(Input.MousePosition) is not { } position)
            return;
        if (m_DigMethod == DigMethod.Rectangle)
            m_Grid.Dig(position, m_RectangleSize, m_RectangleRotation);
        else
            m_Grid.Dig(position, m_CircleRadius);
        m_Grid.UpdateGrid();
    }
}
