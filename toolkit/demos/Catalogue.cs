/*
 * Lists the demos by shelf, with the text and icon that present each one and the method that
 * builds its scene. The methods are named here and not called, so reading the catalogue builds no
 * scene. Demos joins the shelves into one flat list in the order written here, and both lists are
 * made once, when the class is first used.
 */
namespace Quarnel.Demos;

/// <summary>Every demo, in the order of the list. A line here is all that a new one needs.</summary>
public static class Catalogue
{
    /// <summary>
    /// A shelf takes a title, a tone and its demos; a demo takes a name, an icon, a hint and the
    /// method for its scene. A line break in a hint is written as \n. The order counts, because a
    /// demo's position in Demos follows from it: the first shelf fills 0 to 2, so Touches is 3 and
    /// Graffiti is 4. A line put in the middle moves the demos after it up by one, also those on
    /// later shelves.
    /// </summary>
    public static IReadOnlyList<Shelf> Shelves { get; } =
    [
        new("Sample game", Tones.Green,
        [
            new("Level game", Icons.Flag, "Collect coins, dodge mines and reach the finish", SampleScene.Mixed),
            new("Lane runner", Icons.Bridge, "The runner follows the road; a drag shifts it", SampleScene.Lanes),
            new("Steered runner", Icons.Rocket, "The runner goes straight on; a drag turns it", SampleScene.Steered),
        ]),
        new("Touch and sound", Tones.Blue,
        [
            new("Touches", Icons.Hand, "Tap, double-tap and swipe on the pad", InputScenes.Touches),
            new("Graffiti", Icons.Shirt, "Pick a colour and paint on the wall", InputScenes.Graffiti),
            new("Input recorder", Icons.Video, "Record some strokes, clicks and a drag of the star,\nthen play them back",
                InputScenes.Recorder),
            new("Haptics", Icons.Vibration, "Play a pattern, or shape one with the sliders", HapticsScene.Build),
            new("Sound events", Icons.Sound, "Use the buttons, or the keys that they name", AudioScenes.Board),
            new("Sound in space", Icons.Planet, "Play the loop and hear it circle the planet", AudioScenes.Orbit),
        ]),
        new("Interface", Tones.Violet,
        [
            new("Tutorial", Icons.Alert, "Start a step, see how it points, then finish it", TutorialScene.Build),
            new("Counting text", Icons.Diamond, "Type a number, choose a duration and press Go", WidgetScenes.Counting),
            new("Sprite burst", Icons.Coin, "Open a gift and watch the coins come in", WidgetScenes.Burst),
            new("Level bar", Icons.Shield, "Go up a few levels: the row moves on at each bonus", WidgetScenes.Levels),
            new("Tween shortcuts", Icons.Arrow, "Tap the cards away, recall them, turn the page", TweenScenes.Shortcuts),
            new("Tween presets", Icons.Rocket, "Wait: the card leaves, returns, shrinks and grows", TweenScenes.Presets),
            new("Tween curves", Icons.Star, "Tap a card to scale it along its curve", TweenScenes.Curves),
            new("Tween timelines", Icons.Clock, "Play a timeline: the welcome holds the buttons\nuntil it ends, the reward does not",
                DirectorScene.Build),
            new("Screens", Icons.Flag, "Go on to the last screen, then all the way back", ScreensScene.Build),
            new("Form", Icons.Tick, "Send the order, with mistakes and without", FormScene.Build),
        ]),
        new("Objects", Tones.Red,
        [
            new("Object pool", Icons.Converter, "Press Space or Take, quickly:\nthe pool grows when it runs dry",
                ObjectScenes.Objects),
            new("Particle pool", Icons.Supernova, "Press Space or Take:\neach firework goes back to the pool by itself",
                ObjectScenes.Particles),
            new("Spawner", Icons.Lottery, "Press Space or Spawn to drop a ball", ObjectScenes.Spawner),
            new("Bezier path", Icons.Roll, "Change the spacing: the beads stay evenly apart", ObjectScenes.Beads),
            new("Colour palettes", Icons.Planet, "Load a season: the ground, trees, sun, clouds\nand swatches take its colours",
                PaletteScene.Build),
        ]),
        new("Terrain and physics", Tones.Orange,
        [
            new("Marching squares", Icons.Shovel, "Drag over the ground to dig", TerrainScenes.Squares),
            new("Marching cubes", Icons.GoldShovel, "Left button digs, right button fills\nAlt and a drag turn, the wheel zooms",
                TerrainScenes.Cubes),
            new("Drawing", Icons.Bridge, "Draw a track to the basket", DrawingScene.Build),
            new("Jelly", Icons.Paw, "Press it, or let the cherries do it", JellyScene.Build),
        ]),
        new("Developer tools", Tones.Night,
        [
            new("Console and lines", Icons.Gear, "Log warnings and errors, clear or hide the console,\nand break",
                DeveloperScenes.Console),
            new("Snapshot", Icons.Video, "Snap what the viewfinder frames", RenderingScenes.Snapshot),
            new("Sprite sheets", Icons.Shirt, "Switch the walker to the other sheet", RenderingScenes.SpriteSheets),
        ]),
    ];

    /// <summary>
    /// This must stay below Shelves. Static initialisers run in the order of the text, so above it
    /// Shelves would still be null, SelectMany would throw, and the class could not be used at all.
    /// The list is a copy made at that moment, with the shelves laid end to end: 3 demos, then 6,
    /// then 10, so the Objects shelf starts at position 19.
    /// </summary>
    public static IReadOnlyList<Demo> Demos { get; } = [.. Shelves.SelectMany(shelf => shelf.Demos)];
}
