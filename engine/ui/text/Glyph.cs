using SkiaSharp;

namespace Engine.UI;

/// <summary>A character in one font. Its picture is made when it is first drawn; measuring needs none.</summary>
internal sealed class Glyph(SKFont font, int character)
{
    private readonly Lazy<GlyphPicture?> picture = new(() => GlyphAtlas.Add(font, char.ConvertFromUtf32(character)));

    /// <summary>How far it moves the pen, in font sizes.</summary>
    public float Advance { get; } = font.MeasureText(char.ConvertFromUtf32(character)) / font.Size;

    /// <summary>Null for a character that leaves no ink.</summary>
    public GlyphPicture? Picture => picture.Value;
}
