/*
 * Registers itself with the hub on creation, calls the hub's ManualUpdate in each frame and takes
 * itself off again when destroyed. As a receiver it does nothing: the notification methods are
 * empty, and a subclass supplies its own type as T.
 */
namespace Quarnel.Controls;

/// <summary>Pumps the input hub in a scene where no game manager does; beside one, every touch is heard twice.</summary>
public abstract class InputPump<T> : Component, IControllable where T : InputPump<T>
{
    public static T? instance;

    protected override void OnCreated()
    {
        // The cast holds only if a subclass names itself as T.
        instance = (T)this;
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
