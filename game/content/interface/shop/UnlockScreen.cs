using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>Shows off a new outfit or pet.</summary>
public static class UnlockScreen
{
    /// <summary>How high its buttons begin; the next screens' main buttons end 260 up.</summary>
    private const float ButtonsFloor = 300;

    public static UIElement Build(PreviewStage stage, PreviewStage shopStage)
    {
        var pet = PreviewStage.Turntable();
        var mannequin = PreviewStage.Turntable().Holding(stage.Mannequin.Owner);
        stage.Root.Holding(pet, mannequin);
        var panel = new UnlockPanel
        {
            m_Header_Skin = Parts.Headline(Heading("NEW OUTFIT!", 76), Tones.Orange, width: 720, y: -200),
            m_Header_Pet = Parts.Headline(Heading("NEW PET!", 76), Tones.Orange, width: 720, y: -200),
            m_TextName = Heading("", 100),
            m_Description = Heading("", 50),
            m_Character = stage.Mannequin,
            m_UnlockSkin = mannequin,
            m_UnlockPet = pet,
            m_PetPosition = pet,
            m_ShopCamera = shopStage.Camera,
            m_Unlock_Camera = stage.Root,
        };
        var view = PreviewStage.View(Place.Center(1350, 900).At(0, 150));
        view.Add(Parts.Appear(0.5f));
        return new UIElement("Unlock screen", Place.Fill(), panel) { Active = false }.With(
            Parts.Space(Tones.Violet),
            Parts.Sunburst(Place.Center(1400, 1400).At(0, 150)),
            view,
            panel.m_Header_Skin,
            panel.m_Header_Pet,
            new UIElement("Name", Place.Center(960, 130).At(0, -330), panel.m_TextName),
            new UIElement("Description", Place.Center(960, 80).At(0, -435), panel.m_Description),
            // Side by side, above the band at the bottom where the screens that it comes over hold their main button
            // (CONTINUE, FREE SPIN): a tap meant for one of those, as this screen arrives, meets no button here.
            new ThemeButton("Equip", Place.Bottom(520, 160).At(190, ButtonsFloor), Tones.Green, panel.Equip) { Text = "EQUIP" },
            new ThemeButton("Later", Place.Bottom(340, 140).At(-280, ButtonsFloor + 10), Tones.Violet, () => Parts.Manager.HideUnlock())
            {
                Text = "Later",
                Components = { new TopmostBackButton() },
            });
    }
}
