namespace Tressik.VRZ.Content;

/// <summary>The materials of the models. Most are white, and leave the colour to the shapes.</summary>
public static class Finishes
{
    private const float Line = 0.03f;

    public static readonly Material Matte = new();

    /// <summary>For what lies flat, and so has no shadow worth drawing.</summary>
    public static readonly Material Ground = new() { CastsShadows = false };

    /// <summary>For what is too far off to have anything to do with shadows.</summary>
    public static readonly Material Distant = new() { CastsShadows = false, ReceivesShadows = false };

    /// <summary>For figures and prizes, which must stand out from any ground.</summary>
    public static readonly Material Outlined = Tinted(Color.White);

    /// <summary>For a figure's small pieces, whose shadows would be lost in the body's.</summary>
    public static readonly Material Trim = new() { OutlineWidth = Line, CastsShadows = false, ReceivesShadows = false };
    public static readonly Material Glow = new(MaterialKind.Unlit);

    public static readonly Material Jewel =
        new() { Emission = Color.Hex(0x0A1218), OutlineWidth = Line, ReceivesShadows = false };

    /// <summary>For what is not built yet.</summary>
    public static readonly Material Ghost =
        new() { Color = Color.Hex(0x666E78), Emission = Color.Hex(0x5C96C8), ReceivesShadows = false };

    public static readonly Material Metal = Tinted(Color.Hex(0xCBD5EE));
    public static readonly Material Gold =
        new() { Color = Paints.Sun, Emission = Color.Hex(0x2A1C00), Texture = Patterns.Ribbon, OutlineWidth = Line };

    public static readonly Material Red = new() { Color = Paints.Cherry, Emission = Color.Hex(0x300000) };
    public static readonly Material Green = new() { Color = Paints.Lime, Emission = Color.Hex(0x003000) };

    public static Material Tinted(Color color) => new() { Color = color, OutlineWidth = Line, ReceivesShadows = false };

    public static Material Ribbon(Color color) =>
        new() { Color = color, Texture = Patterns.Ribbon, OutlineWidth = Line, ReceivesShadows = false };
}
