namespace Engine.UI;

/// <summary>
/// Where an element lies in its parent: <c>Place.TopLeft(300, 90).At(24, -24)</c>. A preset touches the edge or corner that it
/// names and has its pivot there. Anchors and pivot run from (0, 0) at the bottom left to (1, 1); y is up.
/// </summary>
public readonly record struct Place(
    Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 SizeOffset, Vector2 Position = default)
{
    public static Place Center(float width, float height) => Anchored(0.5f, 0.5f, width, height);
    public static Place Top(float width, float height) => Anchored(0.5f, 1, width, height);
    public static Place Bottom(float width, float height) => Anchored(0.5f, 0, width, height);
    public static Place Left(float width, float height) => Anchored(0, 0.5f, width, height);
    public static Place Right(float width, float height) => Anchored(1, 0.5f, width, height);
    public static Place TopLeft(float width, float height) => Anchored(0, 1, width, height);
    public static Place TopRight(float width, float height) => Anchored(1, 1, width, height);
    public static Place BottomLeft(float width, float height) => Anchored(0, 0, width, height);
    public static Place BottomRight(float width, float height) => Anchored(1, 0, width, height);

    public static Place TopBar(float height) => new(new(0, 1), new(1, 1), new(0.5f, 1), new(0, height));
    public static Place BottomBar(float height) => new(new(0, 0), new(1, 0), new(0.5f, 0), new(0, height));
    public static Place LeftBar(float width) => new(new(0, 0), new(0, 1), new(0, 0.5f), new(width, 0));
    public static Place RightBar(float width) => new(new(1, 0), new(1, 1), new(1, 0.5f), new(width, 0));

    public static Place Fill(float margin = 0) => Between(0, 0, 1, 1).Inset(margin, margin, margin, margin);

    /// <summary>A fixed size at a point given in fractions of the parent.</summary>
    public static Place Anchored(float x, float y, float width, float height) =>
        new(new(x, y), new(x, y), new(x, y), new(width, height));

    /// <summary>Stretched between edges given in fractions of the parent.</summary>
    public static Place Between(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), new(0.5f), Vector2.Zero);

    /// <summary>Shifted right and up.</summary>
    public Place At(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    /// <summary>With its edges drawn in.</summary>
    public Place Inset(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var loss = new Vector2(left + right, bottom + top);
        return this with { SizeOffset = SizeOffset - loss, Position = Position + new Vector2(left, bottom) - loss * Pivot };
    }

    /// <summary>The same rectangle, scaling and turning about its middle.</summary>
    public Place Centered() => this with { Pivot = new(0.5f), Position = Position + (new Vector2(0.5f) - Pivot) * SizeOffset };
}
