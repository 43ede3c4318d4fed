namespace Tressik.VRZ.Content;

/// <summary>The paint box that the models share, so that they look like one set of toys.</summary>
public static class Paints
{
    public static readonly Color Snow = Hex(0xFFFFFF), Cream = Hex(0xFFF3DC), Mist = Hex(0xD9E0F2), Steel = Hex(0x9CA8C9);
    public static readonly Color Slate = Hex(0x565C8A), Navy = Hex(0x343563), Ink = Hex(0x1E1B3A);
    public static readonly Color Cherry = Hex(0xFF4D5E), Tangerine = Hex(0xFF8A2B), Amber = Hex(0xFFAE2E), Sun = Hex(0xFFD83D);
    public static readonly Color Lime = Hex(0x8FE04A), Leaf = Hex(0x3DBB55), Pine = Hex(0x1F9168), Mint = Hex(0x7DF0C8);
    public static readonly Color Teal = Hex(0x1FC2B8), Cyan = Hex(0x3FD8FF), Frost = Hex(0xBFF1FF), Cobalt = Hex(0x3487F5);
    public static readonly Color Grape = Hex(0x8260F5), Lilac = Hex(0xC3A6FF), Berry = Hex(0xF548A8), Rose = Hex(0xFF9FC6);
    public static readonly Color Peach = Hex(0xFFD2A8), Wood = Hex(0xDD9A58), Bark = Hex(0x9A5C3A), Cocoa = Hex(0x633727);

    /// <summary>What the buildings stand on; it shows against every planet's ground.</summary>
    public static readonly Color Paving = Hex(0x8F98CC);

    public static Color Hex(uint rgb) => Color.Hex(rgb);
}
