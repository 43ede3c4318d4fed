namespace Quarnel.Demos;

/// <summary>One scene of the demo program.</summary>
/// <param name="Hint">What to try, in at most two lines.</param>
/// <param name="Build">The scene's objects. The header is laid over the top <see cref="DemoHeader.Depth"/> pixels.</param>
public sealed record Demo(string Title, Sprite Icon, string Hint, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>What opens it from the command line: "Object pool" is "object-pool".</summary>
    public string Name => NameOf(Title);

    public static string NameOf(string title) => title.ToLowerInvariant().Replace(' ', '-');
}
