using Quarnel.Controls;

namespace Quarnel.Demos;

/// <summary>The demo program as a host sees it: the list, then a scene for each demo.</summary>
public static class DemoProgram
{
    public const int ListScene = 0;

    /// <summary>The scenes' names, a shelf to a line.</summary>
    public static string Contents => string.Join('\n', Catalogue.Shelves.Select(shelf =>
        $"  {shelf.Title}: {string.Join(", ", shelf.Demos.Select(demo => demo.Name))}"));

    // The name is also that of the save folder, which keeps the sample game's record apart from the real game's.
    public static AppDefinition Definition() => new("Quarnel Demos")
    {
        Scenes = [new("list", DemoList.Build), .. Catalogue.Demos.Select(Staged)],
    };

    /// <summary>The build index of the demo of that name or title, or null.</summary>
    public static int? SceneOf(string name) =>
        Catalogue.Demos.Index().Where(entry => entry.Item.Name == Demo.NameOf(name))
            .Select(entry => (int?)entry.Index + 1).FirstOrDefault();

    public static void ShowList()
    {
        Time.Scale = 1;
        Scene.Load(ListScene);
    }

    private static SceneDefinition Staged(Demo demo) => new(demo.Name, () =>
    {
        // The hub outlives scenes, and no demo should hear through the receivers of the one before.
        ControlManager.Instance.Initialize();
        return [.. demo.Build(), new DemoHeader(demo)];
    });
}
