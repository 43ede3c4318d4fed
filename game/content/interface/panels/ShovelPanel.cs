/*
 * Builds the shovel's upgrade panel from an UpgradeSheet and adds a pop-up that celebrates a wider
 * blade. ShovelUpgradeUI receives the sheet's widgets and the pop-up's moving parts; RunBy then
 * wires the buttons, and the pop-up is added last so that it covers the window.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The shovel's upgrade panel, and the pop-up in which the blade grows.</summary>
public static class ShovelPanel
{
    public static UIElement Build()
    {
        var sheet = new UpgradeSheet(
            "Shovel", Icons.Shovel, Tones.Orange, levels: 6, "", () => Parts.Manager.HideShovelUpgrade());
        // The sheet is given an empty benefit because the script receives this label as its
        // explanation text.
        sheet.Benefit.FontSize = 48;

        // The icon leans; stood upright inside a holder, it widens across its blade.
        var shovel = new UIElement("Shovel", Place.Center(360, 360)).With(
            new UIElement("Icon", Place.Fill(), Picture(Icons.Shovel)) { LocalRotation = Quaternion.Euler(0, 0, 40) });
        // Carries both tweens, and the script gets the disappearing one through Get, so that tween
        // has to be added here, before the initializer below.
        var show = new UIElement("Show", Place.Center(900, 900).At(0, 200), Parts.Appear(0.3f), Parts.Disappear());
        var panel = new ShovelUpgradeUI
        {
            m_Widgets = sheet.Widgets,
            m_ButtonClose = sheet.Window.CloseButton!,
            m_TutoArrow = sheet.AddHand(),
            m_ExplanationText = sheet.Benefit,
            m_MultiplicatorText = Heading("", 38),
            m_ShovelUI = shovel,
            m_Arrow = Picture(Icons.Arrow, Color.White with { A = 0 }),
            m_Dissapear = show.Get<TweenDisappear_VRZ>(),
            m_PopUpUpgrade = new UIElement("Wider shovel", Place.Fill()) { Active = false, Children = { Veil(), show } },
        };
        sheet.Card.With(Plate("Factor", Place.BottomRight(104, 84).At(16, -14), Tones.Green, 32).With(
            new UIElement("Text", Place.Fill(8), panel.m_MultiplicatorText)));
        // The pop-up already holds this element, so children added now appear in it as well. The
        // arrow starts with an alpha of 0 and cannot be seen until that is raised.
        show.With(
            Parts.Sunburst(Place.Fill(-60)),
            shovel,
            new UIElement("Arrow", Place.Center(150, 150).At(330, 0), panel.m_Arrow)
            {
                LocalRotation = Quaternion.Euler(0, 0, 90),
            },
            Parts.Headline(Heading("WIDER SHOVEL!", 72), Tones.Orange, width: 720, y: 0));
        return sheet.RunBy(panel, panel.Upgrade, panel.UpgradeWithReward).With(panel.m_PopUpUpgrade);
    }
}
