namespace Engine;

/// <summary>What a program is made of. A host runs one, in a window or without.</summary>
public sealed record AppDefinition(string Name)
{
    public string Version { get; init; } = "1.0";

    /// <summary>The scenes by build index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public IReadOnlyDictionary<string, int> Layers { get; init; } = new Dictionary<string, int>();

    /// <summary>Runs once before the first scene is built: the place to register resources.</summary>
    public Action? SetUp { get; init; }
}
