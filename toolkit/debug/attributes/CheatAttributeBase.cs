namespace Quarnel.DebugTools;

/// <summary>Puts a static method into the cheat menu. Without a display name it is listed under its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class CheatAttributeBase(string? displayName, CheatType cheatType) : Attribute
{
    public string? DisplayName { get; } = displayName;
    public CheatType CheatType { get; } = cheatType;
}
