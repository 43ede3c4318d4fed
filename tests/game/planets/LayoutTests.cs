/*
 * Checks the planets' layouts, first as plain rectangles and then by walking. The first test
 * compares sites, fields, free-standing spots and the start with the islands and with each other.
 * The second loads every planet at each stage of building and asks whether the open spots can be
 * reached.
 */
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

public class LayoutTests
{
    public static TheoryData<int> EachPlanet => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(EachPlanet))]
    public void Nothing_overlaps_or_hangs_over_a_rim(int number) => Stage.Run(_ =>
    {
        var planet = Planets.All[number];
        (object Thing, Rect Area)[] things =
        [
            .. planet.Sites.Select(site => ((object)site, site.Lot)),
            .. planet.Fields.Select(field => ((object)field, field.Area)),
            .. planet.Spots.Where(spot => spot.Building is null)
                .Select(spot => ((object)spot, Rect.Around(planet.PadOf(spot), new(2 * PadModels.PlotRadius)))),
            ("the start", Rect.Around(Vector2.Zero, new(2))),
        ];
        foreach (var (thing, area) in things)
        {
            // An area must lie within a single island, inside its rim, with 0.05 of slack.
            Assert.True(
                planet.Islands.Any(island => Holds(island.Area.Grown(0.05f - Island.Rim), area)), $"{thing} is off the ground");
            Assert.All(things, other =>
                Assert.False(other.Thing != thing && Overlap(area, other.Area), $"{thing} overlaps {other.Thing}"));
            Assert.All(planet.Crossings, way => Assert.False(thing is Site && Overlap(area, way.Way), $"{thing} blocks {way}"));
        }
        // Each island overlaps itself, so exactly one match means that no other comes within about
        // 2 units.
        Assert.All(planet.Islands, a => Assert.Single(planet.Islands, b => Overlap(a.Area.Grown(1), b.Area.Grown(1))));
    });

    [Fact]
    public void Each_spot_can_be_walked_to_as_soon_as_it_appears() => Game.Play(player =>
    {
        for (int planet = 0; planet < Planets.All.Count; planet++)
        {
            for (int builds = 0; builds < 7; builds++)
            {
                Game.Store(planet, builds);
                // Progress is stored before the scene loads, so that the scene starts from it.
                Game.Set($"Mission2_A_{planet:0000}", builds >= 2);
                Scene.Load(SceneIndex.Game);
                player.Wait(0.4f);
                var open = Scene.FindAll<CraftingBehaviour>().FindAll(spot => spot.Ready);
                Assert.NotEmpty(open);
                Assert.All(open, spot => Assert.True(player.CanReach(spot.Owner.Position.XZ), $"{spot} after {builds} builds"));
            }
        }
    });

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// Areas that only touch, or overlap by less than 0.01, do not count: an edge at 5 against one
    /// at 5 gives 5.01 &lt; 5, which is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        Vector2.LessThanAll(a.Min + new Vector2(0.01f), b.Max) && Vector2.LessThanAll(b.Min + new Vector2(0.01f), a.Max);
}
