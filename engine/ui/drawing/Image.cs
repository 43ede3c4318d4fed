namespace Engine.UI;

/// <summary>How an image is uncovered as its fill amount grows. <see cref="Image.FillOrigin"/> says from where.</summary>
public enum ImageFill { None, Horizontal, Vertical, Radial }

/// <summary>A sprite, or a plain rectangle without one. A sprite's border keeps its size while the middle stretches.</summary>
public class Image : Graphic
{
    private static readonly Vector2 middle = new(0.5f);

    public Sprite? Sprite { get; set; }
    public ImageFill Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>
    /// For a straight fill, 1 starts at the right or the top. For a radial one, quarter turns clockwise from the top.
    /// </summary>
    public int FillOrigin { get; set; }

    public bool FillsClockwise { get; set; } = true;

    /// <summary>Shows the sprite as large as fits without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units to one pixel of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override void Paint(DrawList list)
    {
        var rect = Element.Rect;
        var uv = Sprite?.Uv ?? default;
        if (PreserveAspect && Sprite?.Size is { } size)
            rect = Rect.Around(rect.Center, size * MathF.Min(rect.Width / size.X, rect.Height / size.Y));
        if (Fill == ImageFill.Radial)
            PaintSector(list, rect, uv);
        else
            PaintSlices(list, rect, uv);
    }

    /// <summary>Where a ray from the middle, turned clockwise from the top, leaves the unit square.</summary>
    private static Vector2 OnRim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return middle + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private void PaintSector(DrawList list, Rect rect, Rect uv)
    {
        const float Eighth = 0.125f;
        for (float turns = 0; turns < FillAmount; turns += Eighth)
            list.AddTriangle(Sprite?.Texture, rect, uv, Color, middle, Rim(turns), Rim(MathF.Min(turns + Eighth, FillAmount)));

        Vector2 Rim(float turns) => OnRim(FillOrigin / 4f + (FillsClockwise ? turns : -turns));
    }

    private void PaintSlices(DrawList list, Rect rect, Rect uv)
    {
        var border = Sprite?.Border ?? default;
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));

        // In a rectangle too small for the border, the corners shrink evenly and so stay round.
        var room = rect.Size / Vector2.Max(low + high, new(1e-3f));
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var uvPerPixel = uv.Size / (Sprite?.Size ?? Vector2.One);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * uvPerPixel, uv.Max - high * uvPerPixel, uv.Max];
        var filled = rect.Size * new Vector2(
            Fill == ImageFill.Horizontal ? FillAmount : 1, Fill == ImageFill.Vertical ? FillAmount : 1);
        var floor = FillOrigin == 1 ? rect.Max - filled : rect.Min;

        for (int cell = 0; cell < 9; cell++)
        {
            var (whole, source) = (Cell(cuts, cell), Cell(uvCuts, cell));
            var corner = Vector2.Max(whole.Min, floor);
            var shown = Vector2.Min(whole.Max, floor + filled) - corner;
            var uvPerUnit = source.Size / whole.Size;
            list.AddQuad(Sprite?.Texture, new(corner, shown),
                new(source.Min + (corner - whole.Min) * uvPerUnit, shown * uvPerUnit), Color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
            Rect.Between(new(cuts[cell % 3].X, cuts[cell / 3].Y), new(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }
}
