namespace Engine.UI;

/// <param name="Level">For a glyph, the value of its distance field at the edge to draw.</param>
internal readonly record struct UIVertex(Vector3 Position, Vector2 Uv, Color Color, float Level);

/// <summary>What a run of quads has in common, so that it takes one draw call. With neither picture it is plain colour.</summary>
/// <param name="Clip">In screen pixels.</param>
internal readonly record struct DrawState(Texture? Texture, GlyphAtlas? Glyphs, Rect? Clip, bool OnTop);

/// <summary>
/// The interface as quads in world space, in the order in which they are to be drawn. It is filled anew each frame.
/// </summary>
public sealed partial class DrawList
{
    private Matrix4x4 toWorld;
    private Color tint;
    private Rect? clip;
    private bool onTop;

    /// <summary>Four to a quad, clockwise from its bottom left.</summary>
    internal List<UIVertex> Vertices { get; } = [];

    internal List<(DrawState State, int FirstQuad)> Batches { get; } = [];

    /// <summary>Adds a rectangle that shows the part <paramref name="uv"/> of a texture, or plain colour without one.</summary>
    public void AddQuad(Texture? texture, Rect rect, Rect uv, Color color) =>
        AddRect(new(texture, null, clip, onTop), rect, uv, color, 0);

    internal void AddSprite(Sprite sprite, Rect rect, Color color) => AddQuad(sprite.Texture, rect, sprite.Uv, color);

    internal void AddGlyph(GlyphPicture picture, Rect rect, Color color, float outline) =>
        AddRect(new(null, picture.Page, clip, onTop), rect, picture.Uv, color, GlyphAtlas.LevelAt(outline));

    /// <summary>Adds a triangle of a textured rectangle, given in fractions of that rectangle.</summary>
    internal void AddTriangle(Texture? texture, Rect rect, Rect uv, Color color, Vector2 a, Vector2 b, Vector2 c) =>
        Add(new(texture, null, clip, onTop), rect, uv, color, 0, [a, b, c, c]);

    private void AddRect(DrawState state, Rect rect, Rect uv, Color color, float level)
    {
        if (rect is { Width: > 0, Height: > 0 })
            Add(state, rect, uv, color, level, [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX]);
    }

    private void Add(DrawState state, Rect rect, Rect uv, Color color, float level, ReadOnlySpan<Vector2> corners)
    {
        if (Batches.Count == 0 || Batches[^1].State != state)
            Batches.Add((state, Vertices.Count / 4));
        color *= tint;
        foreach (var corner in corners)
            Vertices.Add(
                new(Vector3.Transform((rect.Min + rect.Size * corner).XY0, toWorld), uv.Min + uv.Size * corner, color, level));
    }
}
