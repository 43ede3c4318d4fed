using Engine.UI;

namespace Quarnel.Controls;

/// <summary>A round base with a stick. The direction grows with the drag, to full length at the base's rim.</summary>
public class MovableVirtualJoystick : ScreenJoystick
{
    /// <summary>A child of the base, anchored at its middle.</summary>
    public required UIElement m_Stick;

    /// <summary>The base jumps to where the finger goes down.</summary>
    public bool m_MoveJoystickOnAnchor;

    /// <summary>A finger beyond the rim pulls the centre after it.</summary>
    public bool m_MoveJoystickWhenOutsideCircle;

    public bool m_AutoUpdate = true;

    // The centre of the gesture, in canvas units.
    private Vector2 m_AnchorPosition;
    private float m_MaxRadius;
    private Vector2 m_NormalizedDirection;

    public event Action? OnJoystickPressed;
    public event Action<Vector2>? OnJoystickMove;
    public event Action? OnJoystickReleased;

    public override Vector2 NormalizedDirection => m_NormalizedDirection;
    public bool IsDragging => m_IsDragging;

    private Vector2 Scale => Owner.WorldScale.XY;

    public void ManualUpdate()
    {
        if (m_IsDragging)
            OnJoystickMove?.Invoke(m_NormalizedDirection);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        AnchorOnScreen(pointer.Position);
        OnJoystickPressed?.Invoke();
    }

    public override void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public override void OnPointerUp(PointerEvent pointer)
    {
        Release();
        OnJoystickReleased?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_MaxRadius = m_Joystick.Width / 2;
    }

    protected override void OnFrame()
    {
        if (m_AutoUpdate)
            ManualUpdate();
    }

    protected override void OnDisabled() => Release();

    private void AnchorOnScreen(Vector2 pixel)
    {
        m_AnchorPosition = pixel / Scale;
        if (m_MoveJoystickOnAnchor)
            m_Joystick.AnchoredPosition = m_AnchorPosition - m_Anchor / Scale;
        m_IsDragging = true;
    }

    private void MoveTo(Vector2 pixel)
    {
        var drag = pixel / Scale - m_AnchorPosition;
        var stick = drag.ClampLength(m_MaxRadius);
        if (m_MoveJoystickWhenOutsideCircle && drag.Length() >= m_MaxRadius)
            AnchorOnScreen((m_AnchorPosition + drag - stick) * Scale);
        m_NormalizedDirection = stick / m_MaxRadius;
        m_Stick.AnchoredPosition = stick;
    }

    private void Release()
    {
        m_Stick.AnchoredPosition = m_NormalizedDirection = Vector2.Zero;
        m_IsDragging = false;
    }
}
