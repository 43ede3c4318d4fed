using Quarnel.GameTemplate;
using Quarnel.GameTemplate.Snippets;
using Quarnel.Vibration;

namespace Quarnel.Demos;

/// <summary>The sample level game, with runner courses for its levels. All three scenes share one record.</summary>
public static class SampleScene
{
    public const int CoinsPerWin = 100;

    // Five to a list, so that the bonus falls on the level bar's gift.
    public static IEnumerable<SceneObject> Mixed() =>
        Build(Course.Lanes, Course.Steering, Course.Slalom, Course.Serpent, Course.Bonus);

    public static IEnumerable<SceneObject> Lanes() =>
        Build(Course.Lanes, Course.Slalom, Course.Lanes, Course.Slalom, Course.Bonus);

    public static IEnumerable<SceneObject> Steered() =>
        Build(Course.Steering, Course.Serpent, Course.Steering, Course.Serpent, Course.Bonus);

    private static IEnumerable<SceneObject> Build(params Course[] courses)
    {
        var screens = new SampleScreens();
        var world = new SceneObject("World");
        var game =
            new GameManager { gameType = new() { m_name = "Runner" }, m_StartingState = State.MENU, m_CoinPerWin = CoinsPerWin };
        var managers = new SceneObject("Managers")
        {
            Components =
            {
                new StateManager(),
                game,
                new Library { m_Levels = [.. courses.Select(course => new Template(() => Level(course)))] },
                new LevelManager { m_Parent = world },
                new VibrationManager(),
                new SampleFeedback(game, screens.Counter),
            },
        };

        // The privacy panel asks it for the project's type; no service is started.
        var services = new SceneObject("Services");
        services.Add(new Dravik.Dravik { m_AutoInitialize = false, m_EnableInternetChecks = false });

        // The interface must be listening before the game manager enters the first state.
        return [DemoSounds.Manager(), screens.Root, managers, world, services];

        SceneObject Level(Course course)
        {
            screens.Introduce(course, game.data.level);
            return CourseBuilder.Build(course);
        }
    }
}
