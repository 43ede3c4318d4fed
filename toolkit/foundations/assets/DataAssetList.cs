namespace Quarnel.DataAssetSuite;

/// <summary>Assets that are found by their file names.</summary>
public class DataAssetList<T> : DataAsset where T : DataAssetExtended
{
    public List<T?> m_ObjectList = [];

    public T? GetObjectByName(string name) => m_ObjectList.Find(asset => asset is not null && asset.FileName == name);
}
