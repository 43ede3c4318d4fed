using Engine.UI;

namespace Quarnel.Controls;

/// <summary>A square sprite whose foot and head keep their shape while the rest stretches, as its material says.</summary>
public class StretchedImage : Image
{
    /// <summary>Height over width.</summary>
    public const string SHADER_RATIO_PROPERTYID = "_Ratio";

    /// <summary>The share of the sprite at each end that is not stretched, up to a half.</summary>
    public const string SHADER_UNSTRETCHEDAREA_PROPERTYID = "_UnstretchedArea";

    public required Material Material { get; init; }

    protected override void Paint(DrawList list)
    {
        var (rect, uv) = (Element.Rect, Sprite?.Uv ?? default);
        float end = Material.GetFloat(SHADER_UNSTRETCHEDAREA_PROPERTYID);
        float shownEnd = end / MathF.Max(1, Material.GetFloat(SHADER_RATIO_PROPERTYID));
        ReadOnlySpan<float> cuts = [0, shownEnd, 1 - shownEnd, 1];
        ReadOnlySpan<float> uvCuts = [0, end, 1 - end, 1];
        for (int i = 0; i < 3; i++)
            list.AddQuad(Sprite?.Texture, Strip(rect, cuts[i], cuts[i + 1]), Strip(uv, uvCuts[i], uvCuts[i + 1]), Color);
    }

    private static Rect Strip(Rect whole, float from, float to) =>
        whole with { Y = whole.Y + whole.Height * from, Height = whole.Height * (to - from) };
}
