namespace Quarnel.DebugTools;

/// <summary>A list of the data assets of one type under a resource path, for a method that takes one of them.</summary>
public sealed class DropdownCheatAttribute(string? displayName, Type dataAssetType, string path)
    : CheatAttributeBase(displayName, CheatType.Dropdown)
{
    public IReadOnlyList<DataAsset> ObjectList { get; } = Resources.LoadAll(path, dataAssetType);
    public Type DataAssetType { get; } = dataAssetType;
}
