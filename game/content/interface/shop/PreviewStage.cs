namespace Tressik.VRZ.Content;

/// <summary>A little set, far out of the world's sight, whose camera's picture is shown on a screen.</summary>
public sealed class PreviewStage
{
    // One picture serves every stage and every scene, since only one stage is filmed at a time.
    private static readonly RenderTexture Picture = new(900, 600);

    /// <param name="slot">Keeps stages out of each other's sight.</param>
    public PreviewStage(string name, int slot)
    {
        Root = Backstage(name, slot);
        Root.Active = false;
        Camera = Root.Point("Camera", y: 2.5f, z: -8).Turned(x: 9.5f);
        Camera.Add(new Camera { Target = Picture, ClearColor = Color.Clear, FieldOfView = 22, Far = 30 });
    }

    public SceneObject Root { get; }
    public SceneObject Camera { get; }
    public CharacterEquipment Mannequin { get; } = NewMannequin();

    /// <summary>A set that is tipped towards the sun, so that faces are lit from the front.</summary>
    public static SceneObject Backstage(string name, int slot) =>
        new SceneObject(name).At(100 * slot, -1000, 0).Turned(x: 25, y: 20);

    /// <summary>The character without the shovel, which would hide the outfit.</summary>
    public static CharacterEquipment NewMannequin()
    {
        var model = CharacterModel.Bare();
        model.Shovel.Active = model.Rolls.Active = model.Root.FindChild("Handle")!.Active = false;
        return model.Root.Add(Catalogues.EquipmentOf(model));
    }

    /// <summary>Turns what stands on it from side to side, its face towards the camera.</summary>
    public static SceneObject Turntable(float x = 0) =>
        new SceneObject("Turntable").At(x, 0, 0).Turned(y: 180).Rocking(period: 7, y: 50);

    public static UIElement View(Place place) =>
        new("Preview", place.Centered(), new TextureImage { Texture = Picture, CatchesPointer = false });
}
