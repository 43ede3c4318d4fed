namespace Engine;

/// <summary>A scene as a function that gives its top-level objects, in the order of their first frames.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Work that a background load does beforehand, one piece a frame. The scene must also build without it.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
