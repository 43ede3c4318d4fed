namespace Quarnel.Settings;

/// <summary>A settings panel with a sound switch and a vibration switch.</summary>
public abstract class BaseSettings : Component
{
    public abstract void OnSoundClick();

    public abstract void OnVibrationClick();
}
