namespace Quarnel.Rendering;

/// <summary>
/// Marks a point that a <see cref="CurvedLineRenderer"/> passes through. Its fields tell a tool how to show it.
/// </summary>
public sealed class CurvedLinePoint : Component
{
    public bool showGizmo = true;
    public float gizmoSize = 0.1f;
    public Color gizmoColor = new(1, 0, 0, 0.5f);
}
