/*
 * Checks that loading a colour palette recolours what is bound to its colours, that edits reach
 * the stored palettes, and that base materials replace their instances. Colours are keyed by the
 * id AddNewColor returns, not by name, so a rename keeps its entry. Each test builds its own
 * manager or linker and runs its script through Stage.Run.
 */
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
        // The binding without a material stands before the real one, so a load has to get past it
        // to reach the soil.
        manager.ColorPaletteBaseVariables.Bind(null, "empty slot");
        manager.ColorPaletteBaseVariables.Bind(soil, ground);
        var (sprite, linker) = (new SpriteRenderer(), new ColorPaletteLinker { m_ColorID = ground });
        Scene.Spawn(new SceneObject { Components = { sprite, linker } });

        manager.LoadColorPalette(1);
        Assert.Equal((Color.Red, Color.Red), (soil.Color, sprite.Color));
        // A disabled linker misses the load: the material turns green at once, while the sprite
        // stays red until the linker is enabled again.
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

    [Fact]
    public void Editing_keeps_every_palette_in_step_with_the_working_set() => Stage.Run(stage =>
    {
        var manager = stage.Add(new ColorPaletteManager { m_ColorPaletteData = [new()] });
        var late = new ColorPaletteData { m_SavedColors = { ["gone"] = new("Old", default) } };
        string sky = manager.AddNewColor("Sky", Color.Red);
        manager.RemoveColor(manager.AddNewColor("Sea", Color.Green));
        manager.UpdateColorName(sky, "Dusk");
        Assert.True(manager.PaletteDataContainsGUIDNotFoundInColorsDictionary(late, out var strays));
        Assert.Equal(["Old"], strays);

        manager.InitializeNewData(late);
        // The palette loses its stray colour and gains Dusk in white, although the working set
        // holds red. Red is expected only after SaveColors.
        Assert.Equal([new("Dusk", Color.White)], late.m_SavedColors.Values);
        manager.SaveColors(1);
        Assert.All(manager.ColorPaletteData, palette => Assert.Equal([new("Dusk", Color.Red)], palette!.m_SavedColors.Values));
    });

    [Fact]
    public void Base_materials_come_back_to_their_own_slots() => Stage.Run(_ =>
    {
        static Material InstanceOf(string name) => new() { Name = name + ColorPaletteLinker.MATERIAL_INSTANCE_NAME };
        // No base material is named "Lost", so that slot must keep its instance and must not shift
        // Bark out of the second slot.
        var (orphan, bark) = (InstanceOf("Lost"), new Material { Name = "Bark" });
        var (renderer, linker) = (new MeshRenderer { Materials = [orphan, InstanceOf("Bark")] }, new ColorPaletteLinker());
        Scene.Spawn(new SceneObject { Components = { renderer, linker } });
        linker.ReplaceMaterialInstance();
        Assert.Equal([orphan, bark], renderer.Materials);
    });
}
