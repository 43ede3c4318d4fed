namespace Quarnel.Controls;

/// <summary>
/// Follows one finger that was not pressed on the interface, and tells of it through callbacks that all instances share.
/// </summary>
public sealed class SimpleGameControls : Controllable
{
    private const int NoFinger = -1;

    public static Action<Vector2>? OnPress, OnHeld, OnRelease, OnSwipe, OnTap, OnDoubleTap;
    public static Action<Vector2, Vector2>? OnMove;
    public static Action<Quaternion>? OnGyro;

    private int m_InputID = NoFinger;
    private float m_PressTimeStamp;

    protected override void OnInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // At a later time, the followed finger's release was lost under a lock; at the same, the hub was pumped twice.
        bool isFree = m_InputID == NoFinger || (inputId == m_InputID && timeStamp != m_PressTimeStamp);
        if (!isFree || ControlManager.IsPointerOverUIObject(position))
            return;
        (m_InputID, m_PressTimeStamp) = (inputId, timeStamp);
        OnPress?.Invoke(position);
    }

    protected override void OnInputHeld(int inputId, Vector2 position, float timeStamp) => Raise(inputId, OnHeld, position);

    protected override void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        if (inputId == m_InputID)
            OnMove?.Invoke(position, delta);
    }

    protected override void OnInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        if (inputId != m_InputID)
            return;
        m_InputID = NoFinger;
        OnRelease?.Invoke(position);
    }

    protected override void OnTapInput(int inputId, Vector2 position, float timeStamp) => Raise(inputId, OnTap, position);

    protected override void OnDoubleTapInput(int inputId, Vector2 position, float timeStamp) =>
        Raise(inputId, OnDoubleTap, position);

    protected override void OnSwipeInput(int inputId, Vector2 direction, float timeStamp) => Raise(inputId, OnSwipe, direction);

    protected override void OnAttitudeChanged(Quaternion orientation, float timeStamp) => OnGyro?.Invoke(orientation);

    private void Raise(int inputId, Action<Vector2>? callback, Vector2 value)
    {
        if (inputId == m_InputID)
            callback?.Invoke(value);
    }
}
