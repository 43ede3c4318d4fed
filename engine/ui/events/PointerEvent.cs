namespace Engine.UI;

/// <summary>A finger or the mouse at a screen position.</summary>
public readonly record struct PointerEvent(Vector2 Position, int Finger = 0);

// An event goes to the nearest object, from the one that was hit upwards, that has a running component to handle it.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <param name="pointer">Where the pointer went down.</param>
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears a pointer that is down come over the object and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
