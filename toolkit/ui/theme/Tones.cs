namespace Quarnel.UI.Theme;

/// <summary>The interface's colours. Green buys, grey cannot, red closes.</summary>
public static class Tones
{
    internal const uint InkRgb = 0x1E1B3A;

    /// <summary>Outlines, and text on paper.</summary>
    public static Color Ink => Color.Hex(InkRgb);

    /// <summary>Lesser text on paper.</summary>
    public static Color FadedInk => Color.Hex(0x6A6290);

    public static Color Paper => Color.Hex(0xFFF7E8);

    /// <summary>A hollow in the paper: cards, tracks and fields.</summary>
    public static Color Well => Color.Hex(0xEFDFC6);

    /// <summary>The backdrop of a whole screen.</summary>
    public static Color Night => Color.Hex(0x2A2263);

    /// <summary>Behind the counters. Opaque, or the world's price tags would show through their digits.</summary>
    public static Color Backing => Color.Hex(0x2B2656);

    /// <summary>Laid over the world behind a panel.</summary>
    public static Color Veil => Color.Hex(0x14102E) with { A = 0.66f };

    public static Color Green => Color.Hex(0x58D13F);
    public static Color Red => Color.Hex(0xFF5463);
    public static Color Blue => Color.Hex(0x35AEFF);
    public static Color Violet => Color.Hex(0x8260F5);
    public static Color Gold => Color.Hex(0xFFCE31);
    public static Color Orange => Color.Hex(0xFF9A2B);
    public static Color Grey => Color.Hex(0xAEB0C4);

    /// <summary>The shaded side of something of this colour: darker and a little cooler.</summary>
    public static Color Shade(Color tone) => tone * new Color(0.66f, 0.66f, 0.8f);
}
