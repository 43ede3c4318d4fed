namespace Engine;

/// <summary>Texts by key that outlast the program. What one frame changes reaches the disk together, or not at all.</summary>
public static class Preferences
{
    private static readonly Dictionary<string, string?> changes = [];
    private static Dictionary<string, string> values = [];
    private static PreferenceWriter? writer;
    private static bool flushRequested;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string? Get(string key) => values.GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        if (Get(key) != value)
            changes[key] = values[key] = value;
    }

    public static void Remove(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    /// <summary>Has everything written in the background once this frame is over. Pausing and quitting flush too.</summary>
    public static void Flush() => flushRequested = true;

    /// <exception cref="AlreadyRunningException">Another copy of the program uses the folder.</exception>
    internal static void Open(string folder)
    {
        var file = new PreferenceFile(folder);
        values = file.Load();
        writer = new PreferenceWriter(file, new(values));
    }

    internal static void EndFrame()
    {
        if (flushRequested)
            Commit();
    }

    internal static void Commit()
    {
        flushRequested = false;
        if (changes.Count > 0)
            writer?.Submit(changes);
        changes.Clear();
    }

    /// <summary>Returns when the last change is on the disk.</summary>
    internal static void Close()
    {
        Commit();
        writer?.Dispose();
        writer = null;
    }
}
