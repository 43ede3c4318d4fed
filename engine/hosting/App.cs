using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Engine;

/// <summary>The running program, as its components see it.</summary>
public static class App
{
    private static readonly ConcurrentQueue<Action> posted = [];

    public static AppDefinition Definition { get; internal set; } = new("Untitled");
    public static HostOptions Options { get; internal set; } = new();
    public static bool IsPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Stopped at a break: the host steps nothing until the player goes on.</summary>
    public static bool IsHalted { get; internal set; }

    public static string DataFolder => Options.DataFolderOf(Definition);

    /// <summary>The loaded assemblies that are built on this engine, for code that finds types by reflection.</summary>
    public static IEnumerable<Assembly> Assemblies
    {
        get
        {
            var engine = typeof(App).Assembly;
            return AssemblyLoadContext.GetLoadContext(engine)!.Assemblies
                .Where(assembly => assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name));
        }
    }

    /// <summary>Asks the host to end the program after this frame. Any thread may call it.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// In a debug build, stops the game after this frame, as a paused editor does, until the player goes on with
    /// <see cref="Host.GoOnKey"/>. A release build plays on.
    /// </summary>
    public static void Break() => IsHalted |= Options.IsDebugBuild;

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action, null);
    }
}
