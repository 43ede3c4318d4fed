using System.Globalization;

namespace Engine;

/// <summary>Texts by key that outlast the program. What one frame changes reaches the disk together, or not at all.</summary>
public static class Preferences
{
    /// <summary>
    /// The most characters that keys and values may hold in all, counting ten for each entry's punctuation. The writer takes
    /// no longer text, and the file that it writes can then always be read back.
    /// </summary>
    public const int Capacity = 166_666_666;

    private static readonly Dictionary<string, string?> changes = [];

    /// <summary>Keys whose last value was turned away, so that the program holds what the store does not.</summary>
    private static readonly HashSet<string> refused = [];
    private static Dictionary<string, string> values = [];
    private static volatile PreferenceWriter? writer;
    private static FolderLock? claimed;
    private static bool flushRequested;
    private static long size;

    /// <summary>
    /// Whether what was stored since is only in memory: the last attempt to write failed, or a value was too long to be
    /// stored.
    /// </summary>
    public static bool IsFailing => refused.Count > 0 || writer?.IsFailing == true;

    /// <summary>Whether the last save could keep no last good copy beside the store, to fall back on should the store be damaged.</summary>
    public static bool IsUnguarded => writer?.IsUnguarded == true;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string? Get(string key) => values.GetValueOrDefault(key);

    /// <exception cref="ArgumentException">The store would hold more than <see cref="Capacity"/> characters.</exception>
    public static void Set(string key, string value)
    {
        string? old = Get(key);
        if (old == value)
            return;
        long after = size - SizeOf(key, old) + SizeOf(key, value);
        if (after > Capacity)
        {
            refused.Add(key);
            throw new ArgumentException(string.Create(CultureInfo.InvariantCulture,
                $"The value of {key[..Math.Min(key.Length, 40)]} is not stored: its {value.Length:N0} characters would " +
                $"bring the preferences to {after:N0}, and they hold at most {Capacity:N0}."), nameof(value));
        }
        size = after;
        changes[key] = values[key] = value;
        refused.Remove(key);
    }

    public static void Remove(string key)
    {
        refused.Remove(key);
        if (values.Remove(key, out string? old))
        {
            size -= SizeOf(key, old);
            changes[key] = null;
        }
    }

    /// <summary>Has everything written in the background once this frame is over. Pausing and quitting flush too.</summary>
    public static void Flush() => flushRequested = true;

    /// <summary>
    /// Holds the folder for the <see cref="Open"/> to come, so that a program can know it is the only one there before it
    /// touches anything else in it.
    /// </summary>
    /// <param name="program">The name that the refusal gives.</param>
    /// <exception cref="FolderLockException">Another copy of the program uses the folder, or might.</exception>
    internal static void Claim(string folder, string program) => claimed ??= FolderLock.Claim(folder, program);

    /// <exception cref="FolderLockException">Another copy of the program uses the folder, or might.</exception>
    internal static void Open(string folder)
    {
        refused.Clear();
        var file = new PreferenceFile(folder, Interlocked.Exchange(ref claimed, null));
        values = file.Load();
        size = values.Sum(entry => SizeOf(entry.Key, entry.Value));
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

    /// <summary>Waits until what was flushed so far is on the disk.</summary>
    /// <returns>Whether that happened within the time.</returns>
    internal static bool TrySettle(TimeSpan patience) => writer?.TrySettle(patience) ?? true;

    /// <summary>From any thread: stops the writer once it has written what it was given, unless that takes longer.</summary>
    /// <returns>Whether it was written in time.</returns>
    internal static bool TryClose(TimeSpan patience) => writer?.TryClose(patience) ?? true;

    internal static long SizeOf(string key, string? value) => value is null ? 0 : key.Length + value.Length + 10;
}
