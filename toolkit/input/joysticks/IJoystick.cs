namespace Quarnel.Controls;

/// <summary>A direction that the player gives by dragging.</summary>
public interface IJoystick
{
    Vector2 NormalizedDirection { get; }

    /// <summary>The direction on the ground: (x, 0, y).</summary>
    Vector3 NormalizedDirection3D { get; }
}
