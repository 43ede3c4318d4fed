/*
 * Builds three screens linked by history buttons, with a controller on an object of its own. Page
 * makes one screen: a panel with a picture and two buttons, and a pair of directors that slide the
 * panel in and out. The links run from Home to Shop to Pets.
 */
using Quarnel.UI.TimelineAnimations;
using Mode = Quarnel.UI.TimelineAnimations.UTAHistoryButton.ButtonMode;
using Slide = Quarnel.UI.TimelineAnimations.OutOfScreenTranslation.AnimationType;

namespace Quarnel.Demos;

/// <summary>Three screens that timelines play in and out, and a history to go back through.</summary>
public static class ScreensScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Made from last to first, because a page takes its destination as an argument. The mode
        // belongs to the button that leads onward, so only the way from Shop to Pets runs in
        // sequence.
        var pets = Page("Pets", Icons.Paw, Tones.Green, next: null);
        var shop = Page("Shop", Icons.Shirt, Tones.Orange, pets, Mode.GoToSequence);
        var home = Page("Home", Icons.Planet, Tones.Blue, shop);
        // Page leaves its screens inactive, so the first one has to be switched on here.
        home.m_IsFirstScreen = home.Owner.Active = true;
        // Nothing lies before the first screen. The button is found by name, and First throws if
        // no member is called "Previous".
        home.Owner.Tree().First(member => member.Name == "Previous").Get<Button>().Interactable = false;
        return
        [
            Props.Backdrop(),
            new("Controller") { Components = { new UTAController() } },
            Props.Overlay(home.Owner, shop.Owner, pets.Owner),
        ];
    }

    private static UTAScreen Page(string name, Sprite icon, Color tone, UTAScreen? next, Mode mode = Mode.GoToParallel)
    {
        var panel = new ThemePanel("Panel", Place.Center(880, 900).At(0, -80), name, banner: tone);
        // The last page has no destination, so its button cannot be pressed.
        var onward = new UTAHistoryButton { m_Mode = mode, m_Destination = next, Interactable = next is not null };
        var back = new UTAHistoryButton { m_Mode = Mode.GoBackParallel };
        panel.Body.With(
            new UIElement("Picture", Place.Top(480, 480).At(0, -40), Style.Picture(icon)),
            new ThemeButton("Previous", Place.BottomLeft(370, 140), Tones.Violet, back) { Text = "Previous" },
            new ThemeButton("Next", Place.BottomRight(370, 140), Tones.Green, onward) { Text = "Next" });

        var screen = new UTAScreen { m_ShowDirector = Sliding(Slide.InFromRight), m_HideDirector = Sliding(Slide.OutToLeft) };
        new UIElement(name, Place.Fill(), screen) { Active = false }
            .With(panel, screen.m_ShowDirector.Owner, screen.m_HideDirector.Owner);
        return screen;

        // Makes a director on its own scene object, which the page then adopts beside the panel.
        // Only the panel is moved, so the directors stay put. It reads the panel from the
        // enclosing method and must be called after that is built.
        UTADirector Sliding(Slide way)
        {
            var clip = new OutOfScreenTranslation { m_AffectedTransform = panel, m_AnimationType = way, Seconds = 0.4f };
            var track = new UTAPlayableTrack { Clips = { clip } };
            var timeline = new UTATimelineAsset { Name = $"{name} {way}", Tracks = { track } };
            return new SceneObject(timeline.Name) { Components = { new TimelinePlayer { Timeline = timeline } } }
                .Add(new UTADirector());
        }
    }
}
