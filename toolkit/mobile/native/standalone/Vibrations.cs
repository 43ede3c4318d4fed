/*
 * Reports no vibrator and lets a short vibration pass without effect.
 */
namespace Quarnel.Dravik.Native.Standalone;

/// <summary>Has no vibrator.</summary>
public sealed class Vibrations : StandaloneNativeFeature, IVibrations
{
    public bool HasVibration() => false;

    public void VibrateShort() { }
}
