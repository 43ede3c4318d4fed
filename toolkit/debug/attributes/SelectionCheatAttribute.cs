namespace Quarnel.DebugTools;

/// <summary>A number that two arrows step through, with a button that calls the method.</summary>
public sealed class SelectionCheatAttribute : CheatAttributeAdvancedBase
{
    public SelectionCheatAttribute(string? displayName, float stepValue, float defaultValue, float minValue, float maxValue)
        : base(displayName, defaultValue, minValue, maxValue, CheatType.Selection) => StepValue = stepValue;

    public SelectionCheatAttribute(string? displayName, int stepValue, int defaultValue, int minValue, int maxValue)
        : base(displayName, defaultValue, minValue, maxValue, CheatType.Selection) => StepValue = stepValue;

    public float StepValue { get; }
}
