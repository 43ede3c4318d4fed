namespace Quarnel.Demos;

/// <summary>Plays a plain vibration, or a steady one shaped by three sliders.</summary>
public sealed class DEMO_VibrationsTest : Component
{
    public required Slider m_IntensitySlider, m_SharpnessSlider, m_DurationSlider;

    public void SimpleVibrate() => Haptics.Vibrate();

    public void CustomizableHaptics() =>
        Haptics.Continuous(m_IntensitySlider.Value, m_SharpnessSlider.Value, m_DurationSlider.Value);
}
