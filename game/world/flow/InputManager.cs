namespace Tressik.VRZ;

/// <summary>Keeps the input hub running in a scene that has no <see cref="GameManager"/> to do it.</summary>
public sealed class InputManager : Component, IControllable
{
    public static InputManager? instance;

    protected override void OnCreated()
    {
        instance = this;
        ControlManager.Instance.AddControllable(this);
    }

    protected override void OnFrame() => ControlManager.Instance.ManualUpdate();

    protected override void OnDestroyed() => ControlManager.Instance.RemoveControllable(this);

    public void ResetInputs() { }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp) { }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) { }

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) { }

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp) { }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) { }
}
