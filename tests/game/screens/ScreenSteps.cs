using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>Short cuts to the moment when a screen opens, and ways to read it. From there on the tests use touches.</summary>
public static class ScreenSteps
{
    extension(Player player)
    {
        /// <summary>Stores the record with that planet as the current one, and loads the game scene again.</summary>
        public void StartOn(int planet, int? furthest = null)
        {
            var record = GameManager.Instance.data;
            (record.level, record.maxPlanetReached) = (planet, furthest ?? planet);
            record.Store();
            Scene.Load(SceneIndex.Game);
            player.Stage.Step();
            player.AwaitControl();
            player.Stage.Step();
        }

        /// <summary>Pays for the mission's build out of thin air.</summary>
        public void RaiseObjective()
        {
            var spot = Scene.FindAll<CraftingBehaviour>().First(spot => spot.Ready && !spot.ShouldAppearAlone);
            spot.Given = spot.Required;
            player.Stage.Step(3);
        }

        public T Open<T>() where T : Component, IInteractable
        {
            var station = Scene.Find<T>()!;
            station.Interact();
            player.Wait(0.5f);
            return station;
        }

        /// <summary>Taps, whether the button is usable or not, and gives the screen time to arrive or leave.</summary>
        public void Choose(string name)
        {
            player.Stage.Step();
            player.Stage.Tap(name);
            player.Wait(0.7f);
        }

        /// <summary>What the visible label says whose path ends like this.</summary>
        public string Read(string path) => Scene.FindAll<Label>().Single(label => label.Owner.Path.EndsWith(path)).Text;

        public bool Sees(string name) => Scene.FindNamed(name) is not null;
    }
}
