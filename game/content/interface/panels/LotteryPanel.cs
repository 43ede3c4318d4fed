/*
 * Builds the lottery's window and hands its live parts to LoterieUI. The buttons come first
 * because the script's initializer needs them, while their handlers need the script; a captured
 * local breaks that circle. The script's labels and images are then laid into the window, with the
 * buttons in a row at the bottom.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The lottery's panel. It keeps to the bottom of the screen, so that the reels stay in view.</summary>
public static class LotteryPanel
{
    public static UIElement Build()
    {
        // The handlers below capture this variable, not its value at this point. It is assigned
        // before Build returns, so a press finds the finished panel.
        LoterieUI panel = null!;
        var paid = new BuyButton("Spin", "SPIN", () => panel.Loot(shouldPay: true));
        // The same 700 by 156 as a BuyButton's holder, so either one fits beside the ad button:
        // 700 + 20 + 180 = 900 within the 1010 of the frame.
        var free = new ThemeButton("Free spin", Place.Center(700, 156), Tones.Green, () => panel.Loot(shouldPay: true));
        var ad = BuyButton.ForAd(seen => panel.LootWithReward(seen));
        panel = new LoterieUI
        {
            m_Button = paid.Button,
            m_Button_PaidSpin = paid.Root,
            m_TXT_Cost = paid.Price,
            m_FreeButton = free.Button,
            m_Button_FreeSpin = free,
            m_TXT_FreeSpinNumber = Heading("", 64),
            m_RewardButton = ad.Children[0].Get<Button>(),
            m_Button_RV = ad.Children[0],
            ReadyForFreeSpin = BuyButton.Badge(),
            m_TextFreeSpinTimer = Prose("", 44, Alignment.Left),
            m_TextReward_1 = Heading("", 84, Alignment.Left),
            m_TextReward_Skin = Heading("New outfit!", 76, Alignment.Left),
            SkinImage = Picture(null),
            m_TextWhileSpinning = "The reels are still spinning!",
            m_TextTooDear = "A spin takes {0} <sprite index=0>. Dig and build to earn more!",
            m_MessageLift = -300,
        };
        paid.Button.Refused = () => panel.ExplainLock(paid.Button);
        free.Button.Refused = () => panel.ExplainLock(free.Button);
        free.Face.With(
            new UIElement("Verb", Place.Between(0, 0, 0.74f, 1).Inset(left: 30), Heading("FREE SPIN", 60)),
            new UIElement("Spins", Place.Between(0.7f, 0, 0.94f, 1), panel.m_TXT_FreeSpinNumber),
            panel.ReadyForFreeSpin);

        var window = Parts.Window(UpgradeSheet.Frame, "Lottery", Tones.Orange, () => Parts.Manager.HideLoterieUpgrade());
        // Both prizes are laid over the middle of the 264 card, whatever their picture's size. The
        // text starts at 300 and the picture's middle lies 168 to its left, at 132; downwards it
        // is 60 + 72 = 132. The picture is a child of the text's element, so hiding that element
        // hides both.
        window.Body.With(
            Plate("Card", Place.TopLeft(264, 264), Tones.Gold, 44).With(
                new UIElement("Glow", Place.Fill(EdgeWidth), Picture(Shapes.Rays))),
            new UIElement("Caption", Place.TopBar(60).Inset(left: 300), Prose("Top prize", 44, Alignment.Left)),
            Prize("Diamonds", panel.m_TextReward_1, Picture(Icons.Diamond), size: 200),
            Prize("Outfit", panel.m_TextReward_Skin, panel.SkinImage, size: 250),
            new UIElement("Timer", Place.TopBar(76).Inset(left: 300).At(0, -188), Rounded(Tones.Well)).With(
                new UIElement("Clock", Place.Left(76, 76), Picture(Icons.Clock)),
                new UIElement("Text", Place.Fill().Inset(left: 96), panel.m_TextFreeSpinTimer)),
            BuyButton.Row(free, paid.Root, ad));
        return Parts.Layer("Lottery panel", panel, new Portraits()).With(window);
    }

    /// <summary>A prize's name, with its picture hanging over the card so that the two come and go together.</summary>
    private static UIElement Prize(string name, Label text, Image picture, float size) =>
        new UIElement(name, Place.TopBar(112).Inset(left: 300).At(0, -60), text).With(
            new UIElement("Picture", Place.TopLeft(size, size).At(-168 - size / 2, size / 2 - 72), picture));
}
