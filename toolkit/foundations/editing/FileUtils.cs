namespace Quarnel.EditorTools;

/// <summary>What editing tools need to know of the project's folders.</summary>
public static class FileUtils
{
    /// <summary>The name of the folder that holds the Assets folder.</summary>
    public static string GetProjectName() =>
        App.Options.ResourceFolder.Split('/', '\\').Reverse().SkipWhile(folder => folder != "Assets").ElementAt(1);
}
