namespace Quarnel.Controls;

/// <summary>A receiver of the input hub. Positions are screen pixels; times are real seconds since start-up.</summary>
public interface IControllable
{
    /// <summary>Forgets every input in progress.</summary>
    void ResetInputs();

    void NotifyInputPressed(int inputId, Vector2 position, float timeStamp);

    void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp);

    void NotifyInputHeld(int inputId, Vector2 position, float timeStamp);

    void NotifyInputReleased(int inputId, Vector2 position, float timeStamp);

    void NotifyAttitudeChanged(Quaternion orientation, float timeStamp);
}
