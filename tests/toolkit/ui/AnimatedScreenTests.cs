/*
 * Checks screens, chains and clips that are animated by timelines under a UTAController. Page
 * builds a screen with a show and a hide director, Director wraps clips in a playable timeline,
 * and Note makes an event clip that writes to a Diary. The controller is added before the
 * directors play. Tests then tap buttons or call it directly, let time pass, and look at what is
 * active, where it stands and what the diary holds.
 */
using Engine.UI;
using Quarnel.UI.Theme;
using Quarnel.UI.TimelineAnimations;
using Quarnel.UI.Widgets;
using Mode = Quarnel.UI.TimelineAnimations.UTAHistoryButton.ButtonMode;
using Slide = Quarnel.UI.TimelineAnimations.OutOfScreenTranslation.AnimationType;

namespace PlanetPeel.Tests;

public class AnimatedScreenTests
{
    [Fact]
    public void Buttons_and_the_back_key_walk_the_history_and_are_deaf_meanwhile() => Stage.Run(stage =>
    {
        var controller = stage.Add(new UTAController());
        // Pages are made from last to first, because each takes its destination as an argument.
        var options = Page("Options", next: null);
        var shop = Page("Shop", options, Mode.GoToSequence);
        var home = Page("Home", shop);
        // Page returns inactive screens, so the first one has to be switched on here.
        home.m_IsFirstScreen = home.Owner.Active = true;
        MotionScenes.Show(home.Owner, shop.Owner, options.Owner);

        stage.Tap("Next");
        stage.Wait(0.2f);
        stage.Photograph("screens.png");
        // Halfway through the 0.4 s slides of a parallel change both screens are visible and input
        // is off.
        Assert.Equal((true, true, false), (home.Owner.Active, shop.Owner.Active, EventSystem.Enabled));
        stage.Wait(0.4f);

        stage.Tap("Next");
        stage.Wait(0.2f);
        // In sequence the old screen leaves first, so the next is still hidden after 0.2 s. The
        // two slides together take 0.8 s.
        Assert.False(options.Owner.Active);
        stage.Wait(0.8f);
        // The newest screen comes first in the history.
        Assert.Equal([options, shop, home], controller.History);
        Assert.Equal([options], controller.History.Where(screen => screen.Owner.Active));

        // Escape acts as the Back button, which carries an AndroidBackButton.
        stage.Hit(Key.Escape);
        stage.Wait(0.6f);
        stage.Tap("Back");
        stage.Wait(0.6f);
        // Home is the last screen left, so this tap gives a warning and changes nothing.
        stage.Tap("Back");
        Assert.Equal([home], controller.History);
        Assert.Contains(stage.Warnings, warning => warning.Contains("Trying to go back"));
        Near.Equal(new Vector2(540, 960), ((UIElement)home.Owner.FindChild("Panel")!).ScreenRect.Center);
    });

    [Fact]
    public void An_empty_history_and_a_quick_return_both_end_on_a_visible_screen() => Stage.Run(stage =>
    {
        var controller = stage.Add(new UTAController());
        var (home, shop) = (Page("Home", null), Page("Shop", null));
        MotionScenes.Show(home.Owner, shop.Owner);
        // Nothing has been shown yet, and going back must be harmless.
        controller.GoBackSequence();
        controller.GoToScreenWithHistory_Sequence(home);
        controller.GoToScreenWithHistory_Parallel(shop);
        stage.Wait(0.1f);
        // The return starts 0.1 s into a change whose slides take 0.4 s. The interrupted
        // animations must not leave home hidden or the shop showing.
        controller.GoBackParallel();
        stage.Wait(1);
        Assert.Equal((true, false), (home.Owner.Active, shop.Owner.Active));
    });

