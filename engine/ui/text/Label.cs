namespace Engine.UI;

/// <summary>Text in an element's rectangle.</summary>
public class Label() : TextGraphic(fontSize: 48), IMeasured
{
    // Text that would have to get smaller than this to fit overflows instead: nobody could read it.
    private const float SmallestScale = 0.35f;
    private const float ShrinkStep = 0.95f;

    private (Vector2 Box, bool Wrap, bool Shrink) fitted;
    private float? scale;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set => Restyle(ref field, value); }

    /// <summary>Makes the text smaller when it would not fit otherwise.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>The room that the text takes at its full size.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            scale = null;
            Block.Read(Text, FontSize, RichText);
            return Block.Flow(WrapWidth);
        }
    }

    /// <summary>Whether the text, as it is drawn, reaches outside the rectangle.</summary>
    public bool Overflows => !Fits(Fit());

    private float WrapWidth => Wrap ? Element.Width : float.PositiveInfinity;

    /// <summary>Where a caret stands that has <paramref name="index"/> characters before it.</summary>
    internal float CaretX(int index)
    {
        float fit = Fit();
        float x = Element.Rect.X + Element.Width * Alignment.Share.X;
        foreach (var piece in Block.Pieces)
        {
            x = PenOf(piece, Element.Rect, fit).X;
            if (piece.Index >= index)
                break;
            x += piece.Advance * fit;
        }
        return x;
    }

    internal int CaretIndex(float x)
    {
        float fit = Fit();
        foreach (var piece in Block.Pieces)
        {
            if (x < PenOf(piece, Element.Rect, fit).X + piece.Advance * fit / 2)
                return piece.Index;
        }
        return Text.Length;
    }

    protected internal override void Paint(DrawList list) => PaintBlock(list, Element.Rect, Fit());

    /// <summary>Brings the block up to date and answers the scale that it is drawn at.</summary>
    private float Fit()
    {
        var wanted = (Element.Size, Wrap, ShrinkToFit);
        if (!Block.Read(Text, FontSize, RichText) && wanted == fitted && scale is { } known)
            return known;

        float fit = 1;
        Block.Flow(WrapWidth);
        while (ShrinkToFit && !Fits(fit) && fit > SmallestScale)
        {
            fit *= ShrinkStep;
            Block.Flow(WrapWidth / fit);
        }
        (fitted, scale) = (wanted, fit);
        return fit;
    }

    private bool Fits(float fit) => Vector2.LessThanOrEqualAll(Block.Size * fit, Element.Size + Vector2.One);
}
