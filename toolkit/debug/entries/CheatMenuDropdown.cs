using Engine.UI;

namespace Quarnel.DebugTools;

/// <summary>Calls its cheat with the data asset chosen from a list. The demos' assets are not offered.</summary>
public sealed class CheatMenuDropdown : CheatMenuBase
{
    private const string DATA_ASSET_TYPE_REMOVE_NAME = "DEMO_";

    public required Dropdown m_DropDown;

    private List<DataAsset> m_ObjectList = [];

    public override void SpecialInitialization(CheatAttributeBase attribute)
    {
        m_ObjectList = [.. ((DropdownCheatAttribute)attribute).ObjectList];
        RemoveDemoDataAssetType();
        m_DropDown.Options = m_ObjectList.ConvertAll(asset => asset.Name);
        m_DropDown.Changed += TriggerCheat;
    }

    private void RemoveDemoDataAssetType() => m_ObjectList.RemoveAll(asset => asset.Name.Contains(DATA_ASSET_TYPE_REMOVE_NAME));

    private void TriggerCheat(int choice) => CallCheat(m_ObjectList[choice]);
}
