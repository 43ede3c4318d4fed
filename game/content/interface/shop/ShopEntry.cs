/*
 * Builds one shop card for either an outfit or a pet, with its unlocked look, its locked look and
 * the tick for an equipped item all in place. ShopSkinButton holds these elements and receives the
 * clicks, so the script can switch the card's state without rebuilding it.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>An outfit's or a pet's card in the shop.</summary>
public static class ShopEntry
{
    /// <summary>
    /// Pass one id by name; -1 means that the card is not of that kind. An outfit id of 0 counts as
    /// given, which is why the name is chosen with &gt;= 0.
    /// </summary>
    public static UIElement Build(int skinID = -1, int petID = -1)
    {
        const float Radius = 40;
        var portrait = Place.Fill(EdgeWidth);
        // The inner plates use Radius - EdgeWidth so that their corners run parallel to those of
        // the ink edge around them. The portrait and its dark silhouette share one place and
        // therefore line up.
        var entry = new ShopSkinButton
        {
            m_SkinID = skinID,
            m_PetID = petID,
            m_Background = Rounded(Color.White, Radius - EdgeWidth),
            m_FadeBackground = Picture(Shapes.Glow),
            m_ImageVisual = Picture(null),
            m_ImageVisual_Mask = Picture(null, Tones.Night),
            PNL_UnlockedButton = new UIElement("Unlocked", Place.Fill()),
            PNL_LockedButton = new UIElement(
                "Locked", Place.Fill(EdgeWidth), Rounded(Tones.Night with { A = 0.15f }, Radius - EdgeWidth)),
            PNL_EquipBackground = Plate("Equipped", Place.BottomRight(96, 96).At(10, -10), Tones.Green),
        };
        string name = skinID >= 0 ? "Outfit " + skinID : "Pet " + petID;
        return new UIElement(name, Place.Fill(), entry, new Button { Clicked = entry.OnButtonClicked }).With(
            new UIElement("Edge", Place.Fill(), Rounded(Tones.Ink, Radius)),
            new UIElement("Card", Place.Fill(EdgeWidth), entry.m_Background),
            new UIElement("Glow", Place.Fill(EdgeWidth), entry.m_FadeBackground),
            entry.PNL_UnlockedButton.With(new UIElement("Portrait", portrait, entry.m_ImageVisual)),
            entry.PNL_EquipBackground.With(new UIElement("Tick", Place.Fill(20), Picture(Icons.Tick))),
            entry.PNL_LockedButton.With(
                new UIElement("Silhouette", portrait, entry.m_ImageVisual_Mask),
                new UIElement("Lock", Place.BottomRight(92, 92).At(-10, 12), Picture(Icons.Lock))));
    }
}
