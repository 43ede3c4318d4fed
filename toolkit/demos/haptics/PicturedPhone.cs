/*
 * Stands in as Haptics.Device while enabled and shows requests as a rocking rotation. Impact and
 * Vibrate both reduce to Continuous, which only records strength, frequency and end time; OnFrame
 * turns those into an angle.
 */
namespace Quarnel.Demos;

/// <summary>A desktop cannot vibrate: for as long as this runs, its object shakes instead.</summary>
public sealed class PicturedPhone : Component, IHapticDevice
{
    private const float MostDegrees = 12;

    private IHapticDevice m_RealDevice = null!;
    private float m_Intensity, m_Hertz, m_Until;

    public bool IsSupported => true;

    /// <summary>
    /// The right side is read before either assignment, so the field receives the previous device,
    /// not this one.
    /// </summary>
    protected override void OnEnabled() => (m_RealDevice, Haptics.Device) = (Haptics.Device, this);

    /// <summary>
    /// The sine runs on the time left, so the angle reaches zero smoothly at the end.
    /// </summary>
    protected override void OnFrame() => Owner.EulerAngles =
        new(0, 0, Time.Now < m_Until ? MostDegrees * m_Intensity * MathF.Sin(MathF.Tau * m_Hertz * (m_Until - Time.Now)) : 0);

    protected override void OnDisabled() => Haptics.Device = m_RealDevice;

    public void Impact(HapticImpact impact) => Continuous((float)impact / (float)HapticImpact.Heavy, 0.5f, 0.2f);

    public void Vibrate() => Continuous(0.5f, 0.8f, 0.5f);

    public void Continuous(float intensity, float sharpness, float seconds) =>
        (m_Intensity, m_Hertz, m_Until) = (intensity, 4 + 12 * sharpness, Time.Now + seconds);
}
