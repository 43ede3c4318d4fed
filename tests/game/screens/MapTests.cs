/*
 * Plays the map screen: how it marks the planets, what a tap on one changes, and where its list
 * stands when it opens. The record is set through StartOn or the trip button, and the tests then
 * read the PlanetUI components and the GameManager's data.
 */
using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class MapTests
{
    [Fact]
    public void The_map_offers_the_planets_reached_and_flies_to_the_one_chosen() => Game.Play(player =>
    {
        Assert.False(player.Sees("Map"));
        player.StartOn(planet: 2, furthest: 3);
        player.Choose("Map");
        player.Wait(1);

        var planets = Scene.FindAll<PlanetUI>();
        static string StateOf(PlanetUI planet)
        {
            SceneObject[] parts = [planet.m_SelectionCircle, planet.m_Button, planet.m_Arrow, planet.m_Locked];
            return string.Join("+", parts.Where(part => part.Active).Select(part => part.Name));
        }
        // With planet 2 current and 3 the furthest, entries 0 and 1 can be flown to, 2 is marked
        // as the present one, 3 has the arrow as well, and 4 is locked.
        Assert.Equal(["Travel", "Travel", "Here", "Travel+New", "Locked"], planets.Select(StateOf));
        Assert.Equal(5, planets.DistinctBy(planet => planet.m_TopColor.Color).Count());

        player.Stage.Tap((UIElement)planets[1].m_Button);
        player.Stage.WaitUntil(() => Scene.Index == SceneIndex.Travel);
        player.AwaitControl();
        // Flying back changes the current planet but keeps the furthest at 3. Planets count from
        // zero, so planet 1 reads as 2 in the HUD.
        Assert.Equal((1, 3), (GameManager.Instance.m_PlanetID, GameManager.Instance.data.maxPlanetReached));
        Assert.Equal("星球 2", player.Read("HUD/Planet"));
    });

    [Fact]
    public void The_trip_button_opens_one_planet_at_most_and_the_short_trip_starts_the_scene_again() => Game.Play(player =>
    {
        var before = InterfaceManager.Instance;
        before.ButtonSpaceTrip();
        // The second press must add nothing: the furthest planet ends at 1, not 2.
        before.ButtonSpaceTrip();
        player.Wait(0.5f);
        Assert.True(player.Sees("Map screen"));

        player.Stage.Add(new SpaceTripUI()).Upgrade();
        player.Wait(0.5f);
        Assert.False(before.IsAlive);
        Assert.Equal((SceneIndex.Game, 1), (Scene.Index, GameManager.Instance.data.maxPlanetReached));
    });

    [Fact]
    public void However_long_the_map_it_opens_on_this_planet_and_the_next() => Game.Play(player =>
    {
        // Skip(current).Take(2) picks this planet and the next, so (4, 40) checks entries 4 and 5.
        foreach (var (current, furthest) in new[] { (4, 5), (9, 10), (4, 40), (39, 40), (154, 300) })
        {
            player.StartOn(current, furthest);
            player.Choose("Map");
            player.Wait(1);
            foreach (var planet in Scene.FindAll<PlanetUI>().Skip(current).Take(2))
                Assert.InRange(planet.Owner.Position.Y, 120, Screen.Height - 280);
        }
    });
}
