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

    /// <summary>The system this runs on. Ubuntu and the like count as Debian, since they share its packages.</summary>
    internal static FontSystem ThisSystem =>
        OperatingSystem.IsWindows() ? FontSystem.Windows
        : OperatingSystem.IsMacOS() ? FontSystem.MacOS
        : IsDebianLike() ? FontSystem.Debian
        : FontSystem.OtherLinux;

    /// <summary>How to add the fonts that the texts need, in the terms of that system.</summary>
    internal static string Remedy(FontSystem system) => system switch
    {
        FontSystem.Debian => "Install fonts-quicksand and fonts-wqy-microhei (apt-get install fonts-quicksand fonts-wqy-microhei).",
        FontSystem.Windows =>
            "Add \"Chinese (Simplified) Supplemental Fonts\" in Settings, under Optional features, or install a font that has it.",
        FontSystem.MacOS => "Install a font that has it with Font Book, or download the system's Chinese fonts there.",
        _ => "Install the Quicksand and WenQuanYi Micro Hei fonts, or Noto Sans CJK, from the system's packages.",
    };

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

    private static bool IsDebianLike()
    {
        try
        {
            return File.ReadLines("/etc/os-release").Any(line =>
                (line.StartsWith("ID=", StringComparison.Ordinal) || line.StartsWith("ID_LIKE=", StringComparison.Ordinal))
                && line.Split('=', 2)[1].Trim('"').Split(' ').Contains("debian"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return File.Exists("/etc/debian_version");
        }
    }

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
            Log.Warning($"No font has U+{character:X4}. {Remedy(ThisSystem)}");
        warned = true;
        return fonts[0];
    }
}

/// <summary>The kinds of system that differ in how fonts are added.</summary>
internal enum FontSystem
{
    Debian,
    OtherLinux,
    Windows,
    MacOS,
}
