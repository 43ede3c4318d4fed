namespace Tressik.VRZ;

/// <summary>Haptics, given only while the player's vibration setting is on.</summary>
public static class Rumble
{
    private static bool Wanted => GameManager.IsCreated(search: false) && GameManager.Instance.data.vibrations;

    public static void Light() => Give(HapticImpact.Light);

    public static void Medium() => Give(HapticImpact.Medium);

    public static void Heavy() => Give(HapticImpact.Heavy);

    /// <summary>An impact, or a plain vibration on a device that has no haptic engine.</summary>
    public static void OrVibrate(HapticImpact impact)
    {
        if (Wanted && !Haptics.IsSupported)
            Haptics.Vibrate();
        Give(impact);
    }

    private static void Give(HapticImpact impact)
    {
        if (Wanted && Haptics.IsSupported)
            Haptics.Impact(impact);
    }
}
