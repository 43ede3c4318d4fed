using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>The preferences on the disk: one flat JSON object, replaced atomically, with the previous copy beside it.</summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>A full store, at six bytes a character where all are escaped, still reads back in one piece.</summary>
    private const long MostBytes = 6L * Preferences.Capacity + 16;

    private readonly string path, lastGoodPath, draftPath;
    private readonly FolderLock? claim;
    private volatile bool failing, unguarded;

    /// <summary>What lies in the file's place was not loaded, and must be moved out of the way before a save takes it.</summary>
    private bool inTheWay;

    /// <param name="claim">The folder's lock where it is already held; else it is claimed here.</param>
    /// <exception cref="FolderLockException">Another copy of the program uses the folder, or might.</exception>
    public PreferenceFile(string folder, FolderLock? claim = null)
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
            claim?.Dispose();
            Report(problem);
            return;
        }
        this.claim = claim ?? FolderLock.Claim(folder, App.Definition.Name);
    }

    /// <summary>Whether the last attempt to save failed, so that progress is only in memory.</summary>
    public bool IsFailing => failing;

    /// <summary>Whether the last save kept no last good copy: the store itself was saved.</summary>
    public bool IsUnguarded => unguarded;

    public Dictionary<string, string> Load()
    {
        if (Read(path) is { } values)
            return values;
        inTheWay = IsThere(path) && !TrySetAside(path);
        if (Read(lastGoodPath) is not { } earlier)
        {
            if (IsThere(lastGoodPath))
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
                OrdinaryFile.SetAside(path);
                inTheWay = false;
            }

            // A folder or a link here, put there while the program runs, would turn every save away.
            if (OrdinaryFile.KindAt(path) == OrdinaryFile.Kind.Other)
                OrdinaryFile.SetAside(path);
            WriteDraft(values);
            if (OrdinaryFile.KindAt(path) == OrdinaryFile.Kind.Ordinary)
                ReplaceKeepingLastGood();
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

    /// <summary>Null when there is no file, and when what is there cannot be loaded: the reason is then logged.</summary>
    private static Dictionary<string, string>? Read(string file)
    {
        try
        {
            using var handle = OrdinaryFile.OpenToRead(file);
            if (handle is null)
                return null;
            long length = RandomAccess.GetLength(handle);
            if (length == 0)
                return Refuse(file, "is empty");
            if (length > MostBytes)
                return Refuse(file, "is too long to be preferences");
            byte[] bytes = new byte[length];
            for (int done = 0, read = 1; done < length && read > 0; done += read)
                read = RandomAccess.Read(handle, bytes.AsSpan(done), done);

            // An editor may have put a byte-order mark before the JSON.
            var text = bytes.AsMemory();
            if (text.Span.StartsWith("\uFEFF"u8))
                text = text[3..];
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.GetString() ?? throw new JsonException();

            // Loaded, it would turn away every change, while the screen showed them.
            if (values.Sum(entry => Preferences.SizeOf(entry.Key, entry.Value)) > Preferences.Capacity)
                return Refuse(file, "holds more than the preferences may");
            return values;
        }
        catch (OddFileException)
        {
            return Refuse(file, "is no ordinary file");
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

    /// <summary>Whether anything lies at the path; what cannot be looked at is left alone.</summary>
    private static bool IsThere(string file)
    {
        try
        {
            return OrdinaryFile.KindAt(file) != OrdinaryFile.Kind.Missing;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            return false;
        }
    }

    private static bool TrySetAside(string file)
    {
        try
        {
            OrdinaryFile.SetAside(file);
            return true;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Log.Warning($"{file} cannot be set aside, so it stays where it is: {problem.Message}");
            return false;
        }
    }

    private void WriteDraft(Dictionary<string, string> values)
    {
        // Creating it only where nothing is keeps a link in its place from being followed. A draft left by a run that was cut
        // short holds nothing that the store lacks.
        using var stream = new FileStream(OrdinaryFile.CreateDraft(draftPath), FileAccess.Write);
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

    /// <summary>
    /// Puts the draft in the store's place, and the store in its last good copy's. Where only the copy cannot be made, as when
    /// its longer name is too long for the system, the store is saved all the same, and the player told.
    /// </summary>
    private void ReplaceKeepingLastGood()
    {
        try
        {
            if (OrdinaryFile.KindAt(lastGoodPath) == OrdinaryFile.Kind.Other)
                OrdinaryFile.SetAside(lastGoodPath);
            File.Replace(draftPath, path, lastGoodPath);
            unguarded = false;
        }
        catch (Exception problem) when (IsDiskTrouble(problem) && OrdinaryFile.KindAt(draftPath) == OrdinaryFile.Kind.Ordinary)
        {
            File.Move(draftPath, path, overwrite: true);
            if (!unguarded)
                Log.Warning($"Progress is saved, but without its last good copy, {lastGoodPath}: {problem.Message}");
            unguarded = true;
        }
    }

    private void Report(Exception problem)
    {
        if (!failing)
            Log.Error($"Progress cannot be saved to {path}, and will be lost at quitting: {problem.Message}");
        failing = true;
    }
}
