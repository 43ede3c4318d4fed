/*
 * Builds a landscape coloured by name from one ColorPaletteManager. Build fills the manager with a
 * palette per season and a working set, then gives every coloured thing a ColorPaletteLinker.
 * Solids are bound by material through Painted, while clouds and swatches carry a colour name in
 * m_ColorID. A season button loads a palette by its index, and the names in Names tie all of this
 * together.
 */
using Engine.UI;
using Quarnel.Colors;

namespace Quarnel.Demos;

/// <summary>A little landscape whose materials, sprites and swatches all follow the palette that is loaded.</summary>
public static class PaletteScene
{
    // The colours of the working set, by name; each season gives all of them.
    private static readonly string[] Names = ["Ground", "Leaves", "Bark", "Sun", "Cloud"];

    /// <summary>
    /// Colours stand in the order of Names, so the second is always Leaves. A season with fewer
    /// colours than names would fail with an index out of range in Build.
    /// </summary>
    private static readonly (string Season, Color[] Colors)[] Seasons =
    [
        ("Spring", [Color.Hex(0x7BC950), Color.Hex(0x3E9E4F), Color.Hex(0x8A5A3C), Color.Hex(0xFFD35C), Color.Hex(0xFFFFFF)]),
        ("Autumn", [Color.Hex(0xC9A45A), Color.Hex(0xE2702F), Color.Hex(0x6B4230), Color.Hex(0xFF9F43), Color.Hex(0xF3D9C8)]),
        ("Winter", [Color.Hex(0xEEF4FA), Color.Hex(0x2F6B5A), Color.Hex(0x4D3B34), Color.Hex(0xBFD9F2), Color.Hex(0x9FB3C8)]),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var manager = new ColorPaletteManager();
        foreach (var (season, colors) in Seasons)
        {
            var palette = new ColorPaletteData { Name = season };
            for (int i = 0; i < Names.Length; i++)
                palette.m_SavedColors[Names[i]] = new(Names[i], colors[i]);
            // Palettes are added in the order of Seasons, because the buttons below pass a
            // season's position there as the palette's index: Autumn is 1 in both.
            manager.m_ColorPaletteData.Add(palette);
        }
        // The working set starts with the colours of the first season, so each name that a linker
        // uses has an entry before any button is pressed.
        for (int i = 0; i < Names.Length; i++)
            manager.m_ColorsDictionary[Names[i]] = new(Names[i], Seasons[0].Colors[i]);

        // Placed 310 down, which leaves 20 pixels below the header's 290.
        var swatches = new UIElement("Swatches", Place.Top(900, 110).At(0, -310),
            new RowLayout { Stretch = true, ShareLength = true, Spacing = 16 });
        foreach (string name in Names)
        {
            var swatch = new UIElement(name, Place.Fill(), new Image { Color = Color.White, CatchesPointer = false });
            swatch.Add(new ColorPaletteLinker { m_ColorID = name });
            swatches.AddChild(swatch.With(new UIElement("Name", Place.Fill(8), Style.Heading(name, 34))));
        }

        return
        [
            new SceneObject("Palettes") { Components = { manager } },
            Props.Eye(new Camera { FieldOfView = 50 }, pitch: 18, distance: 17, height: 2.5f),
            Painted("Ground", Props.Slab(Color.White, new(0, -0.5f, 0), new(7, 1, 5), new ColorPaletteLinker())),
            Painted("Bark", Props.Slab(Color.White, new(-1.8f, 1.2f, 0), new(0.7f, 2.6f, 0.7f), new ColorPaletteLinker())),
            Painted("Leaves", Ball(new(-1.8f, 3.4f, 0), 2.6f)),
            Painted("Leaves", Ball(new(1.6f, 0.8f, 0.8f), 1.8f)),
            Painted("Sun", Ball(new(2.4f, 5.4f, -3), 1.6f)),
            Cloud(new(-3f, 6f, -2), 1.2f),
            Cloud(new(-2.2f, 6.2f, -2), 1.6f),
            Cloud(new(1.5f, 4.9f, -2), 1.3f),
            Props.Overlay(
                swatches,
                Sheet.Of(Sheet.Row(Seasons.Select((season, index) =>
                    (UIElement)Sheet.Button(season.Season, Tones.Blue, () => manager.LoadColorPalette(index)))))),
        ];
    }

    private static SceneObject Ball(Vector3 position, float diameter)
    {
        // The linker is left without a colour name here. Painted has to bind it, or the ball has
        // no link to the palette.
        var ball = Props.Ball(Color.White, diameter, new ColorPaletteLinker());
        ball.Position = position;
        return ball;
    }

    /// <summary>A sprite, which its linker tints rather than recolouring its material.</summary>
    private static SceneObject Cloud(Vector3 position, float width)
    {
        var puff = Props.Dot(Color.White, width);
        puff.Position = position;
        puff.Add(new ColorPaletteLinker { m_ColorID = "Cloud" });
        return puff;
    }

    /// <summary>Binds the solid's material to one colour of the palette, through the solid's own linker.</summary>
    private static SceneObject Painted(string colorID, SceneObject solid)
    {
        // The solid must already have both a linker and a MeshRenderer. Each slab and ball comes
        // with a material of its own, so the two Leaves balls are bound separately though they
        // share a name.
        solid.Get<ColorPaletteLinker>().m_ColorPaletteBaseVariables.Bind(solid.Get<MeshRenderer>().Material, colorID);
        return solid;
    }
}
