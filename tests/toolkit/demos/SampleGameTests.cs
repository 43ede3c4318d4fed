/*
 * Plays the sample runner game from menu to win or loss and checks levels, coins, settings and
 * ads. Most tests go through Play, which opens a scene and gives it 0.3 s; the gesture test calls
 * Stage.Run itself because it takes its own first steps. Continue leaves an end screen for the
 * next menu, and FollowTheCoins steers through a whole level. Loading a level replaces its runner,
 * so a runner kept in a variable belongs to the level it was fetched in.
 */
using Engine.UI;
using Quarnel.Demos;
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Common;
using Quarnel.GameTemplate;
using Quarnel.GameTemplate.Snippets;
using Quarnel.GameTemplate.UIWidget;
using Quarnel.RunnerTemplate;
using Quarnel.SaveSystem;

namespace PlanetPeel.Tests;

public class SampleGameTests
{
    private static readonly Vector2 Thumb = new(540, 500);

    private static GameManager Manager => GameManager.Instance;
    /// <summary>
    /// Searches the scene at each use, so it gives the runner of the current level after a change
    /// of level.
    /// </summary>
    private static RunnerBehaviour Runner => Scene.Find<RunnerBehaviour>()!;

    [Fact]
    public void Every_course_is_won_by_following_its_coins_and_pays_once() => Play(stage =>
    {
        List<ControlType> controls = [];
        for (int level = 0; level < 5; level++)
        {
            Assert.Equal($"LEVEL {level + 1}", Scene.Find<LevelText>()!.Owner.Get<Label>().Text);
            stage.Photograph($"sample-{level}-menu.png");
            controls.Add(Runner.ControlType);
            // Both are taken before the run: the wallet grows by the win, and collected coins are
            // no longer alive to be found.
            var (before, coins) = (Manager.data.coins, Scene.FindAll<CoinBehaviour>());

            FollowTheCoins(stage, $"sample-{level}-run.png");
            Assert.Equal(State.WIN, Manager.GetState());
            stage.Wait(0.8f);
            stage.Photograph($"sample-{level}-win.png");
            stage.Wait(1);
            stage.ExpectLabelsToFit();
            // The steering may miss up to two coins; the sum below counts those actually
            // collected.
            Assert.InRange(coins.Count(coin => coin.IsAlive), 0, 2);
            // With 100 in the wallet, 20 collected coins worth 1 and a win worth 50, 170 would be
            // due. Paying the win twice would show here.
            int due = before + coins.Where(coin => !coin.IsAlive).Sum(coin => coin.m_CoinValue) + SampleScene.CoinsPerWin;
            Assert.Equal((level + 1, due), (Manager.data.level, Manager.data.coins));
            Assert.Equal($"{due}", Scene.FindNamed("Wallet")!.FindInChildren<Label>()!.Text);
            Continue(stage, "Next");
        }
        Assert.Equal(Enum.GetValues<ControlType>(), controls.Distinct().Order());
        // After five wins the runner is that of the sixth level, which must have the control type
        // of the first again.
        Assert.Equal(controls[0], Runner.ControlType);
    });

    [Theory]
    [InlineData("lane-runner", 500)]
    [InlineData("steered-runner", -300)]
    public void A_mine_or_a_fall_loses_and_the_same_level_is_tried_again(string scene, float drag) => Play(
        stage =>
        {
            var first = Runner;
            stage.Swipe(Thumb, Thumb + new Vector2(drag, 0));
            // Bounds the pawn's sideways shift even after the long drag: it may reach the upper
            // clamp but not go past it, and a drag to the left must not take it below 0.
            Assert.InRange(first.RunnerPawn.LocalPosition.X, 0, first.TranslationClampedValue.Y);
            stage.WaitUntil(() => Manager.GetState() != State.INGAME);
            Assert.Equal(State.LOSE, Manager.GetState());
            stage.Wait(1);
            stage.Photograph($"{scene}-lost.png");
            stage.ExpectLabelsToFit();

            Continue(stage, "Retry");
            // The level number is unchanged, the old runner is gone and a new one stands at the
            // start.
            Assert.Equal((0, false, Vector3.Zero), (Manager.data.level, first.IsAlive, Runner.Owner.Position));
            stage.Tap(Thumb);
            Assert.Equal((true, false), (Runner.IsPlaying, first.IsPlaying));
        },
        scene);

