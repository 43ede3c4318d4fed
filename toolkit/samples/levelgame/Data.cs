using Quarnel.SaveSystem;

namespace Quarnel.GameTemplate.Snippets;

/// <summary>The sample's save record. A program has one record type, so it runs either this or a game's own.</summary>
public class Data : LevelBasedData
{
    public int selectedSkinColor;

    static Data() => Save.m_SaveType = typeof(Data);
}