    [Fact]
    public void A_tapped_chain_repeats_names_skips_unknown_ones_nests_and_outlives_a_rejected_duplicate() => Stage.Run(stage =>
    {
        var controller = stage.Add(new UTAController());
        var diary = new Diary();
        var b = Scene.Spawn(Director("b", Note("b")));
        // This clip plays the timeline of "b" from inside another one.
        var nested = new OtherAnimation { m_OtherAnimation = b.Get<UTADirector>().GetPlayableAsset() };
        foreach (var director in new[] { b, Scene.Spawn(Director("a", Note("a"))), Scene.Spawn(Director("outer", nested)) })
            director.Get<TimelinePlayer>().Bindings["diary"] = diary;
        // The second "a" is refused with an error. Destroying it must not remove the first from
        // the register, as the chain below still needs that name.
        Scene.Spawn(Director("a")).Destroy();
        stage.ExpectError("Already registered");
        // "a" plays twice, "x" is reported and skipped, "b" plays, and "outer" plays "b" again,
        // which gives "aabb".
        var play = new ThemeButton("Play", Place.Center(400, 150), Tones.Green, () => controller.PlaySequence("a;a;x;b;outer"));
        MotionScenes.Show(play);
        controller.AddStatusChangerListener(diary);
        stage.Step();

        stage.Tap(play);
        stage.ExpectError("Could not find a sequence with name x");

        // No tap may slip in between two links and start the chain over.
        for (int i = 0; i < 12; i++)
            stage.Tap(play.ScreenRect.Center);
        stage.Wait(2);
        Assert.Equal("aabb", diary.Text);
        // The listener hears one start and one end for the whole chain, with no switching between
        // its links.
        Assert.Equal([true, false], diary.Switches);
    });

    [Fact]
    public void A_failing_call_spares_the_rest_and_renamed_references_still_resolve() => Stage.Run(stage =>
    {
        stage.Add(new UTAController());
        var (diary, calls) = (new Diary(), Note("1", "2", "3"));
        // The middle one of three calls now names a method that the diary lacks.
        calls.m_Event!.m_Calls[1].m_MethodName = "Missing";
        var director = Scene.Spawn(Director("calls", calls)).Get<UTADirector>();
        var player = director.GetPlayableDirector();
        // The binding must exist before the references are unlinked, so that the new names can
        // take over its target.
        player.Bindings["diary"] = diary;
        director.GetPlayableAsset().UnlinkDuplicateReferences(player);
        // The three calls shared one target name and now have one each.
        Assert.Equal(3, calls.m_Event.m_Calls.DistinctBy(call => call.m_Target.Name).Count());

        player.Evaluate();
        director.Play();
        stage.Wait(1);
        stage.ExpectError("[UTA] Error while playing event method Missing");
        // Calls 1 and 3 still find the diary under their new names. The text is "13" and not
        // "1313", so Evaluate and Play together fire them once.
        Assert.Equal("13", diary.Text);
    });

