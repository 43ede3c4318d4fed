/*
 * Assembles the shop from the inside out: cards go into tabs, tabs into two categories, and the
 * categories and the filmed preview into a SkinCanvas, which the buttons then call. Several
 * elements are never returned by the helper that makes them; they are reached later through the
 * Owner or Parent of a part that was. Both stages come from the caller, and their roots go to the
 * script, which is given one for the shop and one for unlocking.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The shop: the turning preview above, and pages of outfits and pets below.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Used for the height of the category pages and for the bonus line, which sits 12 above them.
    /// </summary>
    private const float CounterHeight = 1010;

    /// <summary>
    /// Shared by the paper plate and the tabs' pages, so that entries stay on the plate when it is
    /// resized.
    /// </summary>
    private static readonly Place Shelf = Place.Fill().Inset(24, 196, 24, 104);

    public static UIElement Build(PreviewStage stage, PreviewStage unlockStage)
    {
        // Captured by the handlers below and assigned once the categories, which SkinCanvas needs,
        // are built. No handler may run before then.
        SkinCanvas shop = null!;
        var outfits = Category("Outfits", Icons.Shirt, x: -240, () => shop.ShowSkins(),
            Tab("Missions", Icons.Gift, () => shop.ShowMissionPage_Skin(), Outfits(Catalogues.MissionOutfits)),
            Tab("Lottery", Icons.Lottery, () => shop.ShowLoteryPage_Skin(), Outfits(Catalogues.LotteryOutfits)),
            StarterTab(() => shop.ShowStorePage_Skin(), Outfits(Catalogues.Starters)));
        var pets = Category("Pets", Icons.Paw, x: 240, () => shop.ShowPets(),
            Tab("Rescued", Icons.Cage, () => shop.ShowMissionPage_Pet(), Pets(Catalogues.CagedPets)),
            StarterTab(() => shop.ShowStorePage_Pet(), Pets(Catalogues.Starters)));

        // The pet stands beside the mannequin, and growing about this point brings it to the middle.
        const float MannequinX = -0.6f, PetX = 1.35f, PivotX = PetX * 2.5f / 1.5f;
        // Positions are relative to the pivot at 1.35 * 2.5 / 1.5 = 2.25, which puts the pet at
        // -0.9. Scaling the preview by 2.5 moves the pet to 2.25 - 0.9 * 2.5 = 0, the middle, and
        // pushes the mannequin from -0.6 out to about -4.9. Change PetX, the pivot and that scale
        // together.
        var pet = PreviewStage.Turntable(x: PetX - PivotX).Scaled(0.72f);
        var preview = stage.Root.Point("Preview", x: PivotX).Holding(
            PreviewStage.Turntable(x: MannequinX - PivotX).Holding(stage.Mannequin.Owner), pet);

        shop = new SkinCanvas
        {
            m_EnableColor = Tones.Paper,
            m_DisableColor = Tones.Violet.Lighter(0.6f),
            m_EnableButtonColor = Tones.Orange,
            m_EnableOutlineButtonColor = Color.White,
            m_DisableButtonColor = Tones.Violet,
            m_DisableOutlineButtonColor = Tones.Ink,
            m_Outfits = outfits,
            m_Pets = pets,
            m_Preview = preview,
            m_PetParent = pet,
            m_CharacterEquipment = stage.Mannequin,
            m_ShopVisual = stage.Root,
            m_UnlockVisual = unlockStage.Root,
            m_PetDescription = Heading("", 44),
            m_MessageLift = 80,
        };
        return Parts.Layer("Shop screen", shop, new Portraits()).With(
            Parts.Space(Tones.Violet),
            new UIElement("Glow", Place.Top(1000, 1000).At(0, -20), Picture(Shapes.Glow, Tones.Blue)),
            PreviewStage.View(Place.Top(1080, 720).At(0, -130)),
            new UIElement("Bonus", Place.Bottom(1000, 64).At(0, CounterHeight + 12), shop.m_PetDescription),
            Parts.Headline(Heading("Shop", 68), Tones.Orange, width: 480),
            Parts.CloseCorner(() => Parts.Manager.CloseSkinShop()),
            outfits.GlobalPage,
            pets.GlobalPage,
            outfits.Outline.Owner,
            pets.Outline.Owner);
    }

    /// <summary>
    /// Lazy: cards are built when the result is enumerated, and a second pass would build a second
    /// set. Tab enumerates it once, in With.
    /// </summary>
    private static IEnumerable<UIElement> Outfits(IEnumerable<int> ids) => ids.Select(id => ShopEntry.Build(skinID: id));

    private static IEnumerable<UIElement> Pets(IEnumerable<int> ids) => ids.Select(id => ShopEntry.Build(petID: id));

    private static ShopCategory Category(string name, Sprite icon, float x, Action show, params ShopTab[] tabs)
    {
        // Tab.Owner.Parent is the outer tab button made at the end of Tab, so the tabs have to be
        // complete before they come here. The pages follow the plate in order to lie over it.
        var page = new UIElement(name + " page", Place.BottomBar(CounterHeight)).With(
        [
            new UIElement(
                "Tabs",
                Place.TopBar(170).Inset(left: 70, right: 70),
                new RowLayout { Spacing = 10, ShareLength = true, Stretch = true })
                .With(tabs.Select(tab => tab.Tab.Owner.Parent!)),
            Plate("Shelf", Shelf, Tones.Paper, 56),
            .. tabs.Select(tab => tab.Page),
        ]);
        var category = new ShopCategory(
            Rounded(Tones.Violet, 34), Rounded(Tones.Ink, 42), new() { Color = Tones.Ink, Offset = new(0, -12) }, page, tabs);
        var button = new Button { Clicked = show };
        // The new element is not stored; Build gets it back as Outline.Owner, so the outline has
        // to stay on this outer element.
        new UIElement(name, Place.Bottom(440, 130).At(x, 38), category.Outline, category.Shadow, button).With(
            new UIElement("Face", Place.Fill(8), category.Image),
            new UIElement("Icon", Place.Left(92, 92).At(40, 0), Picture(icon)),
            new UIElement("Name", Place.Fill().Inset(left: 130, right: 30), Heading(name, 60)));
        return category;
    }

    private static ShopTab StarterTab(Action show, IEnumerable<UIElement> entries)
    {
        var tab = Tab(
            "Starter", Icons.Star, show, entries, new GridLayout { CellSize = new(430, 444), Columns = 2, Spacing = 36 });
        // Added to the finished page, and so drawn over its entries.
        tab.Page.With(new UIElement("Caption", Place.BottomBar(120).At(0, 14), Prose("Yours from day one")));
        return tab;
    }

    private static ShopTab Tab(string name, Sprite icon, Action show, IEnumerable<UIElement> entries, GridLayout? grid = null)
    {
        // Made afresh for each tab that brings no grid of its own. Three columns take 3 * 300 + 2
        // * 28 = 956, and the starter tab's two take 2 * 430 + 36 = 896.
        grid ??= new GridLayout { CellSize = new(300, 310), Columns = 3, Spacing = 28 };
        var tab = new ShopTab(
            Rounded(Tones.Paper, 34),
            new UIElement("Dimmer", Place.Fill(EdgeWidth), Rounded(Tones.Violet with { A = 0.3f }, 34)),
            new UIElement(name + " page", Shelf).With(new UIElement("Entries", Place.Fill(), grid).With(entries)));
        // Category finds this element as the parent of "Paper", so tab.Tab must stay exactly one
        // level down. The dimmer comes last in order to tint the icon and name as well as the
        // paper.
        new UIElement(name, Place.Fill(), Rounded(Tones.Ink, 40), new Button { Clicked = show }).With(
            new UIElement("Paper", Place.Fill(EdgeWidth), tab.Tab),
            new UIElement("Icon", Place.Top(68, 68).At(-100, -22), Picture(icon)),
            new UIElement("Name", Place.Top(190, 68).At(38, -22), Prose(name, 42, Alignment.Left)),
            tab.Background);
        return tab;
    }
}
