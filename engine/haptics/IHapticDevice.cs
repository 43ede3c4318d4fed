namespace Engine;

/// <summary>What shakes in the player's hand.</summary>
public interface IHapticDevice
{
    /// <summary>Whether it can do more than <see cref="Vibrate"/>.</summary>
    bool IsSupported { get; }

    void Impact(HapticImpact impact);

    void Continuous(float intensity, float sharpness, float seconds);

    void Vibrate();
}