    [Theory]
    [InlineData(GestureToStart.TAP, State.INGAME, State.INGAME)]
    [InlineData(GestureToStart.MOVE, State.MENU, State.INGAME)]
    [InlineData(GestureToStart.RELEASE, State.MENU, State.MENU)]
    public void A_level_starts_at_the_chosen_gesture_and_not_at_a_tap_on_a_button(
        GestureToStart gesture, State pressed, State moved) => Stage.Run(
        DemoProgram.Definition,
        stage =>
        {
            // Set before the level is lost and retried, so that the menu reached through the Retry
            // button is the one that uses the chosen gesture.
            InterfaceManager.Instance.m_GestureToStart = gesture;
            stage.Wait(0.3f);
            Manager.Lose();
            stage.Wait(1);
            Continue(stage, "Retry");

            // One touch is taken through its three phases. TAP starts at the press, MOVE at the
            // drag, and RELEASE is still in the menu after both and starts when the finger lifts.
            stage.Press(Thumb);
            Assert.Equal(pressed, Manager.GetState());
            stage.DragTo(Thumb + new Vector2(60, 0));
            Assert.Equal(moved, Manager.GetState());
            stage.Release();
            Assert.True(Runner.IsPlaying);
        },
        DemoProgram.SceneOf("level-game")!.Value);

    [Fact]
    public void The_end_of_the_track_wins_and_a_finish_line_there_does_not_win_again() => Play(stage =>
    {
        var finish = Scene.Find<FinishLineBehaviour>()!.Owner;
        // Without mines the untouched run can't be lost to one, and with the finish line off the
        // end of the track is what must win.
        Scene.FindAll<Mine>().ForEach(mine => mine.Owner.Destroy());
        finish.Active = false;
        stage.Tap(Thumb);
        stage.WaitUntil(() => Manager.GetState() == State.WIN);
        int coins = Manager.data.coins;

        // Moves the line so that its collider, not its origin, lies on the runner. The `with`
        // applies to the centre before the subtraction, so the height is left alone.
        finish.Position = Runner.Owner.Position - finish.Get<BoxCollider>().Center with { Y = 0 };
        finish.Active = true;
        stage.Wait(0.2f);
        // The confetti proves that the line was really touched; only then do the unchanged level
        // and coins mean anything.
        Assert.True(finish.Get<FinishLineBehaviour>().FX_Confettis.Active);
        Assert.Equal((1, coins), (Manager.data.level, Manager.data.coins));
    });

    [Fact]
    public void A_level_replaced_before_it_started_no_longer_listens() => Play(stage =>
    {
        int listeners = StateManager.Instance.UpdateStateChange!.GetInvocationList().Length;
        GameManager.SetCurrentLevel(7);
        // Follows without a frame in between, so the first of the two levels is replaced before it
        // could start. The number of listeners must end where it began.
        GameManager.SetCurrentLevel(7);
        stage.Step(2);
        Assert.Equal(ControlType.ROTATION_CONTROL, Assert.Single(Scene.FindAll<RunnerBehaviour>()).ControlType);
        Assert.Equal(listeners, StateManager.Instance.UpdateStateChange.GetInvocationList().Length);
    });

