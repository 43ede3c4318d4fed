namespace Engine;

/// <summary>
/// The errors and warnings that a debug build has logged, for the overlay that lists them. An error shows the list, as
/// a development build does; a release build keeps nothing. Any thread may log.
/// </summary>
public static class DeveloperConsole
{
    /// <summary>The newest entries that are kept; older ones make way.</summary>
    public const int Capacity = 14;

    private static readonly Lock gate = new();
    private static readonly Queue<(LogLevel Level, string Message)> entries = [];
    private static bool visible;

    /// <summary>Always false in a release build, which has no console to show.</summary>
    public static bool IsVisible
    {
        get
        {
            lock (gate)
                return visible;
        }
        set
        {
            lock (gate)
                (visible, Version) = (value && App.Options.IsDebugBuild, Version + 1);
        }
    }

    /// <summary>Changes with every entry and every change of visibility, so that the overlay redraws only then.</summary>
    public static int Version { get; private set; }

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<(LogLevel Level, string Message)> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    /// <summary>Empties the list; whether it is shown stays as it was.</summary>
    public static void Clear()
    {
        lock (gate)
        {
            entries.Clear();
            Version++;
        }
    }

    internal static void Add(LogLevel level, string message)
    {
        if (level == LogLevel.Info || !App.Options.IsDebugBuild)
            return;
        lock (gate)
        {
            if (entries.Count == Capacity)
                entries.Dequeue();
            entries.Enqueue((level, message));
            visible |= level == LogLevel.Error;
            Version++;
        }
    }
}
