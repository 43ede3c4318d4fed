namespace Tressik.VRZ;

/// <summary>One outfit or pet in the shop. A tap equips it, or says how to get it.</summary>
public sealed class ShopSkinButton : Component
{
    public enum ButtonState { LOCK, UNLOCK, EQUIPED }

    // The entry stands for whichever is not negative.
    public int m_SkinID = -1;
    public int m_PetID = -1;

    public required SceneObject PNL_LockedButton, PNL_UnlockedButton, PNL_EquipBackground;
    public required Image m_ImageVisual, m_Background, m_FadeBackground;

    /// <summary>The silhouette shown while it is locked.</summary>
    public required Image m_ImageVisual_Mask;

    private static Data Record => GameManager.Instance.data;

    private bool IsSkin => m_SkinID >= 0;
    private Collectible Entry => IsSkin ? SkinManager.Instance.m_Skins[m_SkinID] : PetManager.Instance.m_Pets[m_PetID];
    private bool IsUnlocked => IsSkin ? Record.skinUnlocked.Contains(m_SkinID) : Record.petUnlocked.Contains(m_PetID);
    private bool IsEquipped => IsSkin ? Record.currentSkinID == m_SkinID : Record.currentPetID == m_PetID;

    protected override void OnEnabled()
    {
        InterfaceManager.Instance.onEquip += CheckButtonState;
        CheckButtonState();
        m_Background.Color = Entry.m_BackgroundColor;
        m_FadeBackground.Color = Entry.m_FadeColor;
        m_ImageVisual.Sprite = m_ImageVisual_Mask.Sprite = Entry.m_Sprite;
    }

    protected override void OnDisabled()
    {
        if (InterfaceManager.IsCreated(search: false))
            InterfaceManager.Instance.onEquip -= CheckButtonState;
    }

    public void CheckButtonState() =>
        UpdateButton(IsEquipped ? ButtonState.EQUIPED : IsUnlocked ? ButtonState.UNLOCK : ButtonState.LOCK);

    public void UpdateButton(ButtonState state)
    {
        PNL_LockedButton.Active = state == ButtonState.LOCK;
        PNL_UnlockedButton.Active = state != ButtonState.LOCK;
        PNL_EquipBackground.Active = state == ButtonState.EQUIPED;
    }

    public void OnButtonClicked()
    {
        if (!IsUnlocked)
        {
            InterfaceManager.Instance.DisplayMessage(Entry.m_UnlockExplanation);
            return;
        }

        var shop = Owner.FindInParents<SkinCanvas>()!;
        if (IsSkin)
        {
            shop.EquipSkin(m_SkinID);
            SkinManager.Instance.Choose(m_SkinID);
        }
        else
        {
            shop.EquipPet(m_PetID);
            PetManager.Instance.Choose(m_PetID);
        }
        AudioManager.Play(AudioEvents.SelectSkin);
        YentAnalytics.LogEvent(IsSkin ? "Skin Equipped : " + m_SkinID : "Pet Equipped : " + m_PetID);
        InterfaceManager.Instance.EquipNewSkin();
    }
}
