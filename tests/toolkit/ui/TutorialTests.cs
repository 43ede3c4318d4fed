/*
 * Tests the tutorial manager with three steps, Dig, Buy and Watch, that Build sets up around a row
 * of two buttons. The first masks the screen, the second lifts its button out of the row, and the
 * third locks the whole interface. A step runs from LaunchStep to FinishStep, which the buttons
 * call when clicked and the tests call directly where no button can. The tests check what can
 * still be touched, how the lock is shared with timelines, and which calls are refused.
 */
using Engine.UI;
using Quarnel.Animation.Tweening;
using Quarnel.Controls;
using Quarnel.Tutorial;
using Quarnel.UI.Theme;
using Quarnel.UI.TimelineAnimations;

namespace PlanetPeel.Tests;

public class TutorialTests
{
    private enum Lesson { Dig, Buy, Watch, Unknown }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void Three_steps_leave_only_their_own_button_in_reach() => Stage.Run(stage =>
    {
        var (row, dig, buy) = Build(stage);
        var home = buy.ScreenRect.Center;
        int finishes = 0;
        TutorialManager.OnTutorialFinished += () => finishes++;

        Tutorial.LaunchStep(Lesson.Dig);
        stage.Wait(1);
        stage.Photograph("tutorial-1.png");
        Assert.True(ControlManager.Instance.Lock);
        // The shade covers the other button, so a touch at its place does not reach it.
        Assert.Equal("Shade", EventSystem.Raycast(home)?.Name);
        Near.Equal(dig.Position, Tutorial.m_HandBody.Position);
        Assert.Equal("Click", Tutorial.m_Hand.Get<Animator>().Current.Name);
        stage.Tap(dig);

        Tutorial.LaunchStep(Lesson.Buy);
        stage.Wait(1);
        stage.Photograph("tutorial-2.png");
        // Buy has been lifted out of the row, and the backdrop now catches touches meant for Dig.
        // The lifted button must keep its place on screen although its parent has changed.
        Assert.Equal("Backdrop", EventSystem.Raycast(dig.ScreenRect.Center)?.Name);
        Near.Equal(home, buy.ScreenRect.Center);
        stage.Tap(buy);
        // The check needs a frame after the tap. Buy then returns to index 0, because the row was
        // built with Buy ahead of Dig.
        stage.Step();
        Assert.Equal((row, 0), (buy.Parent, buy.SiblingIndex));
        Near.Equal(home, buy.ScreenRect.Center);

        Tutorial.LaunchStep(Lesson.Watch);
        stage.Wait(1);
        // With the event system off no tap can end this step, so the test finishes it by code. The
        // finish event has to wait for this last step, hence the count of 0.
        Assert.Equal((false, 0), (EventSystem.Enabled, finishes));
        Assert.Equal("Move", Tutorial.m_Hand.Get<Animator>().Current.Name);
        Tutorial.FinishStep(Lesson.Watch);
        Assert.Equal((true, false, 1), (EventSystem.Enabled, ControlManager.Instance.Lock, finishes));
        Assert.Empty(stage.Warnings);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_and_a_timeline_do_not_lift_each_others_lock(bool tweenTimeline) => Stage.Run(stage =>
    {
        Build(stage);
        stage.Add(new UTAController());
        // Each kind of timeline is played by its own director, and both must respect the step's
        // lock.
        Timeline timeline = tweenTimeline ? new TweenTimelineAsset() : new UTATimelineAsset();
        timeline.Tracks.Add(new UTAEventTrack { Clips = { new UTAEvent { Start = 0.3f } } });
        var stand = Scene.Spawn(new SceneObject { Components = { new TimelinePlayer { Timeline = timeline } } });
        Action play = tweenTimeline ? stand.Add<TweenDirector>().Play : stand.Add<UTADirector>().Play;

        Tutorial.LaunchStep(Lesson.Watch);
        play();
        // One second outlasts the timeline, whose only clip starts at 0.3. The interface stays
        // locked, since the step still runs.
        stage.Wait(1);
        Assert.False(EventSystem.Enabled);

        play();
        // Now the other way round: at 0.2 the clip is still ahead, so finishing the step must
        // leave the timeline's lock in force. The later wait of 0.5 carries playback past the end,
        // and only then does the interface open.
        stage.Wait(0.2f);
        Tutorial.FinishStep(Lesson.Watch);
        stage.Step();
        Assert.False(EventSystem.Enabled);
        stage.Wait(0.5f);
        Assert.True(EventSystem.Enabled);
    });

    [Fact]
    public void A_step_that_ends_at_once_never_lifts_its_element() => Stage.Run(stage =>
    {
        var (row, _, buy) = Build(stage);
        Tutorial.LaunchStep(Lesson.Buy);
        // No frame runs between launch and finish. The five frames that follow would reveal a lift
        // that was started late, after the step had ended.
        Tutorial.FinishStep(Lesson.Buy);
        stage.Step(5);
        Assert.Same(row, buy.Parent);
    });

    [Fact]
    public void Steps_out_of_turn_are_refused_with_a_reason() => Stage.Run(stage =>
    {
        Build(stage);
        // Makes the Dig step count as validated before it is launched, which gives the third
        // refusal below.
        Scene.Find<Step>()!.IsDone = true;
        Tutorial.FinishStep(Lesson.Buy);
        Tutorial.LaunchStep(Lesson.Unknown);
        Tutorial.LaunchStep(Lesson.Dig);
        // The one call of the six that is accepted, so there are five warnings. Buy is then in
        // progress, which blocks both calls for Watch.
        Tutorial.LaunchStep(Lesson.Buy);
        Tutorial.LaunchStep(Lesson.Watch);
        Tutorial.FinishStep(Lesson.Watch);

        string[] reasons =
            ["have not started", "does not exist", "already been validated", "'Buy' in progress", "'Buy' in progress"];
        // Compares pairwise and in order, looking only for the telling words within each warning.
        Assert.Equal(reasons, stage.Warnings, (reason, warning) => warning.Contains(reason));
        Assert.True(Tutorial.m_Container.Active);
    });

    private static (UIElement Row, UIElement Dig, UIElement Buy) Build(Stage stage)
    {
        // The manager is looked up on each click rather than when the button is made.
        static ThemeButton Finishing(Lesson lesson, Color tone) =>
            new($"{lesson}", Place.Center(380, 150), tone, () => Tutorial.FinishStep(lesson)) { Text = $"{lesson}" };
        var (dig, buy) = (Finishing(Lesson.Dig, Tones.Orange), Finishing(Lesson.Buy, Tones.Green));
        var row = new UIElement("Row", Place.Center(900, 200).At(0, -200), new RowLayout { Spacing = 100 }).With(buy, dig);
        // Unknown is left out, so launching it gives the refusal for a step that does not exist.
        var events = new TutorialEvents { m_Events = ["Dig", "Buy", "Watch"] };
        var steps = new SceneObject("Steps")
        {
            Components =
            {
                new Step(dig, AnimationType.Click)
                {
                    m_TutorialEventsFile = events,
                    m_MaskActive = true,
                    m_MaskData = new(dig, 1.25f),
                    m_LockControls = true,
                },
                new Step(buy, AnimationType.DoubleClick)
                {
                    m_TutorialEventsFile = events,
                    m_StepIndex = 1,
                    m_KidnapElementActive = true,
                },
                new Step(row, AnimationType.Move) { m_TutorialEventsFile = events, m_StepIndex = 2, m_LockUI = true },
            },
        };
        // The steps and the overlay must be in the scene before the manager is initialized. A
        // frame then runs before the elements are returned, as tests read their screen positions
        // straight away.
        MotionScenes.Show(row, steps, TutorialOverlay.Build(steps));
        Tutorial.Initialize();
        stage.Step();
        return (row, dig, buy);
    }

    private sealed class Step : StepParameters
    {
        /// <summary>
        /// Each step gets a hand and an element to lift, but the lifting takes effect only where
        /// m_KidnapElementActive is set, as for Buy.
        /// </summary>
        public Step(UIElement target, AnimationType gesture) =>
            (m_HandActive, m_HandData, m_KidnapElementTransform) = (true, new(target, gesture), target);

        public bool IsDone { get; set; }

        public override bool ConditionToValidate() => IsDone;

        /// <summary>
        /// Places no condition of its own on launching, so refusals in these tests come from the
        /// manager's checks.
        /// </summary>
        public override bool ConditionToLaunch() => true;
    }
}
