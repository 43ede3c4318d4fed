namespace Engine.UI;

/// <summary>
/// Text, on a canvas or in the world. It understands <c>&lt;size=N&gt;</c>, <c>&lt;/size&gt;</c> and
/// <c>&lt;sprite index=N&gt;</c>, and is laid out only when someone looks at it after a change.
/// </summary>
public abstract class TextGraphic : Graphic
{
    // The outline hangs this share of its thickness lower than the letters, which makes them stand out.
    private const float OutlineDrop = 0.35f;

    private protected TextGraphic(float fontSize)
    {
        FontSize = fontSize;
        CatchesPointer = false;
    }

    /// <summary>The pictures that <c>&lt;sprite index=N&gt;</c> stands for.</summary>
    public static IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    public string Text { get; set => Restyle(ref field, value); } = "";
    public float FontSize { get; set => Restyle(ref field, value); }

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool RichText { get; set => Restyle(ref field, value); } = true;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The outline's thickness as a share of the font size, up to 0.16.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x1E1B3A);

    private protected TextBlock Block { get; } = new();

    protected override void OnEnabled() => Layout.Invalidate(Owner);

    private protected void Restyle<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        if (IsRunning)
            Layout.Invalidate(Owner);
    }

    /// <summary>All outlines go under all letters, so that no letter's outline bites into its neighbour.</summary>
    private protected void PaintBlock(DrawList list, Rect box, float scale)
    {
        if (Outline > 0)
            PaintLetters(
                list, box, scale, OutlineColor with { A = OutlineColor.A * Alpha }, MathF.Min(Outline, GlyphAtlas.WidestOutline));
        PaintLetters(list, box, scale, Color, outline: 0);
        foreach (var piece in Block.Pieces)
        {
            if (piece.Sprite is { } sprite)
            {
                float size = piece.Size * scale;
                var middle = PenOf(piece, box, scale) + new Vector2(piece.Advance * scale / 2, TextBlock.Middle * size);
                list.AddSprite(sprite, Rect.Around(middle, sprite.Size / sprite.Size.Y * TextBlock.SpriteHeight * size),
                    Color.White with { A = Alpha });
            }
        }
    }

    private protected Vector2 PenOf(in TextPiece piece, Rect box, float scale)
    {
        var spare = box.Size - new Vector2(piece.LineWidth, Block.Size.Y) * scale;
        return box.Min + spare * Alignment.Share + (piece.Pen + new Vector2(0, Block.Size.Y)) * scale;
    }

    private void PaintLetters(DrawList list, Rect box, float scale, Color color, float outline)
    {
        foreach (var piece in Block.Pieces)
        {
            if (piece.Glyph?.Picture is not { } picture)
                continue;
            float size = piece.Size * scale;
            var corner = PenOf(piece, box, scale) + (picture.Bounds.Min - new Vector2(0, outline * OutlineDrop)) * size;
            list.AddGlyph(picture, new Rect(corner, picture.Bounds.Size * size), color, outline);
        }
    }
}
