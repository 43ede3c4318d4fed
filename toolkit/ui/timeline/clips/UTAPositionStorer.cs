namespace Quarnel.UI.TimelineAnimations;

/// <summary>An element's home pose: the one it had when a clip first moved or resized it.</summary>
public sealed class UTAPositionStorer : Component
{
    public Vector2 StoredPosition;
    public Vector2 StoredSize;

    /// <summary>The element's world depth, which a slide beyond the screen's edge gives back.</summary>
    public float Z;
}
