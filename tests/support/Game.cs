using Quarnel.SaveSystem;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>Launches the real game for a test.</summary>
public static class Game
{
    /// <summary>A fresh install, from the moment that the player first has control.</summary>
    public static void Play(Action<Player> script) => Play(() => { }, script);

    /// <param name="stored">Puts what an earlier run would have left into the preferences.</param>
    public static void Play(Action stored, Action<Player> script)
    {
        using var device = new Device();
        device.Play(stored, script);
    }

    extension(Device device)
    {
        public void Play(Action<Player> script) => device.Play(() => { }, script);

        /// <summary>Launches straight into the game scene, and waits for the opening flight to end.</summary>
        public void Play(Action stored, Action<Player> script) => device.Launch(
            () =>
            {
                var game = PlanetPeelGame.Definition();
                return game with { SetUp = game.SetUp + stored };
            },
            stage =>
            {
                var player = new Player(stage);
                player.AwaitControl();
                script(player);
            },
            SceneIndex.Game);
    }

    /// <summary>Waits out the splash and skips the intro, for a game that was launched from its first scene.</summary>
    public static Player Enter(Stage stage)
    {
        var player = new Player(stage);
        stage.WaitUntil(() => Scene.Index != SceneIndex.StartUp);
        if (Scene.Index == SceneIndex.Intro)
            player.Tap("Skip");
        player.AwaitControl();
        return player;
    }

    /// <summary>
    /// Stores a game that has come this far: its planet, its wallet in that planet's units, and how many builds it has made.
    /// </summary>
    public static void Store(int planet = 0, int builds = 0, double diamonds = 0, double rolls = 0)
    {
        new Data { level = planet, maxPlanetReached = planet }.Store();
        Set("DiamondRessources", diamonds * Math.Pow(10, planet));
        Set("SpineRessources", rolls * Math.Pow(10, planet));

        var planets = Tressik.VRZ.Content.Planets.All;
        foreach (var (i, spot) in planets[planet % planets.Count].Missions.Take(builds).Index())
        {
            Set($"Mission{i + 1}_{planet:0000}", true);
            Set($"Is build : Craft_W_{spot.Id}Planet_{planet:0000}", true);
            if (spot.Building == Tressik.VRZ.Content.Building.Cage)
                Set($"CageOpen_{planet}", true);
        }
        if (builds > 2)
            Set($"Mission2_A_{planet:0000}", true);
        Set("HasPay", builds > 2 || planet > 0);
    }

    public static void Set(string field, object value) => Preferences.Set(field.Binarise(), value.Binarise());

    public static T Stored<T>(string field, T missing) => new PrefsField<T>(field, missing).GetValue();
}
