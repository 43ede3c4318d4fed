using Quarnel.Extensions;

namespace Quarnel.Colors;

/// <summary>Gives materials the current colours of the scene's palette manager.</summary>
public static class ColorPaletteBase
{
    /// <summary>White for a colour that the working set lacks.</summary>
    public static Color GetTargetPaletteColorWithID(string? ID) =>
        ID is not null && ColorPaletteManager.Instance.ColorsDictionary.TryGetValue(ID, out var entry)
            ? entry.m_Color
            : Color.White;

    /// <summary>The lists run side by side; if their lengths differ, nothing is recoloured.</summary>
    public static void SetMaterialColors(
        List<Material?>? materials, List<bool> changeMaterialsColor, List<string> colorIDs, List<int> colorsIndexes)
    {
        if (materials is not { Count: var count }
            || changeMaterialsColor.Count != count || colorIDs.Count != count || colorsIndexes.Count != count)
            return;
        for (int i = 0; i < count; i++)
        {
            if (changeMaterialsColor[i] && materials[i] is { } material
                && material.GetColorPropertiesNames().ElementAtOrDefault(colorsIndexes[i]) is { } property)
                material.SetColor(property, GetTargetPaletteColorWithID(colorIDs[i]));
        }
    }

    /// <summary>Which material takes which colour, in which of its colour properties.</summary>
    public sealed class ColorPaletteBaseVariables
    {
        private readonly List<string> m_ColorIDs = [];
        private readonly List<int> m_ColorsIndexes = [];
        private readonly List<bool> m_ChangeMaterialsColor = [];

        public List<string> ColorIDs => m_ColorIDs;
        public List<int> ColorsIndexes => m_ColorsIndexes;
        public List<bool> ChangeMaterialsColor => m_ChangeMaterialsColor;
        public List<Material?>? Materials { get; set; } = [];

        public void Bind(Material? material, string colorID, int propertyIndex = 0)
        {
            Materials?.Add(material);
            ColorIDs.Add(colorID);
            ColorsIndexes.Add(propertyIndex);
            ChangeMaterialsColor.Add(true);
        }

        public void Apply() => SetMaterialColors(Materials, ChangeMaterialsColor, ColorIDs, ColorsIndexes);
    }
}
