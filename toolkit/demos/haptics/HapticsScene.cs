/*
 * Builds a scene in which buttons and three sliders set off haptics. The sliders come first
 * because DEMO_VibrationsTest requires them, and its methods then serve as button handlers. The
 * phone element carries both that component and PicturedPhone, which becomes the haptic device
 * while enabled and so shows each request as a shake.
 */
namespace Quarnel.Demos;

/// <summary>Every kind of vibration, played on a pictured phone.</summary>
public static class HapticsScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var intensity = Sheet.Slider("Intensity", 0, 1, 0.7f);
        var sharpness = Sheet.Slider("Sharpness", 0, 1, 0.3f);
        // The range starts above zero because a duration of 0 would end the shake at the moment it
        // began.
        var duration = Sheet.Slider("Duration", 0.1f, 3, 1);
        var demo = new DEMO_VibrationsTest
        {
            m_IntensitySlider = intensity.Slider,
            m_SharpnessSlider = sharpness.Slider,
            m_DurationSlider = duration.Slider,
        };
        var phone = new UIElement("Phone", Place.Center(480, 480).At(0, 200), Style.Picture(Icons.Vibration), demo);
        phone.Add(new PicturedPhone());
        return
        [
            Props.Backdrop(),
            Props.Overlay(
                phone,
                Sheet.Of(
                    Sheet.Row(Pattern(HapticImpact.Light), Pattern(HapticImpact.Medium), Pattern(HapticImpact.Heavy)),
                    Sheet.Setting(Sheet.Caption("Intensity"), intensity),
                    Sheet.Setting(Sheet.Caption("Sharpness"), sharpness),
                    Sheet.Setting(Sheet.Caption("Duration"), duration),
                    Sheet.Row(
                        Sheet.Button("Plain", Tones.Violet, demo.SimpleVibrate),
                        Sheet.Button("As set", Tones.Green, demo.CustomizableHaptics)))),
        ];
    }

    private static ThemeButton Pattern(HapticImpact type)
    {
        // No click handler is given here: the component added next subscribes to the button when
        // it is created.
        var button = Sheet.Button(type.ToString(), Tones.Blue);
        button.Add(new DEMO_VibrationsButtonTest { m_Type = type });
        return button;
    }
}
