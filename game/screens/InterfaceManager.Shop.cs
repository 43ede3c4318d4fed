/*
 * Opens the shop as a screen that stops play, but the unlock panel by its Active flag alone. The
 * panel is switched on first, then its UnlockPanel records and shows the prize.
 */
namespace Tressik.VRZ;

public sealed partial class InterfaceManager
{
    public required SceneObject m_CNV_SHOP;

    /// <summary>Carries the <see cref="UnlockPanel"/>.</summary>
    public required SceneObject m_CNV_UpgradePanel;

    /// <summary>Another outfit or pet has been chosen.</summary>
    public event Action? onEquip;

    public void OpenSkinShop()
    {
        Open(m_CNV_SHOP);
        AudioManager.Play(AudioEvents.ShopOpen);
    }

    public void CloseSkinShop()
    {
        Close(m_CNV_SHOP);
        AudioManager.Play(AudioEvents.ShopClose);
    }

    /// <summary>
    /// Raise this after the record holds the new choice, as the shop's buttons read it again.
    /// </summary>
    public void EquipNewSkin() => onEquip?.Invoke();

    public void UnlockSkin(int skinID) => ShowUnlock().UnlockSkin(skinID);

    public void UnlockPet(int petID) => ShowUnlock().UnlockPet(petID);

    /// <summary>
    /// Switching it off makes UnlockPanel bring the shop camera back.
    /// </summary>
    public void HideUnlock() => m_CNV_UpgradePanel.Active = false;

    private UnlockPanel ShowUnlock()
    {
        m_CNV_UpgradePanel.Active = true;
        AudioManager.Play(AudioEvents.PetUnlockedSound);
        return m_CNV_UpgradePanel.Get<UnlockPanel>();
    }
}
