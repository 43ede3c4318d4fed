/*
 * Builds a flight that runs by itself: the saved level picks the planet, tweens bring globe and
 * rocket together, and a timed component then loads the game. The level is read as the scene is
 * built, so it must be stored before that.
 */
namespace Tressik.VRZ.Content;

/// <summary>The short flight to the planet that was chosen on the map.</summary>
public static class TravelScene
{
    /// <summary>
    /// The rocket's moves add up to 1.1 + 0.9 + 1.5 = 3.5 seconds and its shrinking ends at 2.1 +
    /// 1.4 = 3.5, just inside this time. Lengthen them and the game loads before they end.
    /// </summary>
    private const float Seconds = 3.6f;

    public static SceneDefinition Definition { get; } = new("Travel", Build);

    private static IEnumerable<SceneObject> Build()
    {
        int destination = Data.Load().level;
        // Looks repeat but the number shown does not: with five looks, level 7 takes the look at
        // index 2 and reads PLANET 8.
        var look = Planets.All[destination % Planets.All.Count].Look;

        var globe = new SceneObject("Destination").At(0, 19, 14).Scaled(3)
            .Holding(SpaceModels.Globe(look).Turned(x: -25).Spinning(y: 18));
        globe.TweenPosition(new(0, 6.2f, 12), Seconds).Eased(Ease.OutSine);
        globe.TweenScale(new Vector3(5.2f), Seconds).Eased(Ease.Linear);

        var rocket = new SceneObject("Flight").At(0, -13, 0).Scaled(0.95f)
            .Holding(RocketModel.Flying().Rocking(1.7f, y: 25, z: 3));
        new TweenSequence(rocket)
            .Then(rocket.TweenPosition(new(0, -5.5f, 0), 1.1f))
            .ThenWait(0.9f)
            .Then(rocket.TweenPosition(new(0, 3.2f, 5), 1.5f).Eased(Ease.InQuad));
        rocket.TweenScale(new Vector3(0.2f), 1.4f).Eased(Ease.InQuad).Delayed(2.1f);

        var fade = new Image { Color = Color.Black };
        var canvas = new UIElement("Interface", Place.Fill(), new Canvas())
        {
            Children =
            {
                new UIElement(
                    "Number", Place.Top(900, 70).At(0, -70), Style.Heading($"PLANET {Amounts.Plain(destination + 1)}", 56)),
                new UIElement("Name", Place.Top(900, 150).At(0, -130), Style.Heading(look.Name, 128)),
                new UIElement("Fade", Place.Fill(), fade),
            },
        };
        canvas.Add(
            new WaitBeforeLoadScene { m_SceneToLoad = SceneIndex.Game, m_DelayInSeconds = Seconds, m_TransitionImage = fade });
        canvas.Add<LaunchSpaceSound>();
        return [GameSounds.Manager(), SpaceSet.Build().Holding(globe, rocket), canvas];
    }
}
