using Engine.UI;
using Quarnel.UI.Widgets;

namespace Quarnel.Controls;

/// <summary>A joystick whose own element, on an overlay canvas, is the touch area.</summary>
public abstract class ScreenJoystick : UIComponent, IJoystick, IPressHandler, IDragHandler
{
    /// <summary>The part that is seen.</summary>
    public required UIElement m_Joystick;

    /// <summary>The screen position that <see cref="m_Joystick"/> is anchored to.</summary>
    protected Vector2 m_Anchor;

    protected bool m_IsDragging;

    public abstract Vector2 NormalizedDirection { get; }
    public Vector3 NormalizedDirection3D => NormalizedDirection.X0Y;

    public abstract void OnPointerDown(PointerEvent pointer);

    public abstract void OnDrag(PointerEvent pointer);

    public abstract void OnPointerUp(PointerEvent pointer);

    protected override void OnCreated()
    {
        Owner.Add<NonDrawingGraphic>();
        m_Anchor = Element.WorldPointAt(m_Joystick.AnchorMin.X, m_Joystick.AnchorMin.Y).XY;
    }
}
