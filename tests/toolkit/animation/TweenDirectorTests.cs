/*
 * Checks that a playing TweenDirector locks input until the last play is over, and that timeline
 * clips pause, fail, begin and trigger as they should. Slider builds the usual set-up: an element
 * that carries a TimelinePlayer and a TweenDirector, with a hidden card as its child that a
 * one-second clip slides in. The tests move the stage on by set times and read the lock, the card
 * or the logged errors between the steps. Where a clip names its object by key, the player's
 * Bindings supply the object.
 */
using Engine.UI;
using Quarnel.Animation.Tweening;
using Quarnel.Controls;
using Quarnel.UI.Theme;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class TweenDirectorTests
{
    [Fact]
    public void Input_is_locked_from_the_first_of_two_overlapping_plays_to_the_end_of_the_last() => Stage.Run(stage =>
    {
        var (first, second) = (Slider("First", 400, ScreenDirection.Left), Slider("Second", -400, ScreenDirection.Right));
        int taps = 0;
        var button = new ThemeButton("Play", Place.Center(400, 150), Tones.Green, first.Play) { Text = "Play" };
        // The button starts the first director and also counts its taps, so a tap swallowed by the
        // lock shows as a count that stays put.
        button.Button.Clicked += () => taps++;
        MotionScenes.Show(first.Owner, second.Owner, button);

        stage.Tap(button);
        stage.Wait(0.5f);
        // The first play runs from 0 to 1 s and the second from about 0.5 to 1.5 s. The tap at
        // about 1.2 s thus falls after the first has ended but while the second still holds the
        // lock.
        second.Play();
        stage.Wait(0.35f);
        stage.Photograph("directors.png");
        stage.Wait(0.35f);
        Assert.False(first.Director.IsPlaying);
        stage.Tap(button.ScreenRect.Center);
        Assert.Equal((1, true), (taps, ControlManager.Instance.Lock));

        stage.Wait(0.4f);
        Assert.False(ControlManager.Instance.Lock);
        // The card has come home: the screen's centre is (540, 960), and the card sits 400 below
        // it, at y 560.
        Near.Equal(new Vector2(540, 560), ((UIElement)second.Owner.Children[0]).ScreenRect.Center);
        stage.Tap(button);
        Assert.Equal(2, taps);
    });

    [Theory]
    [InlineData("replayed")]
    [InlineData("stopped")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void Input_comes_back_however_a_play_ends(string fate) => Stage.Run(stage =>
    {
        var director = Slider("Card", 0, ScreenDirection.Up);
        MotionScenes.Show(director.Owner);
        director.Play();
        stage.Wait(0.2f);
        Assert.False(EventSystem.Enabled);

        // Each fate strikes 0.2 s into a one-second slide. A replay starts the second afresh, so
        // the 1.2 s wait below outlasts it too. "destroyed" falls to the last arm.
        Action act = fate switch
        {
            "replayed" => director.Play,
            "stopped" => director.Stop,
            "hidden" => () => director.Owner.Active = false,
            _ => director.Owner.Destroy,
        };
        act();
        stage.Wait(1.2f);
        Assert.Equal((true, false), (EventSystem.Enabled, ControlManager.Instance.Lock));
    });

    [Fact]
    public void Plays_back_to_back_leave_the_interface_on() => Stage.Run(stage =>
    {
        var (first, second) = (Slider("First", 0, ScreenDirection.Up), Slider("Second", 0, ScreenDirection.Down));
        MotionScenes.Show(first.Owner, second.Owner);
        first.Play();
        // The director turns itself off when its play ends, so the second play begins right on the
        // heels of the first. Input must then be off half a second in, and on again once that play
        // is over.
        stage.WaitUntil(() => !first.Enabled);
        second.Play();
        stage.Wait(0.5f);
        Assert.False(EventSystem.Enabled);
        stage.Wait(0.7f);
        Assert.True(EventSystem.Enabled);
    });

    [Fact]
    public void A_pause_holds_the_clips_tween_and_a_broken_clip_spares_the_others() => Stage.Run(stage =>
    {
        var rock = Scene.Spawn(new SceneObject("Rock"));
        // The first clip wants an image that the rock lacks and only logs an error. The second
        // holds the key "rock", which the player's Bindings turn into the object, and must run all
        // the same.
        var track = new TweenPlayableTrack
        {
            Clips =
            {
                new TweenTimelineClip { m_AffectedTransform = rock, m_AnimationType = TweenTimelineAnimationType.Fill },
                new TweenTimelineClip
                {
                    m_AffectedTransform = new("rock"),
                    m_AnimationType = TweenTimelineAnimationType.Scale,
                    Seconds = 1,
                },
            },
        };
        var player = stage.Add(
            new TimelinePlayer { Timeline = new TweenTimelineAsset { Tracks = { track } }, Bindings = { ["rock"] = rock } });
        player.Play();
        // After 31 steps the one-second scaling is half done, at 0.5. The paused second must not
        // move it, and 31 more steps bring it to zero.
        stage.Step(31);
        stage.ExpectError("[TweenTimelineSequence] Could not find an image component on object Rock");
        player.Pause();
        stage.Wait(1);
        Near.Equal(new Vector3(0.5f), rock.LocalScale);
        player.Play();
        stage.Step(31);
        Assert.Equal(Vector3.Zero, rock.LocalScale);
    });

    [Fact]
    public void A_clip_without_an_object_says_so_when_the_timeline_starts() => Stage.Run(stage =>
    {
        var clip = new TweenTimelineClip { m_AnimationType = TweenTimelineAnimationType.Scale, Start = 1, Seconds = 0.5f };
        var player = stage.Add(new TimelinePlayer
        {
            Timeline = new TweenTimelineAsset { Tracks = { new TweenPlayableTrack { Clips = { clip } } } },
        });
        player.Play();
        stage.Step();
        // The error comes one step after Play, long before the clip starts at 1 s, and is logged
        // again by the time the clip has been reached.
        stage.ExpectError("[TweenTimeline] No affected transform specified");
        stage.Wait(1);
        stage.ExpectError("[TweenTimeline] No affected transform specified");
    });

    /// <summary>
    /// The card is 200 wide and rests at the screen's centre, (540, 960). With the flag set, the
    /// slide begins outside the left edge, its centre half a width out at -100. Without the flag it
    /// begins at home and moves out. The scale row begins at the initial value of 0.5.
    /// </summary>
    [Theory]
    [InlineData(TweenTimelineAnimationType.TranslateOutOfScreen, true, -100, 960, 1)]
    [InlineData(TweenTimelineAnimationType.TranslateOutOfScreen, false, 540, 960, 1)]
    [InlineData(TweenTimelineAnimationType.Scale, true, 540, 960, 0.5f)]
    public void A_hidden_element_shows_on_its_clips_first_frame_where_its_tween_begins(
        TweenTimelineAnimationType kind, bool flag, float x, float y, float scale) => Stage.Run(stage =>
    {
        var card = new UIElement("Card", Place.Center(200, 100)) { Active = false };
        var clip = new TweenTimelineClip
        {
            m_AffectedTransform = card,
            m_AnimationType = kind,
            m_BooleanParameter = flag,
            m_ScreenDirectionParameter = ScreenDirection.Left,
            m_InitialVector3Parameter = new(0.5f),
            m_TargetVector3Parameter = new(2),
            Start = 0.1f,
            Seconds = 0.5f,
        };
        MotionScenes.Show(card);
        var player = stage.Add(new TimelinePlayer
        {
            Timeline = new TweenTimelineAsset { Tracks = { new TweenPlayableTrack { Clips = { clip } } } },
        });
        player.Play();
        // Time adds up in small steps and may land a hair below 0.1. Without the tolerance the
        // loop could run one frame more, and the tween would have left its starting values.
        stage.WaitUntil(() => player.Time + 1e-6 >= clip.Start);
        Assert.True(card.Active);
        Near.Equal(new Vector2(x, y), card.ScreenRect.Center);
        Assert.Equal(new Vector3(scale), card.LocalScale);
    });

    [Fact]
    public void Triggers_start_their_sound_and_particles_when_they_are_reached() => Game.Play(() => Game.Store(), player =>
    {
        // Sound numbers mean something only in a program that has audio events.
        var stage = player.Stage;
        // The game plays sounds of its own, so an unusual pitch marks the one this clip starts.
        const float OddPitch = 0.77f;
        var sparks = stage.Add(new ParticleEmitter { Burst = 5, PlaysWhenEnabled = false });
        var track = new TweenPlayableTrack
        {
            Clips =
            {
                new TweenTimelineAudioTriggerClip { Start = 0.5f, m_AudioEvent = (int)AudioEvents.Upgrade, m_Pitch = OddPitch },
                new TweenTimelineParticleTriggerClip { Start = 0.5f, m_ParticleSystem = sparks },
            },
        };
        stage.Add(new TimelinePlayer { Timeline = new TweenTimelineAsset { Tracks = { track } } }).Play();
        (int, int) Started() =>
            (Scene.FindAll<AudioSource>().Count(source => source is { IsPlaying: true, Pitch: OddPitch }), sparks.Count);
        // The two looks fall at about 0.45 and 0.55 s, on either side of the triggers at 0.5 s.
        stage.Wait(0.45f);
        Assert.Equal((0, 0), Started());
        stage.Wait(0.1f);
        Assert.Equal((1, 5), Started());
    });

    /// <summary>A director that slides a card in for a second.</summary>
    private static TweenDirector Slider(string name, float y, ScreenDirection edge)
    {
        // The card begins hidden and relies on its clip to show it. Callers reach it as the first
        // child of the director's owner.
        var card = new ThemePanel(name, Place.Center(600, 300).At(0, y), name) { Active = false };
        var slide = new TweenTimelineClip
        {
            m_AffectedTransform = card,
            m_BooleanParameter = true,
            m_ScreenDirectionParameter = edge,
            Seconds = 1,
        };
        var player = new TimelinePlayer
        {
            Timeline = new TweenTimelineAsset { Tracks = { new TweenPlayableTrack { Clips = { slide } } } },
        };
        return new UIElement(name, Place.Fill(), player, new TweenDirector()).With(card).Get<TweenDirector>();
    }
}
