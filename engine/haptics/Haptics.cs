namespace Engine;

/// <summary>Touch feedback, on whichever device is plugged in.</summary>
public static class Haptics
{
    public static IHapticDevice Device { get; set; } = new NoDevice();

    public static bool IsSupported => Device.IsSupported;

    public static void Impact(HapticImpact impact) => Device.Impact(impact);

    /// <summary>A steady buzz; intensity and sharpness are in 0..1.</summary>
    public static void Continuous(float intensity, float sharpness, float seconds) =>
        Device.Continuous(intensity, sharpness, seconds);

    public static void Vibrate() => Device.Vibrate();

    /// <summary>A desktop cannot shake, and says so once.</summary>
    private sealed class NoDevice : IHapticDevice
    {
        private bool told;

        public bool IsSupported => false;

        public void Impact(HapticImpact impact) => Vibrate();

        public void Continuous(float intensity, float sharpness, float seconds) => Vibrate();

        public void Vibrate()
        {
            if (!told)
                Log.Info("[Haptics] This device cannot vibrate.");
            told = true;
        }
    }
}
