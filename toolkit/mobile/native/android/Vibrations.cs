/*
 * Drives the vibrator through the plug-in; VibrateShort first asks whether there is one, while
 * VibrateMilliseconds passes its length straight on.
 */
namespace Quarnel.Dravik.Native.Android;

/// <summary>The phone's vibrator service.</summary>
public sealed class Vibrations : ANFeature, IVibrations
{
    private const long ShortMilliseconds = 33;

    public bool HasVibration() => Plugin.HasVibrator();

    public void VibrateShort()
    {
        if (HasVibration())
            VibrateMilliseconds(ShortMilliseconds);
    }

    public void VibrateMilliseconds(long milliseconds) => Plugin.Vibrate(milliseconds);
}
