/*
 * Stands dressed mannequins and pets on a grid, films them into one static texture, and hands out
 * sprites that are rectangles of it. OnCreated spawns the studio, and LeaveWhenFilmed destroys it
 * once the sheet is filmed. Outfit and Pet only work out a rectangle, so they wait for nothing,
 * and their picture appears with the filming.
 */
namespace Tressik.VRZ.Content;

/// <summary>
/// Pictures of the outfits and pets, taken from their real models in one group photograph. A screen that shows them carries
/// this component, and the first such screen to open has the photograph taken.
/// </summary>
public sealed class Portraits : Component
{
    private const string StudioName = "Portrait studio";
    private const int Columns = 6, Rows = 4;
    private const int CellPixels = 288;
    private const float CellUnits = 2.9f;

    private static readonly RenderTexture Sheet = new(Columns * CellPixels, Rows * CellPixels);

    protected override void OnCreated()
    {
        // The name check covers the time before filming ends: the HUD and the mission bar both
        // carry this component, and the second must not spawn another studio.
        if (!Sheet.IsFilmed && Scene.FindNamed(StudioName) is null)
            Scene.Spawn(Studio()).Moving(LeaveWhenFilmed);
    }

    public static Sprite Outfit(int id) => new(Sheet, new Rect(CellOf(id) * CellPixels, new(CellPixels)));

    /// <summary>
    /// Pets stand after the outfits, so this offset holds only while OutfitLooks.All and m_Skins
    /// are equally long.
    /// </summary>
    public static Sprite Pet(int id) => Outfit(OutfitLooks.All.Count + id);

    /// <summary>
    /// Index 7 gives column 1, row 1. Index 24 would fall off the sheet.
    /// </summary>
    private static Vector2 CellOf(int index) => new(index % Columns, index / Columns);

    private static SceneObject Studio()
    {
        var studio = PreviewStage.Backstage(StudioName, slot: -1);
        studio.Point("Camera", Columns * CellUnits / 2, Rows * CellUnits / 2, -8).Add(new Camera
        {
            Target = Sheet,
            ClearColor = Color.Clear,
            Orthographic = true,
            OrthographicSize = Rows * CellUnits / 2,
            Far = 16,
        });

        var pets = PetManager.Instance.m_Pets.Select(pet => pet.m_Visual.Build().Scaled(1.9f).At(0, 0.2f, 0));
        foreach (var (index, sitter) in SkinManager.Instance.m_Skins.Select(Wearing).Concat(pets).Index())
        {
            var feet = (CellOf(index) + new Vector2(0.5f, 0.06f)) * CellUnits;
            studio.Point("Stand", feet.X, feet.Y).Turned(x: -10).Holding(sitter.Turned(y: 200));
        }

        // Hold still.
        studio.FindAllInChildren<Component>().FindAll(part => part is Animator or Flourish).ForEach(part => part.Enabled = false);
        return studio;
    }

    private static void LeaveWhenFilmed(SceneObject studio, float time)
    {
        if (Sheet.IsFilmed)
            studio.Destroy();
    }

    private static SceneObject Wearing(Skins outfit)
    {
        var mannequin = PreviewStage.NewMannequin();
        outfit.Dress(mannequin);
        return mannequin.Owner;
    }
}
