using Tressik.VRZ.Content;

namespace Tressik.VRZ;

/// <summary>The game as a host sees it.</summary>
public static class PlanetPeelGame
{
    public static AppDefinition Definition() => new("Planet Peel")
    {
        // In the order of SceneIndex.
        Scenes = [StartUpScene.Definition, IntroScene.Definition, GameScene.Definition, TravelScene.Definition],
        Layers = new Dictionary<string, int> { ["Ground"] = Layers.Ground, ["DigField"] = Layers.DigField },
        SetUp = () => Scene.Spawn(Overlays.SavingNotice()),
    };
}
