namespace Quarnel.DebugTools;

/// <summary>A number within a range. Given ints, the method receives an int; given floats, a float.</summary>
public abstract class CheatAttributeAdvancedBase(
    string? displayName, float defaultValue, float minValue, float maxValue, CheatType cheatType)
    : CheatAttributeBase(displayName, cheatType)
{
    protected CheatAttributeAdvancedBase(string? displayName, int defaultValue, int minValue, int maxValue, CheatType cheatType)
        : this(displayName, (float)defaultValue, minValue, maxValue, cheatType) => IsWholeNumbers = true;

    public bool IsWholeNumbers { get; }
    public float DefaultValue { get; } = defaultValue;
    public float MinValue { get; } = minValue;
    public float MaxValue { get; } = maxValue;
}
