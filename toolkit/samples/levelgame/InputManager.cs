using Quarnel.Controls;

namespace Quarnel.GameTemplate.Snippets;

/// <summary>Pumps the input hub in a scene without a <see cref="GameManager"/>; beside one, every touch is heard twice.</summary>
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
