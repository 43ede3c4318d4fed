namespace Tressik.VRZ;

/// <summary>One outfit or pet in the shop. A tap equips it, or says how to get it.</summary>
public sealed class ShopSkinButton : Component
{
    public enum ButtonState { LOCK, UNLOCK, EQUIPED }

    // The entry stands for the outfit when its number is not negative, else for the pet; for both when both are.
    public int m_SkinID = -1;
    public int m_PetID = -1;

    public required SceneObject PNL_LockedButton, PNL_UnlockedButton, PNL_EquipBackground;
    public required Image m_ImageVisual, m_Background, m_FadeBackground;

    /// <summary>The silhouette shown while it is locked.</summary>
    public required Image m_ImageVisual_Mask;

    private static Data Record => GameManager.Instance.data;

    private bool IsSkin => m_SkinID >= 0;
    private bool IsPet => m_PetID >= 0;
    private Collectible Entry => IsSkin ? SkinManager.Instance.m_Skins[m_SkinID] : PetManager.Instance.m_Pets[m_PetID];

    protected override void OnEnabled()
    {
        InterfaceManager.Instance.onEquip += CheckButtonState;
        CheckButtonState();
        if (!IsSkin && !IsPet)
            return;
        m_Background.Color = Entry.m_BackgroundColor;
        m_FadeBackground.Color = Entry.m_FadeColor;
        m_ImageVisual.Sprite = m_ImageVisual_Mask.Sprite = Entry.m_Sprite;
    }

    protected override void OnDisabled()
    {
        if (InterfaceManager.IsCreated(search: false))
            InterfaceManager.Instance.onEquip -= CheckButtonState;
    }

    /// <summary>An entry that stands for nothing is left as it is.</summary>
    public void CheckButtonState()
    {
        if (IsSkin)
            UpdateButton(StateOf(m_SkinID, Record.currentSkinID, Record.skinUnlocked));
        else if (IsPet)
            UpdateButton(StateOf(m_PetID, Record.currentPetID, Record.petUnlocked));
    }

    public void UpdateButton(ButtonState state)
    {
        PNL_LockedButton.Active = state == ButtonState.LOCK;
        PNL_UnlockedButton.Active = state != ButtonState.LOCK;
        PNL_EquipBackground.Active = state == ButtonState.EQUIPED;
    }

    /// <summary>An entry for both an outfit and a pet takes the outfit first, then the pet.</summary>
    public void OnButtonClicked()
    {
        if (IsSkin)
            ChooseSkin();
        if (IsPet)
            ChoosePet();
    }

    private static ButtonState StateOf(int id, int current, List<int> unlocked) =>
        current == id ? ButtonState.EQUIPED : unlocked.Contains(id) ? ButtonState.UNLOCK : ButtonState.LOCK;

    private void ChooseSkin() => Choose(
        m_SkinID, Record.skinUnlocked, SkinManager.Instance.m_Skins[m_SkinID].m_UnlockExplanation, "Skin Equipped : ", canvas =>
        {
            canvas.EquipSkin(m_SkinID);
            SkinManager.Instance.Choose(m_SkinID);
        });

    private void ChoosePet() => Choose(
        m_PetID, Record.petUnlocked, PetManager.Instance.m_Pets[m_PetID].m_UnlockExplanation, "Pet Equipped : ", canvas =>
        {
            canvas.EquipPet(m_PetID);
            PetManager.Instance.Choose(m_PetID);
        });

    /// <summary>A locked choice says how it is won; an open one is worn by the mannequin and the character.</summary>
    private void Choose(int id, List<int> unlocked, string explanation, string announcement, Action<SkinCanvas> equip)
    {
        var shop = Owner.FindInParents<SkinCanvas>()!;
        if (!unlocked.Contains(id))
        {
            InterfaceManager.Instance.DisplayMessage(explanation, shop.m_MessageLift);
            return;
        }
        equip(shop);
        Announce(announcement + id);
    }

    private static void Announce(string equipped)
    {
        AudioManager.Play(AudioEvents.SelectSkin);
        YentAnalytics.LogEvent(equipped);
        InterfaceManager.Instance.EquipNewSkin();
    }
}
