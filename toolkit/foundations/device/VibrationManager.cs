using Quarnel.Programming.Patterns;
using Quarnel.SaveSystem;

namespace Quarnel.Vibration;

/// <summary>Touch feedback that obeys the player's setting, with a plain vibration where there are no haptics.</summary>
public sealed class VibrationManager : SingletonComponent<VibrationManager>
{
    public bool HasVibration() => BaseData.Instance.vibrations;

    public bool HasHaptics() => Haptics.IsSupported;

    public void Vibration(HapticImpact vibrationType)
    {
        if (!HasVibration())
            return;
        if (HasHaptics())
            Haptics.Impact(vibrationType);
        else
            Haptics.Vibrate();
    }
}
