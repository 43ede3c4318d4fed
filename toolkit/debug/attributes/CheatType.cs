namespace Quarnel.DebugTools;

/// <summary>The kinds of entry that the cheat menu has.</summary>
public enum CheatType { Button, DoOnce, Toggle, Dropdown, Slider, Selection }
