/*
 * Builds three tween scenes: two pages that slide past each other, a card that runs through the
 * presets by itself, and cards that scale along a curve when clicked. The scenes only lay out
 * elements and attach components; the motion is in those components. Page and Springy make the
 * repeated parts.
 */
using Quarnel.Animation.Tweening;

namespace Quarnel.Demos;

/// <summary>The scenes about tweens.</summary>
public static class TweenScenes
{
    public static IEnumerable<SceneObject> Shortcuts()
    {
        var (first, second) = (Page("Page 1", Tones.Blue), Page("Page 2", Tones.Orange));
        var demo = new TweenShortcutsDemo { canvas1 = first, canvas2 = second, m_AnimationCurve = Curve.EaseInOut(0, 1) };
        second.Active = false;
        // The buttons must come after the cards that Page has added, because the demo takes a
        // page's first four children for its cards.
        first.With(
            Props.Button("Recall", -0.5f, Tones.Green, demo.GetAll1),
            Props.Button("Page 2", 0.5f, Tones.Orange, demo.Move1to2));
        second.With(
            Props.Button("Page 1", -0.5f, Tones.Blue, demo.Move2to1),
            Props.Button("Recall", 0.5f, Tones.Green, demo.GetAll2));
        // The demo works on both pages, so it has an object of its own and belongs to neither.
        return [Props.Backdrop(), Props.Overlay(first, second), new("Demo") { Components = { demo } }];
    }

    public static IEnumerable<SceneObject> Presets()
    {
        var card = Props.Card("Watch me", Icons.Rocket, Tones.Blue, Place.Center(560, 560));
        card.Add(new TweenPresetsDemo());
        return [Props.Backdrop(), Props.Overlay(card)];
    }

    /// <summary>
    /// Each pair is a time and a scale. The curves begin and end at 1, so a card is back at its
    /// normal size after a click; Vanish touches 0 at 0.25 and 0.5 and overshoots to 1.15 at 0.8
    /// before it settles.
    /// </summary>
    public static IEnumerable<SceneObject> Curves() =>
    [
        Props.Backdrop(),
        Props.Overlay(
            Springy("Pop", Icons.Star, Tones.Orange, 420,
                Curve.Through((0, 1), (0.12f, 1.35f), (0.4f, 1))),
            Springy("Wobble", Icons.Planet, Tones.Blue, -80,
                Curve.Through((0, 1), (0.1f, 0.7f), (0.3f, 1.2f), (0.5f, 0.9f), (0.8f, 1))),
            Springy("Vanish", Icons.Gift, Tones.Green, -580,
                Curve.Through((0, 1), (0.25f, 0), (0.5f, 0), (0.8f, 1.15f), (1, 1)))),
    ];

    private static UIElement Page(string name, Color tone)
    {
        return new UIElement(name, Place.Fill()).With(
            Card(ScreenDirection.Left, Icons.Mill, -235, 200),
            Card(ScreenDirection.Up, Icons.Rocket, 235, 200),
            Card(ScreenDirection.Down, Icons.Shovel, -235, -270),
            Card(ScreenDirection.Right, Icons.Drone, 235, -270));

        UIElement Card(ScreenDirection way, Sprite icon, float x, float y)
        {
            var card = Props.Card(way.ToString(), icon, tone, Place.Center(420, 420).At(x, y));
            card.Add(new TweenShortcutsButton { m_Direction = way });
            return card;
        }
    }

    private static UIElement Springy(string name, Sprite icon, Color tone, float y, Curve curve)
    {
        var card = Props.Card(name, icon, tone, Place.Center(400, 400).At(0, y));
        // The inner Add runs first and returns the new component, whose method then becomes the
        // click handler. A click during a run stops that run and starts the curve again.
        card.Add(new Button { Clicked = card.Add(new TweenLibExample { m_AnimationCurve = curve }).ActivateTweenLib });
        return card;
    }
}
