using Quarnel.Colors;

namespace PlanetPeel.Tests;

public class PaletteTests
{
    [Fact]
    public void A_palette_recolours_bound_materials_and_linkers_which_catch_up_when_enabled() => Stage.Run(stage =>
    {
        var manager = stage.Add(new ColorPaletteManager { m_ColorPaletteData = [new(), new()] });
        string ground = manager.AddNewColor("Ground", Color.Green);
        manager.ColorPaletteData[1]!.m_SavedColors[ground] = new("Ground", Color.Red);
        var soil = new Material();
        manager.ColorPaletteBaseVariables.Bind(null, "empty slot");
        manager.ColorPaletteBaseVariables.Bind(soil, ground);
        var (sprite, linker) = (new SpriteRenderer(), new ColorPaletteLinker { m_ColorID = ground });
        Scene.Spawn(new SceneObject { Components = { sprite, linker } });

        manager.LoadColorPalette(1);
        Assert.Equal((Color.Red, Color.Red), (soil.Color, sprite.Color));
        linker.Enabled = false;
        manager.LoadColorPalette(0);
        Assert.Equal((Color.Green, Color.Red), (soil.Color, sprite.Color));
        linker.Enabled = true;
        Assert.Equal(Color.Green, sprite.Color);

        manager.ColorPaletteData.Add(null);
        manager.LoadColorPalette(2);
        stage.ExpectError("You can't load data");
        Assert.Equal(Color.Green, soil.Color);
    });
}
