/*
 * Builds a card that greets and leaves, and a bar that fills and changes colour, each moved by its
 * own timeline. Director wraps the element and its clips in a full-size parent that carries the
 * player and the TweenDirector, and the two buttons call Play on that director. A hint below the
 * bar watches whether input is enabled.
 */
using Engine.UI;
using Quarnel.Animation.Tweening;

namespace Quarnel.Demos;

/// <summary>Two tween timelines, each started by its button: one holds the input while it plays, the other does not.</summary>
public static class DirectorScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var welcome = Props.Card("Welcome", Icons.Gift, Tones.Blue, Place.Center(560, 560).At(0, 280));
        // The card is out of sight until its timeline is played. Only the card is inactive: its
        // director sits on the parent, which stays active.
        welcome.Active = false;
        var icon = (UIElement)welcome.FindChild("Icon")!;
        // The clips follow one another: the card slides for 0.6 s, the icon grows until 0.9 and is
        // back at its size by 1.2, the card rests until 2.2 and is gone at 2.7. Moving one clip
        // means moving the Start of those after it.
        var greeting = Director("Welcome", welcome,
        [
            new TweenTimelineClip
            {
                m_AffectedTransform = welcome,
                m_AnimationType = TweenTimelineAnimationType.TranslateOutOfScreen,
                m_ScreenDirectionParameter = ScreenDirection.Up,
                m_BooleanParameter = true,
                Seconds = 0.6f,
            },
            new TweenTimelineClip
            {
                m_AffectedTransform = icon,
                m_AnimationType = TweenTimelineAnimationType.Scale,
                m_InitialVector3Parameter = new(0.6f),
                m_TargetVector3Parameter = new(1.25f),
                m_BooleanParameter = true,
                Start = 0.6f,
                Seconds = 0.3f,
            },
            new TweenTimelineClip
            {
                m_AffectedTransform = icon,
                m_AnimationType = TweenTimelineAnimationType.Scale,
                m_TargetVector3Parameter = Vector3.One,
                Start = 0.9f,
                Seconds = 0.3f,
            },
            new TweenTimelineClip
            {
                m_AffectedTransform = welcome,
                m_AnimationType = TweenTimelineAnimationType.TranslateOutOfScreen,
                m_ScreenDirectionParameter = ScreenDirection.Up,
                Start = 2.2f,
                Seconds = 0.5f,
            },
        ], locksInput: true);

        var bar = new UIElement("Filling", Place.Fill(14), Style.Rounded(Tones.Gold));
        // The amount of 0 shows the bar empty before the first play.
        var fill = bar.Get<Image>();
        (fill.Fill, fill.FillAmount) = (ImageFill.Horizontal, 0);
        var reward = Style.Plate("Reward bar", Place.Center(760, 110).At(0, -120), Tones.Ink, 55).With(bar);
        // A finished run leaves the bar full and green, so both clips name the value they begin
        // from, 0 and gold. The colour starts at 1.5, just as the filling ends.
        var filling = Director("Reward", reward,
        [
            new TweenTimelineClip
            {
                m_AffectedTransform = bar,
                m_AnimationType = TweenTimelineAnimationType.Fill,
                m_InitialFloatParameter = 0,
                m_TargetFloatParameter = 1,
                m_BooleanParameter = true,
                Seconds = 1.5f,
            },
            new TweenTimelineClip
            {
                m_AffectedTransform = bar,
                m_AnimationType = TweenTimelineAnimationType.Color,
                m_InitialColorParameter = Tones.Gold,
                m_TargetColorParameter = Tones.Green,
                m_BooleanParameter = true,
                m_SetInitialValuesAtStart = true,
                Start = 1.5f,
                Seconds = 0.3f,
            },
        ], locksInput: false);

        // The hint is polled from the event system and not told by the director, so it shows
        // whenever input is off, whatever turned it off.
        var locked = Style.Heading("The buttons wait for the welcome", 48);
        var status = new UIElement("Status", Place.Bottom(900, 70).At(0, 220), locked);
        status.Add(new Ticker(() => locked.Alpha = EventSystem.Enabled ? 0 : 1));
        return
        [
            Props.Backdrop(),
            Props.Overlay(
                greeting,
                filling,
                status,
                Props.Button("Welcome", -0.5f, Tones.Blue, greeting.Get<TweenDirector>().Play),
                Props.Button("Reward", 0.5f, Tones.Green, filling.Get<TweenDirector>().Play)),
        ];
    }

    /// <summary>
    /// Returns the parent and not the shown element, because callers need it both for the overlay
    /// and to get the TweenDirector from. All clips go on a single track.
    /// </summary>
    private static UIElement Director(string name, UIElement shown, TweenTimelineClip[] clips, bool locksInput)
    {
        var timeline = new TweenTimelineAsset { ShouldDisableInput = locksInput, Tracks = { new TweenPlayableTrack() } };
        foreach (var clip in clips)
            timeline.Tracks[0].Clips.Add(clip);
        var player = new TimelinePlayer { Timeline = timeline };
        return new UIElement($"{name} director", Place.Fill(), player, new TweenDirector()).With(shown);
    }
}
