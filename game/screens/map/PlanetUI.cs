/*
 * Draws one planet's state and, when chosen, makes it the current planet and loads the travel
 * scene. Show has to run first, since the colours and the saved level both come from the index it
 * sets.
 */
namespace Tressik.VRZ;

/// <summary>A planet on the map.</summary>
public sealed class PlanetUI : Component
{
    public required SceneObject m_SelectionCircle, m_Arrow, m_Button, m_Locked;
    public required Image m_TopColor, m_MidColor, m_DownColor;
    public required Label m_TextId;
    public int m_Index = -1;

    public void Show(int index, int current, int furthest)
    {
        m_Index = index;
        ChangeColor();
        // With current 2 and furthest 4, planet 2 gets the circle, 3 the button, 4 the button and
        // arrow, 5 the lock.
        m_SelectionCircle.Active = index == current;
        m_Button.Active = index != current && index <= furthest;
        m_Arrow.Active = index != current && index == furthest;
        m_Locked.Active = index != current && index > furthest;
    }

    public void ChangeColor()
    {
        m_TextId.Text = Amounts.Plain(m_Index + 1);
        if (ColorPaletteManager.Instance is not { m_ColorPaletteData: { Count: > 0 } palettes })
            return;
        Image[] layers = [m_TopColor, m_DownColor, m_MidColor];
        // Palettes repeat: with 3 of them, index 4 takes palette 1. Colours pair with top, down,
        // mid in that order.
        foreach (var (image, entry) in layers.Zip(palettes[m_Index % palettes.Count]!.m_SavedColors))
            image.Color = entry.Value.m_Color;
    }

    public void LoadScene()
    {
        // A ribbon that a screen stopped is held until play goes on, which it will not on this planet: it is paid now.
        if (ScrapInstanciator.Instance is { IsScrapping: true })
            CharacterBehaviour.Instance.StopScrapping();
        var game = GameManager.Instance;
        game.m_PlanetID = game.data.level = m_Index;
        game.data.Store();
        CallAfter(0.1f, ChangeScene);
    }

    private static void ChangeScene() => Scene.Load(SceneIndex.Travel);
}
