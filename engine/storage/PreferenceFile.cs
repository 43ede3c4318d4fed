using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>The preferences on the disk: one flat JSON object, replaced atomically, with the previous copy beside it.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly string path, lastGoodPath, draftPath;
    private readonly FileStream? claim;
    private bool usable = true;
    private bool failing;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
        draftPath = Path.Combine(folder, "preferences.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            string lockPath = Path.Combine(folder, "preferences.lock");
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException problem) when (IsHeldByAnother(problem))
        {
            throw new AlreadyRunningException(folder);
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Report(problem);
        }
    }

    public Dictionary<string, string> Load()
    {
        try
        {
            if (Read(path) is { } values)
                return values;
            if (Read(lastGoodPath) is not { } earlier)
                return [];
            Log.Warning($"The preferences were loaded from their last good copy, {lastGoodPath}.");
            return earlier;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            // What could be neither read nor moved out of the way must not be overwritten.
            usable = false;
            Report(problem);
            return [];
        }
    }

    public bool TrySave(Dictionary<string, string> values)
    {
        if (!usable)
            return false;
        try
        {
            WriteDraft(values);
            if (File.Exists(path))
                File.Replace(draftPath, path, lastGoodPath);
            else
                File.Move(draftPath, path);
            failing = false;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Report(problem);
        }
        return !failing;
    }

    public void Dispose() => claim?.Dispose();

    private static bool IsDiskTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException problem) => problem.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>Null when the file is missing, or was damaged and has been set aside.</summary>
    private static Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? throw new JsonException();
            return values;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Warning($"{file} is damaged and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }

    private void WriteDraft(Dictionary<string, string> values)
    {
        using var stream = File.Create(draftPath);
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(stream, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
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
