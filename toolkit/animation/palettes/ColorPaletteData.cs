using Quarnel.Programming.Serialization;

namespace Quarnel.Colors;

/// <summary>A colour and its display name.</summary>
public readonly record struct ColorData(string m_Name, Color m_Color);

/// <summary>Colours by the GUID that each keeps for life, whatever it is renamed to.</summary>
[KeysAndValues<ColorData>]
public sealed class StringColorDataDictionary : SerializableDictionary<string, ColorData>;

/// <summary>One colour for each entry of a scene's working set.</summary>
public sealed class ColorPaletteData : DataAsset
{
    public StringColorDataDictionary m_SavedColors = [];

    /// <summary>For an editing tool.</summary>
    public bool m_DataSaved = true;

    public void SaveData() => m_DataSaved = true;
}
