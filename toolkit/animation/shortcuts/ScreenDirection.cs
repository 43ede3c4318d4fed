namespace Quarnel.Animation.Tweening;

/// <summary>The screen edge that an element leaves by or comes in from.</summary>
public enum ScreenDirection { Left, Right, Up, Down }
