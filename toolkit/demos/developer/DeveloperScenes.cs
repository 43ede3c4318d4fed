namespace Quarnel.Demos;

/// <summary>The scenes about what a debug build offers its developer.</summary>
public static class DeveloperScenes
{
    /// <summary>Lines through a block, with and without the depth test, and the buttons of the log and the console.</summary>
    public static IEnumerable<SceneObject> Console()
    {
        int logged = 0;
        var spin = new SceneObject("Lines") { Components = { new Ticker(() => DrawLines(Time.Now)) } };
        return
        [
            Props.Eye(new Camera { FieldOfView = 50 }, pitch: 25, distance: 15, height: 2.5f),
            Props.Slab(Tones.Blue, new(0, 1.2f, 0), new(3.2f, 2.4f, 3.2f), new BoxCollider()),
            Props.Slab(Tones.Paper, new(0, -0.25f, 0), new(8, 0.5f, 8), new BoxCollider()),
            spin,
            Props.Overlay(Sheet.Of(
                Sheet.Row(
                    Sheet.Button("Warning", Tones.Gold, () => Debug.LogWarning($"Warning {++logged}: the block looks lonely")),
                    Sheet.Button("Error", Tones.Red, () => Debug.LogError($"Error {++logged}: the block is not a sphere")),
                    Sheet.Button("Clear", Tones.Blue, Debug.ClearDeveloperConsole)),
                Sheet.Row(
                    Sheet.Button("Console", Tones.Violet, () => Debug.developerConsoleVisible ^= true),
                    Sheet.Button("Break", Tones.Orange, Debug.Break)))),
        ];
    }

    // Two lines cross the block: the red one stops at its faces, the green one shows through them.
    private static void DrawLines(float seconds)
    {
        var turn = Quaternion.Euler(0, seconds * 40, 0);
        var (from, to) = (new Vector3(-4, 1.2f, 0), new Vector3(4, 1.2f, 0));
        Debug.DrawLine(turn * (from + Vector3.Up * 0.5f), turn * (to + Vector3.Up * 0.5f), Tones.Red);
        Debug.DrawLine(turn * (from - Vector3.Up * 0.5f), turn * (to - Vector3.Up * 0.5f), Tones.Green, depthTest: false);
        Debug.DrawRay(Vector3.Up * 2.4f, turn * Vector3.Forward * 2, Tones.Gold, depthTest: false);
    }
}
