namespace Tressik.VRZ;

/// <summary>Gives the player a new outfit or pet, shows it off, and offers to equip it.</summary>
public sealed class UnlockPanel : Component
{
    private const float PetScale = 1.6f;

    public required SceneObject m_Header_Pet, m_Header_Skin;
    public required Label m_TextName, m_Description;

    // The two things that the stage can show, and where each is put together.
    public required SceneObject m_UnlockSkin, m_UnlockPet;
    public required CharacterEquipment m_Character;
    public required SceneObject m_PetPosition;

    public required SceneObject m_ShopCamera, m_Unlock_Camera;

    private bool m_IsSkin;
    private int m_Index = -1;

    protected override void OnDisabled() => (m_ShopCamera.Active, m_Unlock_Camera.Active) = (true, false);

    public void UnlockSkin(int skinID)
    {
        var outfit = SkinManager.Instance.m_Skins[skinID];
        Unlock(skinID, GameManager.Instance.data.skinUnlocked, isSkin: true);
        (m_TextName.Text, m_Description.Text) = (outfit.m_SkinName, "");
        EquipSkinOnManequin(skinID);
    }

    public void UnlockPet(int petID)
    {
        var pet = PetManager.Instance.m_Pets[petID];
        Unlock(petID, GameManager.Instance.data.petUnlocked, isSkin: false);
        (m_TextName.Text, m_Description.Text) = (pet.m_PetName, pet.m_Description);
        m_PetPosition.Children.FirstOrDefault(shown => shown.IsAlive)?.Destroy();
        pet.m_Visual.Instantiate(m_PetPosition).LocalScale = new Vector3(PetScale);
    }

    public void EquipSkinOnManequin(int skinID) => SkinManager.Instance.m_Skins[skinID].Dress(m_Character);

    public void Equip()
    {
        if (m_IsSkin)
            SkinManager.Instance.Choose(m_Index);
        else
            PetManager.Instance.Choose(m_Index);
        InterfaceManager.Instance.HideUnlock();
    }

    private void Unlock(int index, List<int> unlocked, bool isSkin)
    {
        (m_Index, m_IsSkin) = (index, isSkin);
        if (!unlocked.Contains(index))
            unlocked.Add(index);

        // What earned it is already on the disk and cannot be earned again.
        GameManager.Instance.data.Store();

        (m_ShopCamera.Active, m_Unlock_Camera.Active) = (false, true);
        m_UnlockSkin.Active = m_Header_Skin.Active = isSkin;
        m_UnlockPet.Active = m_Header_Pet.Active = !isSkin;
    }
}
