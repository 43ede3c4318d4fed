namespace Quarnel.DebugTools;

/// <summary>A button, for a method without parameters.</summary>
public sealed class CheatAttribute(string? displayName = null) : CheatAttributeBase(displayName, CheatType.Button);

/// <summary>A button that works only once.</summary>
public sealed class DoOnceCheatAttribute(string? displayName = null) : CheatAttributeBase(displayName, CheatType.DoOnce);
