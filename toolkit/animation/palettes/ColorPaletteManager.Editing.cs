/*
 * Edits the working set and the listed palettes together, so that their entries match by id.
 * Adding, removing and renaming go through AllSets, while InitializeNewData fits a palette to the
 * working set before listing it. SaveColors copies the working colours into one palette, the
 * opposite way to loading. The remaining methods answer questions about names and surplus entries.
 */
namespace Quarnel.Colors;

// These keep every palette holding exactly the working set's entries, under the working set's names.
public sealed partial class ColorPaletteManager
{
    private const string LOG_NULL_PALETTE_DATA_SAVE = "You can't save data in a ColorPaletteData equal to null!";

    /// <summary>
    /// The working set comes first, and empty slots of the palette list are skipped.
    /// </summary>
    private IEnumerable<StringColorDataDictionary> AllSets =>
        m_ColorPaletteData.OfType<ColorPaletteData>().Select(palette => palette.m_SavedColors).Prepend(m_ColorsDictionary);

    /// <summary>Answers the new colour's GUID.</summary>
    public string AddNewColor(string name, Color color)
    {
        // One id for all the sets, since loading matches colours by id.
        string id = Guid.NewGuid().ToString();
        foreach (var set in AllSets)
            set.Add(id, new(name, color));
        return id;
    }

    public void RemoveColor(string ID)
    {
        foreach (var set in AllSets)
            set.Remove(ID);
    }

    public void UpdateColorName(string ID, string name)
    {
        foreach (var set in AllSets.Where(set => set.ContainsKey(ID)))
            set[ID] = set[ID] with { m_Name = name };
    }

    /// <summary>Takes a palette into the list; the colours that it lacks are white.</summary>
    public void InitializeNewData(ColorPaletteData data)
    {
        var saved = data.m_SavedColors;
        // An empty working set would make every entry surplus and wipe the palette, hence the
        // check. ToList gathers the ids before the first removal, so the keys are not enumerated
        // while they change.
        if (m_ColorsDictionary.Count > 0)
            saved.Keys.Except(m_ColorsDictionary.Keys).ToList().ForEach(id => saved.Remove(id));
        // With a working set of A and B and a palette of B and C, C has gone by now, B keeps its
        // own colour under the working name, and A is added in white.
        foreach (var (id, working) in m_ColorsDictionary)
            saved[id] = new(working.m_Name, saved.TryGetValue(id, out var own) ? own.m_Color : Color.White);
        m_ColorPaletteData.Add(data);
    }

    public void SaveColors(int index)
    {
        if (IsPaletteDataEqualToNull(index, LOG_NULL_PALETTE_DATA_SAVE) || m_ColorsDictionary.Count == 0)
            return;
        var palette = m_ColorPaletteData[index]!;
        foreach (var (id, working) in m_ColorsDictionary)
            palette.m_SavedColors[id] = working;
        palette.SaveData();
    }

    public bool ColorNameIsValid(string colorName) => m_ColorsDictionary.Count == 0 || colorName.Any(char.IsLetter);

    /// <summary>
    /// The comparison is case-sensitive. An entry being renamed passes its present name as
    /// exceptName, so that it does not clash with itself.
    /// </summary>
    public bool ColorNameAlreadyContains(string colorName, string? exceptName) =>
        colorName != exceptName && m_ColorsDictionary.Values.Any(entry => entry.m_Name == colorName);

    public bool PaletteDataContainsGUIDNotFoundInColorsDictionary(ColorPaletteData data, out List<string> colorsNotFound)
    {
        colorsNotFound = m_ColorsDictionary.Count == 0
            ? []
            : [.. data.m_SavedColors.ExceptBy(m_ColorsDictionary.Keys, entry => entry.Key).Select(entry => entry.Value.m_Name)];
        return colorsNotFound.Count > 0;
    }
}
