namespace Tressik.VRZ.Content;

/// <summary>A palette for each planet, and the materials that take their colours from the one that is loaded.</summary>
public static class Palettes
{
    /// <summary>By floor level: plain, then rich.</summary>
    public static Material[] Ribbons { get; } =
        [Finishes.Ribbon(PlanetLooks.Meadow.Plain.Ribbon), Finishes.Ribbon(PlanetLooks.Meadow.Rich.Ribbon)];

    /// <summary>The crumbs that fly from a shovel.</summary>
    public static Material Crumbs { get; } = new() { Color = PlanetLooks.Meadow.Plain.Wall, CastsShadows = false };

    // The map paints a planet's top, bottom and middle with the first three, in that order.
    private static readonly Entry[] Entries =
    [
        new("3f6c1d0e-8a52-4b7e-9c41-5d2a7e90b113", "Ground", look => look.Ground),
        new("b84e27a9-13cd-4f60-a7d5-02c9f6e1384a", "Deep cliff", look => look.Cliff[3]),
        new("7a915c44-e6b0-42d8-8f37-c1b54a0d92e6", "Cliff", look => look.Cliff[0]),
        new("d20f83b7-59a4-4c1e-b6e2-94f7083ac5d1", "Ribbon", look => look.Plain.Ribbon, Ribbons[0]),
        new("49c7e5f2-0b3d-47a9-85c8-6e1d2fb7a304", "Rich ribbon", look => look.Rich.Ribbon, Ribbons[1]),
        new("e15ab968-c4f7-4d23-9b0a-38d6c2754f8e", "Crumbs", look => look.Plain.Wall, Crumbs),
    ];

    public static IReadOnlyList<ColorPaletteData> All { get; } =
        [.. PlanetLooks.All.Select(look => new ColorPaletteData { Name = look.Name, m_SavedColors = ColorsOf(look) })];

    public static SceneObject Manager()
    {
        foreach (var palette in All)
            Resources.Register("ColorPalette/" + palette.Name, () => palette);

        var manager = new ColorPaletteManager
        {
            m_ColorsDictionary = ColorsOf(PlanetLooks.Meadow),
            m_ColorPaletteData = [.. All]
        };
        foreach (var entry in Entries.Where(entry => entry.Paints is not null))
            manager.ColorPaletteBaseVariables.Bind(entry.Paints, entry.Id);
        return new("Palettes") { Components = { manager } };
    }

    private static StringColorDataDictionary ColorsOf(PlanetLook look)
    {
        StringColorDataDictionary colors = [];
        foreach (var entry in Entries)
            colors[entry.Id] = new(entry.Name, entry.ColorIn(look));
        return colors;
    }

    private sealed record Entry(string Id, string Name, Func<PlanetLook, Color> ColorIn, Material? Paints = null);
}