    /// <summary>
    /// A length of zero must give the same final pose as 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void Clips_end_on_their_final_pose_whatever_their_length(float seconds) => Stage.Run(stage =>
    {
        stage.Add(new UTAController());
        var (image, getter, material) = (new Image(), new UTAFloatGetter(), new Material());
        // The fill clip ends at the value of this getter, not at a full image.
        getter.SetFloat(0.5f);
        var card = new UIElement("Card", Place.Center(200, 100), image, getter) { LocalScale = new(-3, 3, 1) };
        var goal = new UIElement("Goal", Place.Center(10, 10).At(70, 80));
        // The clips act on different properties, so they can share one timeline. The last one has
        // no element bound to its name and must not stop the others.
        var director = Director(
            "all",
            new Scale { m_AffectedTransform = card, Seconds = seconds },
            new Fill { m_AffectedTransform = card, Seconds = seconds },
            new Resize { m_AffectedTransform = card, m_ResizeType = ClipAxes.XAxis, Seconds = seconds },
            new FromToTranslation { m_AffectedTransform = card, m_TargetTransform = goal, Seconds = seconds },
            new AlphaFading { m_AffectedTransform = goal, m_AnimationCurve = Curve.Linear(1, 0), Seconds = seconds },
            new MaterialColor { m_TargetMaterial = material, m_EndColor = Color.Red, Seconds = seconds },
            new Scale { m_AffectedTransform = new("unbound") });
        MotionScenes.Show(card, goal, director);
        director.Get<UTADirector>().Play();
        stage.Wait(0.5f);

        // Scaling keeps the sign of each axis, so -3 ends at -1. Resizing along X alone takes the
        // width from 200 to 100 and leaves the height.
        Assert.Equal((new Vector3(-1, 1, 1), 0.5f, new Vector2(100, 100)), (card.LocalScale, image.FillAmount, card.Size));
        // Fading to zero also switches the element off, but its position can still be read.
        Assert.Equal((goal.Position, false, Color.Red), (card.Position, goal.Active, material.Color));
    });

    [Fact]
    public void A_slide_out_and_back_in_returns_an_element_to_its_first_home_and_depth() => Stage.Run(stage =>
    {
        stage.Add(new UTAController());
        var card = new UIElement("Card", Place.Center(200, 100).At(30, 40));
        var (away, back) = (Sliding(Slide.OutToLeft, "away"), Sliding(Slide.InFromLeft, "back"));
        MotionScenes.Show(card, away, back);
        // Taken before any slide has run, as the state to return to.
        var home = (card.AnchoredPosition, card.Position.Z);

        away.Get<UTADirector>().Play();
        stage.Wait(0.5f);
        Assert.False(card.Active);
        // The depth changes while the card is hidden. The slide back belongs to another clip, yet
        // it must restore the depth from before the first slide.
        card.Position = card.Position with { Z = 7 };
        back.Get<UTADirector>().Play();
        stage.Wait(0.5f);
        Assert.Equal((home, true), ((card.AnchoredPosition, card.Position.Z), card.Active));

        SceneObject Sliding(Slide way, string name) =>
            Director(name, new OutOfScreenTranslation { m_AffectedTransform = card, m_AnimationType = way, Seconds = 0.2f });
    });

    /// <summary>
    /// Builds an inactive screen that slides in from the right and out to the left. Without a
    /// destination its Next button stays hidden.
    /// </summary>
    private static UTAScreen Page(string name, UTAScreen? next, Mode mode = Mode.GoToParallel)
    {
        var panel = new ThemePanel("Panel", Place.Center(800, 800), name);
        var onward = new UTAHistoryButton { m_Mode = mode, m_Destination = next };
        var back = new UTAHistoryButton { m_Mode = Mode.GoBackParallel };
        panel.Body.With(
            new ThemeButton("Next", Place.Top(420, 150).At(0, -90), Tones.Green, onward)
            {
                Text = "Next",
                Active = next is not null,
            },
            new ThemeButton("Back", Place.Bottom(420, 150).At(0, 90), Tones.Red, back)
            {
                Text = "Back",
                Components = { new AndroidBackButton() },
            });

        var (show, hide) = (Sliding(Slide.InFromRight), Sliding(Slide.OutToLeft));
        var screen = new UTAScreen { m_ShowDirector = show.Get<UTADirector>(), m_HideDirector = hide.Get<UTADirector>() };
        // The directors are children of the screen beside the panel, so the slides move the panel
        // and not the objects that play them.
        return new UIElement(name, Place.Fill(), screen) { Active = false }.With(panel, show, hide).Get<UTAScreen>();

        SceneObject Sliding(Slide way) => Director(
            $"{name} {way}", new OutOfScreenTranslation { m_AffectedTransform = panel, m_AnimationType = way, Seconds = 0.4f });
    }

    /// <summary>
    /// Wraps the clips in a timeline on an object of the same name, by which a chain can call it.
    /// </summary>
    private static SceneObject Director(string name, params TimelineClip[] clips)
    {
        var timeline = new UTATimelineAsset { Name = name, Tracks = { new UTAPlayableTrack(), new UTAEventTrack() } };
        foreach (var clip in clips)
            timeline.Tracks[clip is UTAEvent ? 1 : 0].Clips.Add(clip);
        return new SceneObject(name) { Components = { new TimelinePlayer { Timeline = timeline }, new UTADirector() } };
    }

    /// <summary>
    /// Makes one event clip with a call for each text, in order. The target is only a name, so the
    /// player needs a binding for "diary" before it plays.
    /// </summary>
    private static UTAEvent Note(params string[] texts) => new()
    {
        m_Event = new()
        {
            m_Calls = [.. texts.Select(text => new SceneEventWithReferences.Call
            {
                m_Target = new("diary"),
                m_MethodName = nameof(Diary.Write),
                m_Mode = SceneEventWithReferences.CallMode.String,
                m_Arguments = new() { m_StringArgument = text },
            })],
        },
    };

    /// <summary>
    /// Records what events write and when the controller reports a change, so that order and
    /// repetition can be compared in one assertion.
    /// </summary>
    private sealed class Diary : UTAController.IStatusChanger
    {
        public List<bool> Switches { get; } = [];
        public string Text { get; private set; } = "";

        public void Write(string text) => Text += text;

        public void OnUTAStatusChanged(bool status) => Switches.Add(status);
    }
}
