using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>The preferences on the disk: one flat JSON object, replaced atomically, with the previous copy beside it.</summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>A full store, at six bytes a character where all are escaped, still reads back in one piece.</summary>
    private const long MostBytes = 6L * Preferences.Capacity + 16;

    private readonly string path, lastGoodPath, draftPath;
    private readonly FileStream? claim;
    private volatile bool failing;

    /// <summary>What lies in the file's place was not loaded, and must be moved out of the way before a save takes it.</summary>
    private bool inTheWay;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
        draftPath = Path.Combine(folder, "preferences.tmp");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Report(problem);
            return;
        }
        claim = Claim(folder, Path.Combine(folder, "preferences.lock"));
    }

    /// <summary>Whether the last attempt to save failed, so that progress is only in memory.</summary>
    public bool IsFailing => failing;

    public Dictionary<string, string> Load()
    {
        if (Read(path) is { } values)
            return values;
        inTheWay = File.Exists(path) && !TrySetAside(path);
        if (Read(lastGoodPath) is not { } earlier)
        {
            if (File.Exists(lastGoodPath))
                TrySetAside(lastGoodPath);
            return [];
        }
        Log.Warning($"The preferences were loaded from their last good copy, {lastGoodPath}.");
        return earlier;
    }

    public bool TrySave(Dictionary<string, string> values)
    {
        try
        {
            // What could not be loaded must neither be taken for the last good copy nor be lost.
            if (inTheWay)
            {
                SetAside(path);
                inTheWay = false;
            }
            WriteDraft(values);
            if (File.Exists(path))
                File.Replace(draftPath, path, lastGoodPath);
            else
                File.Move(draftPath, path);
            failing = false;
        }
        catch (Exception problem)
        {
            // This runs on the writing thread, which must outlive any problem to try again at the next change.
            Report(problem);
        }
        return !failing;
    }

    public void Dispose() => claim?.Dispose();

    private static bool IsDiskTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException problem) => problem.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>Holds the lock for as long as the program runs; null when it can be neither written nor read.</summary>
    private static FileStream? Claim(string folder, string lockPath)
    {
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException problem) when (IsHeldByAnother(problem))
        {
            throw new AlreadyRunningException(folder);
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            // A lock that may not be written, such as one left by another user, is held as well through reading.
        }
        try
        {
            return new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException problem) when (IsHeldByAnother(problem))
        {
            throw new AlreadyRunningException(folder);
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Log.Warning($"A second copy of {App.Definition.Name} cannot be kept out, since {lockPath} can be neither written " +
                $"nor read: {problem.Message}");
            return null;
        }
    }

    /// <summary>Null when there is no file, and when what is there cannot be loaded: the reason is then logged.</summary>
    private static Dictionary<string, string>? Read(string file)
    {
        try
        {
            var entry = new FileInfo(file);
            if (!entry.Exists)
                return null;

            // A pipe or a device tells no length; opened, the one would hang the start and the other flood the memory.
            var target = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            if (target is not { Exists: true })
                return Refuse(file, "points to nothing");
            if (target.Length == 0)
                return Refuse(file, "is empty, or no ordinary file");
            if (target.Length > MostBytes)
                return Refuse(file, "is too long to be preferences");

            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.GetString() ?? throw new JsonException();
            return values;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            return Refuse(file, "is damaged");
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            return Refuse(file, $"cannot be read ({problem.Message})");
        }
    }

    private static Dictionary<string, string>? Refuse(string file, string why)
    {
        Log.Warning($"{file} {why}, and was not loaded.");
        return null;
    }

    private static bool TrySetAside(string file)
    {
        try
        {
            SetAside(file);
            return true;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Log.Warning($"{file} cannot be set aside, so it stays where it is: {problem.Message}");
            return false;
        }
    }

    /// <summary>Keeps what could not be loaded beside the preferences, where it can be rescued by hand.</summary>
    private static void SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}")
            .First(name => !File.Exists(name) && !Directory.Exists(name));
        File.Move(file, aside);
        Log.Warning($"{file} was set aside as {Path.GetFileName(aside)}.");
    }

    private void WriteDraft(Dictionary<string, string> values)
    {
        // Removing the draft first, and creating it only where nothing is, keeps a link in its place from being followed.
        File.Delete(draftPath);
        using var stream = new FileStream(draftPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(stream, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WriteString(key, value);
                if (json.BytesPending > 1 << 20)
                    json.Flush();
            }
            json.WriteEndObject();
        }
        stream.Flush(flushToDisk: true);
    }

    private void Report(Exception problem)
    {
        if (!failing)
            Log.Error($"Progress cannot be saved to {path}, and will be lost at quitting: {problem.Message}");
        failing = true;
    }
}
