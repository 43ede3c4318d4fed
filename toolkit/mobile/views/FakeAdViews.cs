/*
 * Builds the pretend banner, interstitial and rewarded ads as plain element trees. The two
 * full-screen ones share `Poster`, and the rewarded one adds a claim button to it. Buttons are
 * created without click handlers, and the close and reward buttons take their names from constants
 * in `FakeAd`, so those names must stay in step.
 */
using Engine.UI;
using Quarnel.Dravik.Ads.EditorFakeAds;
using Quarnel.UI.Theme;
using Quarnel.UI.Widgets;

namespace Quarnel.Dravik.Views;

/// <summary>The stand-in ads: posters for goods that only exist in space.</summary>
internal static class FakeAdViews
{
    /// <summary>
    /// The slogan is inset by 176 on both sides to clear the picture, which ends at 36 + 116 = 152,
    /// and the tag, which takes 30 + 120 = 150.
    /// </summary>
    public static SceneObject Banner() => ServiceViews.Root("FakeBanner", ServiceViews.Layer.Banner).With(
        new UIElement("Face", Place.BottomBar(144), new Image { Color = Tones.Violet }, new Button()).With(
            new UIElement("Goods", Place.Left(116, 116).At(36, 0), Style.Picture(Icons.Drone)),
            new UIElement("Slogan", Place.Fill().Inset(176, 16, 176, 16), Style.Heading("Tired? Let a drone dig!", 58)),
            Tag(Place.Right(120, 72).At(-30, 0))));

    public static SceneObject Interstitial() =>
        Poster("FakeInterstitial", Tones.Blue, Icons.Rocket, "Comet Cruises", "Five planets. No luggage limit.");

    /// <summary>
    /// The claim button spans 250 to 430 above the bottom edge, clear of the notice, which ends at
    /// 90 + 60 = 150.
    /// </summary>
    public static SceneObject Rewarded() =>
        Poster("FakeRewarded", Tones.Violet, Icons.GoldShovel, "Nova Shovels", "Peel a planet before breakfast.").With(
            new ThemeButton(FakeAd.RewardButton, Place.Bottom(720, 180).At(0, 250), Tones.Green, clicked: null)
            {
                Text = "Claim reward",
                Icon = Icons.Gift,
            });

    /// <summary>
    /// The root carries a button of its own, so the whole poster can be clicked as well as the
    /// close button. Rays and goods share one centre, 200 above the middle, so the rays turn around
    /// the goods, once in 360 / 12 = 30 seconds.
    /// </summary>
    private static UIElement Poster(string name, Color tone, Sprite goods, string brand, string slogan) =>
        ServiceViews.Root(name, ServiceViews.Layer.FullScreenAd, new Image { Color = tone }, new Button()).With(
            new UIElement("Dusk", Place.Between(0, 0, 1, 0.7f), Style.Stretched(Shapes.Fade, Tones.Night)),
            new UIElement("Rays", Place.Center(1500, 1500).At(0, 200),
                Style.Picture(Shapes.Rays, Color.White with { A = 0.3f }), new Spinner(12)),
            new UIElement("Goods", Place.Center(480, 480).At(0, 200), Style.Picture(goods)),
            new UIElement("Brand", Place.Top(960, 170).At(0, -240), Style.Heading(brand, 128)),
            new UIElement("Slogan", Place.Center(960, 90).At(0, -220), Style.Heading(slogan, 60)),
            new UIElement("Notice", Place.Bottom(960, 60).At(0, 90), Style.Heading("A pretend ad. Nothing is for sale.", 38)),
            Tag(Place.TopLeft(130, 80).At(40, -60)),
            new ThemeButton(FakeAd.CloseButton, Place.TopRight(116, 124).At(-40, -40), Tones.Red, clicked: null)
            { Icon = Icons.Cross, Components = { new TopmostBackButton() } });

    private static UIElement Tag(Place place) =>
        Style.Plate("Tag", place, Tones.Gold, 26).With(new UIElement("Text", Place.Fill(8), Style.Prose("AD", 46)));
}
