/*
 * Builds the scenes for a counting label, a level bar and bursts of coins. Each creates its demo
 * component together with the widgets it drives and connects the buttons to it. The demos hold the
 * changing state, such as the level or the money, so these methods only wire and lay out.
 */
namespace Quarnel.Demos;

/// <summary>The scenes about counters, rewards and progress.</summary>
public static class WidgetScenes
{
    public static IEnumerable<SceneObject> Counting()
    {
        var target = new ThemeField("Target", Place.Right(420, 100), "A whole number") { Field = { Text = "200" } };
        var duration = Sheet.Slider("Duration", 0.1f, 5, 2);
        var demo = new DEMO_CountingText
        {
            m_TargetValue = target.Field,
            m_Duration = duration.Slider,
            m_DurationText = Style.Prose("", 40, Alignment.Right),
            m_CountingText = new(),
        };
        duration.Slider.Changed = demo.SetDurationText;
        // Changed reports later moves of the slider, so the starting value is written once by
        // hand: 2 reads "2.0s".
        demo.SetDurationText(duration.Slider.Value);
        // The counting text and the demo share the element of the big heading. That heading can
        // start empty because the demo sets 50 when it is created.
        return
        [
            Props.Backdrop(),
            Props.Overlay(
                new UIElement("Glow", Place.Center(1000, 1000).At(0, 120), Style.Picture(Shapes.Glow, Tones.Violet)),
                new UIElement("Gem", Place.Center(300, 300).At(0, 290), Style.Picture(Icons.Diamond)),
                new UIElement("Count", Place.Center(960, 280), Style.Heading("", 240), demo.m_CountingText, demo),
                Sheet.Of(
                    Sheet.Setting(Sheet.Caption("Count to"), target),
                    Sheet.Setting(Sheet.Caption("Duration"), duration)
                        .With(new UIElement("Seconds", Place.Right(160, 80).At(-450, 0), demo.m_DurationText)),
                    Sheet.Row(Sheet.Button("Go", Tones.Green, demo.Go)))),
        ];
    }

    public static IEnumerable<SceneObject> Levels()
    {
        var bar = new LevelBar(Place.Center(0, 0));
        // Add hands back the component, so the button below can call it. The level starts at 1 and
        // is raised before use, so the first press shows level 2.
        var demo = bar.Add(new LevelProgressionBarDemo { m_Manager = bar.Manager });
        return
        [
            Props.Backdrop(),
            Props.Overlay(
                new UIElement("Flag", Place.Center(300, 300).At(0, 300), Style.Picture(Icons.Flag)),
                bar,
                Sheet.Of(Sheet.Row(Sheet.Button("Next level", Tones.Green, demo.NextLevel)))),
        ];
    }

    public static IEnumerable<SceneObject> Burst()
    {
        var purse = new CounterPill("Purse", Place.Top(440, 120).At(0, -370), Icons.Coin);
        // The pool gets a function and not an element, so that it can make as many coins as a
        // burst needs. They fly to the purse's icon, found by its name.
        var spawner = new SpriteBurstSpawner
        {
            m_PooledObject = new(() => new UIElement("Coin", Place.Center(90, 90), Style.Picture(Icons.Coin))),
            m_DestinationTransform = purse.FindChild("Icon")!,
            m_ReachSoundEvent = (int)DEMO_AudioEvents.Coin,
            m_BurstDelay = 0.3f,
            m_BurstRadiusMin = 120,
            m_BurstRadiusMax = 260,
            m_TravelDurationMin = 0.6f,
            m_TravelDurationMax = 0.9f,
        };
        // The counting text goes on the owner of the purse's amount label, which is therefore also
        // what the demo punches when a coin lands.
        var demo = new SpriteBurstDemo { m_Spawner = spawner, m_Money = purse.Amount.Owner.Add(new CountingText()) };
        return
        [
            Props.Backdrop(),
            DemoSounds.Manager(),
            Props.Overlay(
                purse,
                Gift(-1, Tones.Blue, coins: 5, value: 25),
                Gift(0, Tones.Green, coins: 15, value: 100),
                Gift(1, Tones.Orange, coins: 40, value: 1000),
                new UIElement("Coins", Place.Fill(), demo, spawner)),
        ];

        // Columns -1, 0 and 1 put the gifts 335 apart; at a width of 300 that leaves gaps of 35.
        UIElement Gift(int column, Color tone, int coins, int value)
        {
            var gift = new ThemeButton($"Gift {value}", Place.Bottom(300, 340).At(column * 335, 380), tone, clicked: null);
            // Set after construction because the handler needs the gift itself. Its position is
            // read at the click, so the coins start from where the gift is then.
            gift.Button.Clicked = () => spawner.Spawn(coins, value, gift.Position);
            gift.Face.With(
                new UIElement("Icon", Place.Top(190, 190).At(0, -24), Style.Picture(Icons.Gift)),
                new UIElement("Value", Place.BottomBar(100), Style.Heading($"+{value}", 64)));
            return gift;
        }
    }
}
