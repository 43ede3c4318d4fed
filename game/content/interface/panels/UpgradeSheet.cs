/*
 * Lays out the window that the machine and shovel panels share and gathers the parts that change
 * into Widgets. A caller constructs the sheet, hands Widgets to its own UpgradePanel script, adds
 * extras if it needs them, and finishes with RunBy. The buttons exist before that script does, so
 * they call through Buy and Rewarded, which RunBy fills in.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The look of every upgrade panel. It keeps to the bottom of the screen, so that the machine stays in view.</summary>
public sealed class UpgradeSheet
{
    /// <summary>
    /// LotteryPanel uses this frame too, so a change here also moves or resizes the lottery's
    /// window.
    /// </summary>
    public static readonly Place Frame = Place.Bottom(1010, 620).At(0, 44);

    public UpgradeSheet(string title, Sprite icon, Color tone, int levels, string benefit, Action close)
    {
        // Buy is looked up at the moment of the press; until RunBy has set it, a press does
        // nothing.
        var buy = new BuyButton("Upgrade", "UPGRADE", () => Buy?.Invoke(true));
        // Has to be an array, not a lazy query: the lights are used both in Widgets and in the
        // sockets below, and running the query twice would give the script lights that are not on
        // the screen.
        UIElement[] lights =
            [.. Enumerable.Range(0, levels).Select(_ => new UIElement("Light", Place.Fill(5), Rounded(Tones.Gold, 11)))];
        Benefit = Prose(benefit, 40, Alignment.Left);
        Widgets = new UpgradeWidgets
        {
            m_ButtonUpgrade = buy.Button,
            m_UpgradeCost = buy.Price,
            m_CostIcon = buy.PriceIcon,
            m_LvlText = Prose("", 56, Alignment.Left),
            m_LevelLights = lights,
            m_ButtonUpgrade_RV = BuyButton.ForAd(seen => Rewarded?.Invoke(seen)),
            m_Notification = buy.Root.AddChild(BuyButton.Badge()),
        };

        // As the game's first upgrade is offered, which costs nothing; the panel prices the later ones.
        Widgets.m_UpgradeCost.Text = "FREE";
        Widgets.m_CostIcon.Active = false;
        Card = Plate("Card", Place.TopLeft(264, 264), tone.Lighter(0.45f), 44).With(
            new UIElement("Glow", Place.Fill(EdgeWidth), Picture(Shapes.Rays)),
            new UIElement("Icon", Place.Fill(26), Picture(icon)));

        Window = Parts.Window(Frame, title, tone, close);
        // Each socket stacks an unlit plate under a light of the same size, so hiding the light
        // reveals the unlit look. The row shares its length among the sockets, so six or seven
        // levels fill the same width.
        Window.Body.With(
            Card,
            new UIElement("Level", Place.TopBar(104).Inset(left: 300), Widgets.m_LvlText),
            new UIElement(
                "Lights",
                Place.TopBar(44).Inset(left: 300).At(0, -112),
                new RowLayout { Spacing = 10, ShareLength = true, Stretch = true })
                .With(lights.Select(light => new UIElement("Socket", Place.Fill(), Rounded(Tones.Ink, 16)).With(
                    new UIElement("Unlit", Place.Fill(5), Rounded(Tones.Well, 11)), light))),
            new UIElement("Benefit", Place.TopBar(100).Inset(left: 300).At(0, -166), Benefit),
            BuyButton.Row(buy.Root, (UIElement)Widgets.m_ButtonUpgrade_RV));
    }

    public ThemePanel Window { get; }
    public UIElement Card { get; }
    public Label Benefit { get; }
    public UpgradeWidgets Widgets { get; }

    private Action<bool>? Buy { get; set; }
    private Action<bool>? Rewarded { get; set; }

    /// <summary>A hand that taps at the upgrade button.</summary>
    public Image AddHand()
    {
        // The image is returned, not its element, because callers differ in which they need; the
        // element is the image's Owner. It is added after the row of buttons and so lies over
        // them.
        var hand = Picture(Icons.Hand);
        Window.Body.AddChild(new UIElement("Hand", Place.BottomRight(170, 170).At(-30, -84).Centered(), hand, Parts.Throb(-0.15f))
        {
            LocalRotation = Quaternion.Euler(0, 0, 30),
        });
        return hand;
    }

    /// <summary>The closed screen, run by <paramref name="panel"/>.</summary>
    public UIElement RunBy(UpgradePanel panel, Action<bool> buy, Action<bool> rewarded)
    {
        (Buy, Rewarded) = (buy, rewarded);
        return Parts.Layer(Window.Title.Text + " panel", panel).With(Window);
    }
}
