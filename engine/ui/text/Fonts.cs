using SkiaSharp;

namespace Engine.UI;

/// <summary>Finds each character in the system's fonts: in a bold rounded face if it can, else in whichever has it.</summary>
internal static class Fonts
{
    private static readonly string[] families =
        ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Varela Round", "Segoe UI", "DejaVu Sans"];

    private static readonly List<SKFont> fonts = [Open(Preferred())];
    private static readonly Dictionary<int, Glyph> glyphs = [];
    private static bool warned;

    public static Glyph GlyphOf(int character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = new Glyph(FontWith(character), character);
        return glyph;
    }

    private static SKTypeface Preferred() =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;

    private static SKFont Open(SKTypeface face) => new(face, GlyphAtlas.PixelsPerEm)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static SKFont FontWith(int character)
    {
        if (fonts.Find(font => font.ContainsGlyph(character)) is { } known)
            return known;

        // Not bold: a font without a bold face would be smeared into one, which clogs Chinese characters.
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh-Hans"], character) is { } face)
        {
            fonts.Add(Open(face));
            return fonts[^1];
        }

        if (!warned)
            Log.Warning($"No font has U+{character:X4}. On Debian, install fonts-quicksand and fonts-wqy-microhei.");
        warned = true;
        return fonts[0];
    }
}