    [Fact]
    public void Settings_lie_over_the_menu_keep_its_level_and_are_stored_on_leaving() => Play(stage =>
    {
        var runner = Runner;
        stage.Tap("Options");
        stage.Wait(1);
        stage.Tap("Settings/Sound");
        stage.Photograph("sample-settings.png");
        stage.Tap("Privacy");
        stage.Wait(1.2f);
        stage.Photograph("sample-privacy.png");
        stage.Tap(Scene.Find<Quarnel.Dravik.GDPR.GDPRPrivacy>()!.m_BackButton);
        stage.Wait(1);
        stage.Tap("Settings/Close");
        stage.Wait(0.6f);
        // Finding the same runner object shows that the level was not rebuilt behind the settings.
        Assert.Equal((State.MENU, runner), (Manager.GetState(), Runner));
        // Nothing may be left over the middle of the screen to catch the touch that starts the
        // level.
        Assert.Null(EventSystem.Raycast(Screen.Size / 2));

        stage.Tap("Header/Back");
        stage.Step();
        var stored = Save.Load<Data>();
        Assert.Equal((false, true), (stored.sounds, stored.vibrations));
        Assert.True(stage.Device.DiskComesToHold("<sounds>false</sounds>"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_holds_the_next_level_back_until_it_is_closed_or_refused(bool refused) => Play(stage =>
    {
        DravikProfile.Instance.AdsRemoved = false;
        Quarnel.Dravik.Dravik.Instance.Initialize();
        stage.WaitUntil(() => AdManager.IsAdReady(AdType.Interstitial));
        // With a limit of one, an interstitial is due at the next chance, which makes the wait at
        // level 4 predictable.
        AdManager.Instance.SetMaxTriesBetweenInterstitials(1);

        // Up to the third level there is no ad to wait for.
        foreach (int level in new[] { 3, 4 })
        {
            GameManager.SetCurrentLevel(level);
            Manager.Lose();
            stage.Wait(1);
            Continue(stage, "Retry");
            stage.Tap(Thumb);
            Assert.Equal(level == 3 ? State.INGAME : State.MENU, Manager.GetState());
        }

        // Raising the limit after Retry makes the ad refuse to show. The level must then be
        // released just as if an ad had been closed.
        if (refused)
            AdManager.Instance.SetMaxTriesBetweenInterstitials(100);
        stage.Wait(1);
        if (!refused)
            stage.Tap("CloseButton");
        stage.Wait(0.2f);
        stage.Tap(Thumb);
        Assert.True(Runner.IsPlaying);
    });

    private static void Play(Action<Stage> script, string scene = "level-game") => Stage.Run(
        DemoProgram.Definition,
        stage =>
        {
            stage.Wait(0.3f);
            script(stage);
        },
        DemoProgram.SceneOf(scene)!.Value);

    private static void Continue(Stage stage, string button)
    {
        stage.Tap(button);
        stage.Wait(0.3f);
        // The tap on the button must not also count as the gesture that starts the level.
        Assert.Equal(State.MENU, Manager.GetState());
    }

    /// <summary>Starts the level and drags towards the next coin, or the finish, until the level is over.</summary>
    private static void FollowTheCoins(Stage stage, string picture)
    {
        var (runner, finger) = (Runner, Thumb);
        // The finish stands last, so it becomes the goal when no living coin is ahead any more.
        SceneObject[] goals = [.. Scene.FindAll<CoinBehaviour>().Select(coin => coin.Owner), Scene.FindNamed("Finish")!];
        var middle = runner.Path.CalculateEvenlySpacedPoints(1);
        stage.Press(finger);
        // The limit of 1800 frames ends a run that gets stuck; the caller's check for a win then
        // fails.
        for (int frame = 0; frame < 1800 && Manager.GetState() == State.INGAME; frame++)
        {
            var goal = goals.FirstOrDefault(goal => goal.IsAlive && goal.Position.Z > runner.Owner.Position.Z + 0.6f);
            // A goal 0.5 off moves the finger 20 pixels in a frame; one that is 1 off would ask
            // for 40 and gets 25.
            finger.X += goal is null ? 0 : Math.Clamp(40 * OffCourse(goal), -25, 25);
            stage.DragTo(finger);
            if (frame == 230)
                stage.Photograph(picture);
        }
        stage.Release();

        // Gives the error to steer away, positive to the right. Under rotation control it is three
        // times the angle to the goal. Otherwise it is the goal's distance from the middle of the
        // track less the pawn's: seen from a goal 2 to the right, the middle lies at -2, so the
        // lane is 2, and a pawn at 1.5 is 0.5 off.
        float OffCourse(SceneObject goal)
        {
            var ahead = runner.Owner.ToLocalPoint(goal.Position);
            float lane = -goal.ToLocalPoint(middle.MinBy(point => Vector3.Distance(point, goal.Position))).X;
            return runner.ControlType == ControlType.ROTATION_CONTROL
                ? 3 * MathF.Atan2(ahead.X, ahead.Z)
                : lane - runner.RunnerPawn.LocalPosition.X;
        }
    }
}
