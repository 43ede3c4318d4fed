namespace Quarnel.DebugTools;

/// <summary>A switch, for a method that takes a bool.</summary>
public sealed class ToggleCheatAttribute(string? displayName, bool toggleDefaultValue)
    : CheatAttributeBase(displayName, CheatType.Toggle)
{
    public bool DefaultValue { get; } = toggleDefaultValue;
}
