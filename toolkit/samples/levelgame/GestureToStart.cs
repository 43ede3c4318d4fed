namespace Quarnel.GameTemplate.Snippets;

/// <summary>What a finger does to start a level from the menu. A tap counts as the finger goes down.</summary>
public enum GestureToStart { TAP, RELEASE, MOVE }
