/*
 * Holds the colours in use and passes them on when a palette is loaded. Loading copies the
 * palette's colours into the working set by id, then UpdateColors recolours the manager's own
 * bound materials and raises OnColorsChanged for the listeners. Those listeners read the working
 * set through the singleton, not the palette that the event carries. The working set decides which
 * entries exist and what they are called; a palette only lends it colours.
 */
using Quarnel.DebugTools;
using Quarnel.Programming.Patterns;

namespace Quarnel.Colors;

/// <summary>Keeps a scene's working set of colours, into which one of its palettes is loaded at a time.</summary>
public sealed partial class ColorPaletteManager : SingletonComponent<ColorPaletteManager>
{
    private const string LOG_NULL_PALETTE_DATA_LOAD = "You can't load data in a ColorPaletteData equal to null!";

    public StringColorDataDictionary m_ColorsDictionary = [];
    public ColorPaletteBase.ColorPaletteBaseVariables m_ColorPaletteBaseVariables = new();
    public List<ColorPaletteData?> m_ColorPaletteData = [];

    private int m_CurrentLoadedPalette;

    /// <summary>
    /// Static, so it outlives a scene's manager; a subscriber must remove itself when it is
    /// disabled or destroyed.
    /// </summary>
    public static event Action<ColorPaletteData?>? OnColorsChanged;

    public StringColorDataDictionary ColorsDictionary => m_ColorsDictionary;
    public ColorPaletteBase.ColorPaletteBaseVariables ColorPaletteBaseVariables => m_ColorPaletteBaseVariables;
    public List<ColorPaletteData?> ColorPaletteData => m_ColorPaletteData;
    /// <summary>
    /// Null if the index is out of range or its slot is empty.
    /// </summary>
    public ColorPaletteData? CurrentLoadedPalette => m_ColorPaletteData.ElementAtOrDefault(m_CurrentLoadedPalette);

    [DropdownCheat("Select Color Palette", typeof(ColorPaletteData), "ColorPalette")]
    public static void ChangeColorPalette(ColorPaletteData data)
    {
        if (IsCreated(search: true))
            Instance.LoadColorPalette(data);
        else
            Debug.LogWarning("[Color Palette] Trying to use Color Palette but no Color Palette Manager is present in the scene");
    }

    /// <summary>
    /// The index must lie within the list, unless the list is empty, when nothing happens.
    /// </summary>
    public void LoadColorPalette(int index)
    {
        if (m_ColorPaletteData.Count == 0)
            return;
        m_CurrentLoadedPalette = index;
        if (IsPaletteDataEqualToNull(index, LOG_NULL_PALETTE_DATA_LOAD))
            return;

        foreach (var (id, saved) in m_ColorPaletteData[index]!.m_SavedColors)
        {
            // Only the colour is taken over. An id unknown to the working set is passed over, and
            // a working entry that the palette lacks keeps its colour.
            if (m_ColorsDictionary.TryGetValue(id, out var working))
                m_ColorsDictionary[id] = working with { m_Color = saved.m_Color };
        }
        // Comes after the whole copy, so that listeners do not see a mixture of two palettes.
        UpdateColors();
    }

    public void LoadColorPalette(ColorPaletteData cpd)
    {
        // IndexOf gives -1 for a palette that is not listed, which fails the pattern and leads to
        // the warning.
        if (m_ColorPaletteData.IndexOf(cpd) is >= 0 and var index)
            LoadColorPalette(index);
        else if (m_ColorPaletteData.Count > 0)
            Debug.LogWarning(
                "[Color Palette] Trying to load a ColorPaletteData that is not referenced in the ColorPaletteDataManager");
    }

    public void UpdateColors()
    {
        ChangeColors();
        OnColorsChanged?.Invoke(CurrentLoadedPalette);
    }

    public void ChangeColors() => m_ColorPaletteBaseVariables.Apply();

    public bool IsPaletteDataAtIndexEqualToNull(int index) => m_ColorPaletteData[index] is null;

    /// <summary>
    /// Logs the message as an error when the slot is empty, so callers need only return.
    /// </summary>
    public bool IsPaletteDataEqualToNull(int index, string message)
    {
        bool missing = IsPaletteDataAtIndexEqualToNull(index);
        if (missing)
            Debug.LogError(message);
        return missing;
    }
}
