namespace Quarnel.Dravik.Native;

/// <summary>The device's plain vibrator.</summary>
public interface IVibrations
{
    bool HasVibration();

    void VibrateShort();
}
