/*
 * Builds one scene, object by object as the caller enumerates it, that puts many of the renderer's
 * features side by side. The main camera views the solids, particles and lines with a sky and a
 * screen pass. A second camera draws into a texture, and the overlay at the end shows that same
 * texture as an image next to a text label.
 */
using Engine.UI;
using Quarnel.Demos;

namespace PlanetPeel.Tests;

/// <summary>Scenes that show what the renderer can do.</summary>
public static class RendererExhibits
{
    [Exhibit]
    public static IEnumerable<SceneObject> Renderer()
    {
        var preview = new RenderTexture(256, 256);
        var iris = new Material(MaterialKind.Transition) { Color = Color.Hex(0x1B1740) };
        iris.SetFloat("_Treshold", 0.2f);
        var sky = Material.Sky(Color.Hex(0x1B1740), Color.Hex(0x3D3591), Color.Hex(0xC46BB0));
        // One rotation both places and turns the camera: it backs off 24 units along its own line
        // of sight, so it faces the origin whatever the angle.
        var tilt = Quaternion.Euler(55, 0, 0);
        yield return new SceneObject("Camera")
        {
            Position = tilt * Vector3.Back * 24,
            Rotation = tilt,
            Components = { new Camera { FieldOfView = 45, ScreenPass = iris }, new Lighting { Sky = sky } },
        };
        var previewer = new Camera { Target = preview, ClearColor = Color.Clear };
        yield return new SceneObject { Position = new(0, 1, -5), Components = { previewer } };
        yield return Solids.Place(Solids.Floor, new Material { Color = Color.Hex(0x7ED957) }, Vector3.Zero, 10);
        yield return Solids.Place(
            Solids.Ball, new Material { Color = Color.Hex(0xFF9F1C), OutlineWidth = 0.05f }, new(0, 1.5f, 0), 3);
        yield return Solids.Place(Solids.Ball, new Material { Color = Color.Hex(0x55D9FF) with { A = 0.5f } }, new(-2, 1, -2), 2);
        var pebble = new Material { Color = Color.Hex(0xFF6B8B) };
        // Nine pebbles stand one unit apart, from x = -4 to 4, and share one material. Their
        // height of 0.4 is half their size of 0.8, as 1.5 is half of 3 for the big ball.
        for (int i = 0; i < 9; i++)
            yield return Solids.Place(Solids.Ball, pebble, new(i - 4, 0.4f, 4), 0.8f);

        var fountain = new ParticleEmitter { Rate = 40, Loops = true, Shape = EmitterShape.Cone(20), Speed = 6, Gravity = 9 };
        yield return new SceneObject { Position = new(3, 0, -3), Components = { fountain } };
        yield return new SceneObject
        {
            Components = { new LineRenderer { Points = [new(-4, 0.2f, -4), new(0, 1, -4), new(2, 0.2f, -4.5f)] } },
        };
        yield return new UIElement("Overlay", Place.Fill(), new Canvas())
        {
            Children =
            {
                new UIElement("Preview", Place.TopLeft(400, 400).At(60, -100), new TextureImage { Texture = preview }),
                new UIElement("Title", Place.TopLeft(500, 150).At(500, -240),
                    new Label { Text = "星球 1", FontSize = 110, Outline = 0.1f }),
            },
        };
    }
}
