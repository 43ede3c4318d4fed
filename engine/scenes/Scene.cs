namespace Engine;

/// <summary>The running scene: what is in it, and the way to the next one.</summary>
public static class Scene
{
    internal static readonly List<SceneObject> roots = [];
    private static readonly HashSet<SceneObject> kept = [];
    private static SceneLoad? pending;

    /// <summary>A new scene's objects have been created and enabled; their first frames are still to come.</summary>
    public static event Action? Loaded;

    /// <summary>The build index: the scene's place in <see cref="AppDefinition.Scenes"/>.</summary>
    public static int Index { get; private set; } = -1;

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Puts a new object at the top of the scene, which wakes its components.</summary>
    public static T Spawn<T>(T root) where T : SceneObject
    {
        root.SetParent(null);
        root.SetSceneRoot(true);
        Lifecycle.Refresh(root);
        return root;
    }

    /// <summary>Lets the top-level object that holds <paramref name="member"/> survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject member) => kept.Add(member.Root);

    /// <summary>Replaces the scene before the next frame.</summary>
    public static void Load(int index) => pending = new SceneLoad(Checked(index), []);

    /// <summary>Prepares a scene over the coming frames while this one runs on. A later load replaces it.</summary>
    public static SceneLoad LoadInBackground(int index) =>
        pending = new SceneLoad(Checked(index), App.Definition.Scenes[index].Preparations);

    /// <summary>The top-level objects and all under them, depth first.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        roots.Where(root => root.IsSearched(includeInactive)).ToList().SelectMany(root => root.Tree(includeInactive));

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            if (root.IsSearched(includeInactive) && root.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(member => member.components).Where(component => component.IsAlive).OfType<T>()];

    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(member => member.Name == name);

    public static SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(member => member.Tag == tag);

    /// <summary>Takes the pending load a frame further, and tells whether its scene took over.</summary>
    internal static bool AdvanceLoad()
    {
        if (pending is not { } load || !load.Advance())
            return false;
        pending = null;
        kept.RemoveWhere(root => !root.IsAlive);
        Lifecycle.TearDown([.. roots.Except(kept)]);
        Index = load.Index;
        Log.Guard(Populate, $"scene {App.Definition.Scenes[Index].Name}");
        return true;
    }

    internal static void End() => Lifecycle.TearDown([.. roots]);

    private static void Populate()
    {
        SceneObject[] arrivals = [.. App.Definition.Scenes[Index].Build()];
        foreach (var root in arrivals)
            root.SetSceneRoot(true);
        Lifecycle.Refresh(arrivals);
        Loaded?.Invoke();
    }

    private static int Checked(int index) => index >= 0 && index < App.Definition.Scenes.Count
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), index, "The program has no scene of that index.");
}
