namespace Quarnel.Controls;

/// <summary>Follows one finger that was not pressed on the interface, and tells of it through callbacks that all instances share.</summary>
public sealed class SimpleGameControls : Controllable
{
    private const int NoFinger = -1;

    public static Action<Vector2>? OnPress, OnHeld, OnRelease, OnSwipe, OnTap, OnDoubleTap;
    public static Action<Vector2, Vector2>? OnMove;
    public static Action<Quaternion>? OnGyro;

    private int m_InputID = NoFinger;

    protected override void OnInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // The followed finger pressing again means that its release was lost under a lock.
        if ((m_InputID != NoFinger && m_InputID != inputId) || ControlManager.IsPointerOverUIObject(position))
            return;
        m_InputID = inputId;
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

    protected override void OnDoubleTapInput(int inputId, Vector2 position, float timeStamp) => Raise(inputId, OnDoubleTap, position);

    protected override void OnSwipeInput(int inputId, Vector2 direction, float timeStamp) => Raise(inputId, OnSwipe, direction);

    protected override void OnAttitudeChanged(Quaternion orientation, float timeStamp) => OnGyro?.Invoke(orientation);

    private void Raise(int inputId, Action<Vector2>? callback, Vector2 value)
    {
        if (inputId == m_InputID)
            callback?.Invoke(value);
    }
}
