/*
 * Shows what the level-based game manager does by itself and what a game's own manager has to add.
 * Play builds a stage with services, a StateManager and a manager of the given type, then hands
 * the script the states entered and the level events reported. Bare overrides nothing beyond the
 * link to its screens, whereas Prescribed overrides the state and outcome methods in the order
 * that the second test verifies.
 */
using System.Text.RegularExpressions;
using Quarnel.Dravik.Analytics;
using Quarnel.GameTemplate;
using Quarnel.SaveSystem;

namespace PlanetPeel.Tests;

public class GameManagerBaseTests
{
    [Fact]
    public void The_bases_win_and_lose_only_report_the_level() => Play<Bare>((manager, states, events) =>
    {
        int won = 0;
        manager.onWin += () => won++;
        (manager.canPlay, manager.data.level) = (true, 3);
        manager.InMenu();
        manager.InGame();
        manager.InWin();
        manager.InLose();
        manager.InSettings();
        manager.Win();
        manager.Lose();

        // Without overrides the state methods change nothing; Win and Lose report the level but
        // leave level, flags and onWin untouched.
        Assert.Empty(states);
        Assert.Equal(["level_success 3", "level_fail 3"], events);
        Assert.Equal((3, true, false, 0), (manager.data.level, manager.canPlay, manager.hasWin, won));
    });

    [Fact]
    public void A_manager_in_the_template_order_moves_one_level_on_and_shows_WIN_once() => Play<Prescribed>(
        (manager, states, events) =>
        {
            int? levelHeard = null;
            // The level is read inside the handler, so the 1 expected below proves that it was
            // raised before onWin ran.
            manager.onWin += () => levelHeard = manager.data.level;
            manager.InGame();
            manager.Win();
            Assert.Equal([State.INGAME, State.WIN], states);
            Assert.Equal((1, true, false, 1), (manager.data.level, manager.hasWin, manager.canPlay, levelHeard));

            manager.InMenu();
            manager.InGame();
            manager.Lose();
            Assert.Equal([State.INGAME, State.WIN, State.MENU, State.INGAME, State.LOSE], states);
            // The win is reported as level 0 because the report precedes the increase; the next
            // start is already level 1.
            Assert.Equal(["level_start 0", "level_success 0", "level_start 1", "level_fail 1"], events);
            Assert.Equal((1, false), (manager.data.level, manager.hasWin));
        });

    /// <summary>Runs <paramref name="script"/> with a linked manager, the states it enters and its level events.</summary>
    private static void Play<T>(Action<T, List<State>, IEnumerable<string>> script) where T : Linked<T>, new() =>
        Stage.Run(stage =>
        {
            stage.StartServices();
            // Watching begins after the services have started, so their start-up calls are not
            // among the recorded ones.
            var calls = stage.WatchServices();
            List<State> states = [];
            stage.Add(new StateManager()).UpdateStateChange += states.Add;
            var manager = stage.Add(new T { gameType = new GameType(), data = new Record() });
            // The query is lazy: it runs when the script compares the events, and so includes the
            // calls made during the script.
            script(manager, states, calls.Select(LevelEvent).OfType<string>());
        });

    /// <summary>The event's name and level, as the analytics engine heard it.</summary>
    private static string? LevelEvent(string call) =>
        Regex.Match(call, @"^Engine\.CustomEvent\((level_\w+), \{index=(\d+)\}\)$") is { Success: true, Groups: var parts }
            ? $"{parts[1]} {parts[2]}"
            : null;

    public sealed class Record : LevelBasedData;

    public abstract class Linked<T> : LevelBasedGameManager<T, Record> where T : Component
    {
        /// <summary>
        /// Linking a loader that does nothing lets the states change without any screens.
        /// </summary>
        protected override void OnCreated() => LinkGameType(new NoScreens());
    }

    private sealed class Bare : Linked<Bare>;

    /// <summary>The order that a game's own manager gives its states, flags and level.</summary>
    private sealed class Prescribed : Linked<Prescribed>
    {
        public override void InMenu()
        {
            hasWin = false;
            ChangeState(State.MENU);
        }

        public override void InGame()
        {
            YentAnalytics.LogLevelStarted(data.level);
            ChangeState(State.INGAME);
        }

        public override void InWin() => ChangeState(State.WIN);

        public override void InLose() => ChangeState(State.LOSE);

        public override void InSettings() => ChangeState(State.SETTINGS);

        /// <summary>
        /// The order matters. The base reports the level, so it must run before the increase;
        /// hasWin is set before the WIN state is announced; onWin comes after the increase so that
        /// listeners see the new level; and canPlay falls last, so they still find it true.
        /// </summary>
        public override void Win()
        {
            base.Win();
            hasWin = true;
            InWin();
            data.level++;
            onWin?.Invoke();
            canPlay = false;
        }

        /// <summary>
        /// The level stays as it is, so the same one is played again after a loss.
        /// </summary>
        public override void Lose()
        {
            base.Lose();
            hasWin = false;
            InLose();
            canPlay = false;
        }
    }

    public sealed class NoScreens : IUILoader
    {
        public void Load(State state) { }
    }
}
