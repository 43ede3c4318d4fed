namespace Quarnel.Controls;

/// <summary>A source of the input hub. It starts with the gyroscope off.</summary>
public abstract class BaseGameController
{
    private bool m_GyroscopeOn;

    /// <summary>Reads the device once and tells the hub.</summary>
    public abstract void ManualUpdate();

    public void EnableGyroscope() => m_GyroscopeOn = true;

    public void DisableGyroscope() => m_GyroscopeOn = false;

    protected void PollGyroscope()
    {
        if (m_GyroscopeOn && Input.Attitude is { } attitude)
            ControlManager.Instance.NotifyAttitudeChanged(attitude, Time.UnscaledNow);
    }
}
