namespace Quarnel.Tutorial;

/// <summary>What the tutorial's hand acts out. Each but the first is a trigger of its animator.</summary>
public enum AnimationType { None, Click, DoubleClick, Drag, Swipe, Move, Custom }
