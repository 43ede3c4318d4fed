namespace Tressik.VRZ;

/// <summary>The shop: a mannequin with its pet, over pages of outfits and pets.</summary>
public sealed class SkinCanvas : Component
{
    public Color m_EnableColor, m_DisableColor;
    public Color m_EnableButtonColor, m_DisableButtonColor, m_EnableOutlineButtonColor, m_DisableOutlineButtonColor;

    /// <summary>Its tabs are missions, lottery and store.</summary>
    public required ShopCategory m_Outfits;

    /// <summary>Its tabs are missions and store.</summary>
    public required ShopCategory m_Pets;

    /// <summary>Grows about the pet on the pet page.</summary>
    public required SceneObject m_Preview;
    public required SceneObject m_PetParent;
    public required CharacterEquipment m_CharacterEquipment;
    public required SceneObject m_ShopVisual, m_UnlockVisual;
    public required Label m_PetDescription;

    /// <summary>Canvas units by which a locked entry's explanation moves from the message's usual place, clear of the bonus line.</summary>
    public float m_MessageLift;

    private SceneObject? m_PetVisual;

    protected override void OnEnabled()
    {
        EquipSkin(GameManager.Instance.data.currentSkinID);
        EquipPet(GameManager.Instance.data.currentPetID);
        ShowSkins();
        m_ShopVisual.Active = true;
        m_UnlockVisual.Active = false;
    }

    protected override void OnDisabled() => m_ShopVisual.Active = false;

    public void EquipSkin(int skinId) => SkinManager.Instance.m_Skins.ElementAtOrDefault(skinId)?.Dress(m_CharacterEquipment);

    public void EquipPet(int petId)
    {
        m_PetVisual?.Destroy();
        if (PetManager.Instance.m_Pets.ElementAtOrDefault(petId) is not { } pet)
            return;
        m_PetVisual = pet.m_Visual.Instantiate(m_PetParent);
        m_PetDescription.Text = "宠物奖励 : " + pet.m_Description;
    }

    public void ShowSkins() => Show(m_Outfits, zoom: 1);

    public void ShowPets() => Show(m_Pets, zoom: 2.5f);

    public void ShowMissionPage_Skin() => ShowTab(m_Outfits, 0);

    public void ShowLoteryPage_Skin() => ShowTab(m_Outfits, 1);

    public void ShowStorePage_Skin() => ShowTab(m_Outfits, 2);

    public void ShowMissionPage_Pet() => ShowTab(m_Pets, 0);

    public void ShowStorePage_Pet() => ShowTab(m_Pets, 1);

    /// <summary>Lights the outfits' button and dims the pets'.</summary>
    public void ActivateButtonOutfit() => Light(m_Outfits, dimmed: m_Pets);

    /// <summary>Lights the pets' button and dims the outfits'.</summary>
    public void ActivateButtonPet() => Light(m_Pets, dimmed: m_Outfits);

    private void Show(ShopCategory category, float zoom)
    {
        AudioManager.Play(AudioEvents.ShopOpen);
        m_PetDescription.Owner.Active = category == m_Pets;
        if (category == m_Outfits)
            ActivateButtonOutfit();
        else
            ActivateButtonPet();
        category.GlobalPage.Active = true;
        m_Preview.KillTweens();
        m_Preview.TweenScale(new Vector3(zoom), 0.4f);
        (category == m_Outfits ? m_Pets : m_Outfits).GlobalPage.Active = false;
        ShowTab(category, 0);
    }

    private void Light(ShopCategory lit, ShopCategory dimmed)
    {
        lit.Shadow.Enabled = false;
        lit.Image.Color = m_EnableButtonColor;
        lit.Outline.Color = m_EnableOutlineButtonColor;
        dimmed.Shadow.Enabled = true;
        dimmed.Image.Color = m_DisableButtonColor;
        dimmed.Outline.Color = m_DisableOutlineButtonColor;
    }

    private void ShowTab(ShopCategory category, int chosen)
    {
        foreach (var (index, tab) in category.Tabs.Index())
        {
            tab.Tab.Color = index == chosen ? m_EnableColor : m_DisableColor;
            tab.Page.Active = index == chosen;
            tab.Background.Active = index != chosen;
        }
    }
}
