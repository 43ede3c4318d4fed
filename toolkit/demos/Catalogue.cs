namespace Quarnel.Demos;

/// <summary>Every demo, in the order of the list. A line here is all that a new one needs.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Shelf> Shelves { get; } =
    [
        new("Terrain and physics", Tones.Orange,
        [
            new("Marching squares", Icons.Shovel, "Drag over the ground to dig", TerrainScenes.Squares),
            new("Marching cubes", Icons.GoldShovel, "Left button digs, right button fills\nAlt and a drag turn, the wheel zooms",
                TerrainScenes.Cubes),
            new("Drawing", Icons.Bridge, "Draw a track to the basket", DrawingScene.Build),
            new("Jelly", Icons.Paw, "Press it, or let the cherries do it", JellyScene.Build),
        ]),
    ];

    public static IReadOnlyList<Demo> Demos { get; } = [.. Shelves.SelectMany(shelf => shelf.Demos)];
}
