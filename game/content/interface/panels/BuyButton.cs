/*
 * Makes the price button that the upgrade and lottery panels share, along with the pieces that
 * stand beside it. The constructor builds the face, then gives the same plate, shine and sparkle
 * to two scripts: one holds the active and inactive colours, the other the looping animation.
 * Callers put Root in their layout, write to Price and PriceIcon, and use Button for the press
 * itself. Row lines up such holders with the one from ForAd.
 */
using Quarnel.UI.ButtonAnimation;
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>A green button with a verb and a price, which glitters while it can be afforded.</summary>
public sealed class BuyButton
{
    public BuyButton(string name, string verb, Action clicked)
    {
        var button = new ThemeButton(name, Place.Fill(), Tones.Green, clicked);
        var plate = Rounded(Tones.Shade(Tones.Green), 28);
        var from = new UIElement("Shine start", Place.Left(0, 0).At(-120, 0));
        var to = new UIElement("Shine end", Place.Right(0, 0).At(120, 0));
        // The shine is 130 wide with its left edge at -185, so its middle starts at -185 + 65 =
        // -120, level with "Shine start". Both ends lie 120 beyond the face, where the mask on
        // "Glitter" hides the shine.
        var shine = new UIElement(
            "Shine", Place.Left(130, 240).At(-185, 0).Centered(), Stretched(Shapes.Shine, Color.White with { A = 0.55f }))
        {
            LocalRotation = Quaternion.Euler(0, 0, -18),
        };
        // Starts at no size, so it stays unseen until a script scales it up. It is kept out of the
        // masked "Glitter" element because it hangs over the corner.
        var sparkle = new UIElement("Sparkle", Place.TopLeft(84, 84).At(-6, 26).Centered(), Picture(Shapes.Sparkle))
        {
            LocalScale = Vector3.Zero,
        };

        // Price and PriceIcon can be used here because property initializers run before the
        // constructor's body.
        button.Face.With(
            new UIElement("Verb", Place.Between(0, 0, 0.48f, 1).Inset(24, 8, 8, 8), Heading(verb, 56)),
            new UIElement("Plate", Place.Between(0.48f, 0, 1, 1).Inset(0, 16, 18, 18), plate, new RowLayout { Spacing = 6 }).With(
                PriceIcon,
                new UIElement("Price", Place.Center(220, 80), Price)),
            new UIElement("Glitter", Place.Fill().Inset(left: 14, right: 14), new Mask()).With(from, to, shine),
            sparkle);
        button.Add(new InactiveButtonCheckerUpgradeOrvald
        {
            m_Sprite = button.Surface,
            m_Shadow = button.Lip,
            m_Background = plate,
            m_ShinyEffect = shine,
            m_SparkleEffect = sparkle,
            m_DefaultButtonColor = Tones.Green,
            m_DefaultShadowColor = Tones.Shade(Tones.Green),
            m_InactiveButtonColor = Tones.Grey,
            m_InactiveShadowColor = Tones.Shade(Tones.Grey),
        });
        button.Add(new ButtonAnimation
        {
            m_ShouldLoop = true,
            m_DelayBeforeStart = 0.4f,
            m_DelayBetweenLoop = 0.8f,
            m_ButtonBumpScaleFactor = 1.04f,
            m_ShinyEffect = shine,
            m_Sparkle = sparkle,
            m_StartPos = from,
            m_EndPos = to,
        });
        Button = button.Button;
        Root = new UIElement(name + " holder", Place.Center(700, 156)).With(button);
    }

    public UIElement Root { get; }
    public Button Button { get; }
    public Label Price { get; } = Heading("", 56);
    public UIElement PriceIcon { get; } = new("Diamond", Place.Center(72, 72), Picture(Icons.Diamond));

    /// <summary>The button beside it that pays with an ad, in a hidden holder.</summary>
    public static UIElement ForAd(RewardedAdEvent completed)
    {
        // The ad script takes the place of a click handler and reports back through the callback.
        // LotteryPanel reaches the button as the holder's first child, so keep it there.
        var button = new RewardedAdButton { m_PlacementName = "default", OnRewardedAdCompleted = completed };
        return new UIElement("Ad holder", Place.Center(180, 156)) { Active = false }.With(
            new ThemeButton("Watch ad", Place.Fill(), Tones.Blue, button) { Icon = Icons.Video });
    }

    /// <summary>Throbs on a button's corner to say that there is something to be had.</summary>
    public static UIElement Badge() =>
        new("Badge", Place.TopRight(72, 72).At(20, 22).Centered(), Picture(Icons.Alert), Parts.Throb());

    /// <summary>Lines buttons up along the bottom of a panel.</summary>
    public static UIElement Row(params UIElement[] holders) =>
        new UIElement("Offers", Place.BottomBar(156), new RowLayout { Spacing = 20 }).With(holders);
}
