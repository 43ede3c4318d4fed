namespace Engine;

/// <summary>A region of a texture, in pixels from its bottom left.</summary>
public sealed class Sprite(Texture texture, Rect region)
{
    public Sprite(Texture texture) : this(texture, new Rect(Vector2.Zero, texture.Size)) { }

    public string Name { get; set; } = "";
    public Texture Texture { get; } = texture;
    public Rect Region { get; } = region;

    /// <summary>The point that sits on the object, in fractions of the region.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that keep their size when the sprite is stretched, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many of its pixels make one unit of the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 Size => Region.Size;

    /// <summary>The region in fractions of the texture.</summary>
    public Rect Uv => new(Region.Min / Texture.Size, Region.Size / Texture.Size);
}
