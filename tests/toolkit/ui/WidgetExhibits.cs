/*
 * Builds scenes for judging widgets by eye. Each exhibit is an iterator that creates its
 * components first, wires them together through shared instances and callbacks, and then yields
 * the camera, a ball and an overlay. Flourishes covers image fills, a shine with its star and a
 * shaking camera, while AdWidgets joins a safe zone, a banner switch and a rewarded video to a
 * running AdManager.
 */
using Engine.UI;
using Quarnel.Demos;
using Quarnel.Dravik.Ads;
using Quarnel.UI.Theme;
using Quarnel.UI.Widgets;

namespace PlanetPeel.Tests;

/// <summary>Scenes that show the widgets which only an eye can judge.</summary>
public static class WidgetExhibits
{
    /// <summary>Every origin of every fill at 30%, a shine with its star, and a button that shakes the view.</summary>
    [Exhibit]
    public static IEnumerable<SceneObject> Flourishes()
    {
        // Lays out one row of wells, each holding a clock picture filled to 30%. Four wells of 200
        // with three gaps of 40 take 920, which fits the row's width of 1000.
        static UIElement Row(float y, IEnumerable<(ImageFill Fill, int Origin, bool Clockwise)> fills) =>
            new UIElement("Fills", Place.Top(1000, 200).At(0, y), new RowLayout { Spacing = 40 }).With(fills.Select(way =>
                Style.Plate("Well", Place.Center(200, 200), Tones.Ink, 20).With(new UIElement("Fill", Place.Fill(), new Image
                {
                    Sprite = Icons.Clock,
                    Fill = way.Fill,
                    FillOrigin = way.Origin,
                    FillsClockwise = way.Clockwise,
                    FillAmount = 0.3f,
                }))));

        var shaker = new Shaker { m_Duration = 3 };
        var shine = new ShinyEffect { m_ShinySprite = Shapes.Shine, m_Delay = 0.5f, m_EndEventTrigger = 0.7f };
        // Holds the same shine instance that goes on the card below, so star and card belong to
        // one effect. The scale curve starts at 0, peaks at 1 halfway and returns to 0.
        var pop = new ShinyStar { m_ShinyEffect = shine, m_ScaleCurve = Curve.Through((0, 0), (0.5f, 1), (1, 0)) };
        int[] quarters = [0, 1, 2, 3];
        var eye = Props.Eye(new Camera(), pitch: 20, distance: 12, height: 1);
        // The shaker sits on the camera's object, so the button that calls SimpleShake moves the
        // whole view and not the button.
        eye.Add(shaker);
        yield return eye;
        yield return Props.Ball(Tones.Orange, 2);
        // In the first row i = 0 and 1 give Horizontal with origins 0 and 1, and i = 2 and 3 give
        // Vertical with origins 0 and 1. The radial rows use all four origins, once clockwise and
        // once counter-clockwise.
        yield return Props.Overlay(
            Row(-60, quarters.Select(i => (i < 2 ? ImageFill.Horizontal : ImageFill.Vertical, i % 2, true))),
            Row(-300, quarters.Select(i => (ImageFill.Radial, i, true))),
            Row(-540, quarters.Select(i => (ImageFill.Radial, i, false))),
            new UIElement("Card", Place.Bottom(600, 200).At(0, 340), new Image { Color = Tones.Blue }, new Mask(), shine),
            new UIElement("Star", Place.Bottom(160, 160).At(300, 460).Centered(), Style.Picture(Shapes.Sparkle), pop),
            new ThemeButton("Shake", Place.Bottom(460, 150).At(0, 100), Tones.Green, shaker.SimpleShake) { Text = "Shake" });
    }

    /// <summary>A safe zone on a notched screen, with a banner to switch and a rewarded video to watch.</summary>
    [Exhibit]
    public static IEnumerable<SceneObject> AdWidgets()
    {
        Screen.SafeArea = new(0, 80, 1080, 1740);
        // The heading exists before the video button because the button's callback captures it and
        // rewrites its text in place.
        var (ads, camera, outcome) = (new AdManager(), new Camera(), Style.Heading("No video yet", 70));
        var video = new RewardedAdButton
        {
            m_PlacementName = "Bonus",
            OnRewardedAdCompleted = rewarded => outcome.Text = rewarded ? "Rewarded" : "Skipped",
        };
        var zone = new SafeZoneUIContainer { m_Camera = camera, m_HasBottomBackground = true, m_BackgroundColor = Tones.Ink };
        var veil = new Image { Color = Color.White with { A = 0.2f } };
        // The manager joins a scene object only in the next statement, so its start is handed to
        // CallAfter and not run here.
        ads.CallAfter(0, () => AdWidgetTests.StartAds(ads));
        yield return new SceneObject("Ads") { Components = { ads } };
        yield return Props.Eye(camera, pitch: 20, distance: 12);
        yield return Props.Ball(Tones.Orange, 2);
        yield return Props.Overlay(new UIElement("Zone", Place.Fill(), veil, zone).With(
            new UIElement("Outcome", Place.TopBar(120), outcome),
            new ThemeButton("Banner", Place.BottomLeft(480, 150), Tones.Blue, SwitchBanner) { Text = "Banner" },
            new ThemeButton("Video", Place.BottomRight(480, 150), Tones.Green, video) { Text = "Video" }));

        // Asks AdManager for the state on each press and keeps no flag of its own, so the button
        // stays right when something else shows or hides the banner.
        static void SwitchBanner()
        {
            if (AdManager.IsBannerVisible)
                AdManager.HideAd(AdType.Banner);
            else
                AdManager.ShowAd(AdType.Banner);
        }
    }
}
