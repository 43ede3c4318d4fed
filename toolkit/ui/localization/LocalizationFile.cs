using Quarnel.Programming.Serialization;

namespace Quarnel.Localization;

/// <summary>The texts of one language. In them, a backslash and an n stand for a line break.</summary>
public sealed class LocalizationFile : DataAsset
{
    public StringStringDictionary m_Dictionary = [];

    public string GetStringByID(string id) => m_Dictionary.TryGetValue(id, out string? text)
        ? text.Replace(@"\n", "\n")
        : throw new KeyNotFoundException("Could not find entry with id " + id);

    public void EmptyDictionary() => m_Dictionary = [];

    public void AddDictionaryEntry(string id, string value) => m_Dictionary.Add(id, value);
}
