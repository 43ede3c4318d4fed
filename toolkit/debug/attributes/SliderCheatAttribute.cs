/*
 * Carries a slider's range, default and trigger mode to the menu entry that is set up from it.
 */
namespace Quarnel.DebugTools;

/// <summary>A slider, which calls its method as it moves unless it needs a button.</summary>
public sealed class SliderCheatAttribute : CheatAttributeAdvancedBase
{
    public SliderCheatAttribute(
        string? displayName, float defaultValue, float minValue, float maxValue, bool needButtonToTriggerCheat)
        : base(displayName, defaultValue, minValue, maxValue, CheatType.Slider) =>
        NeedButtonToTriggerCheat = needButtonToTriggerCheat;

    /// <summary>
    /// Chosen when all three numbers are ints, as in 5, 0, 10; a single float among them selects
    /// the other constructor, and the method then receives a float.
    /// </summary>
    public SliderCheatAttribute(string? displayName, int defaultValue, int minValue, int maxValue, bool needButtonToTriggerCheat)
        : base(displayName, defaultValue, minValue, maxValue, CheatType.Slider) =>
        NeedButtonToTriggerCheat = needButtonToTriggerCheat;

    public bool NeedButtonToTriggerCheat { get; }
}
