/*
 * Reads and writes objects as JSON with one shared set of options, so that public fields are
 * included both ways.
 */
using System.Text.Json;

namespace Quarnel.Programming.IO;

/// <summary>Keeps an object's public data in a JSON file.</summary>
public static class JSONUtils
{
    private static readonly JsonSerializerOptions compact = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };
    private static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    public static T? ParseFile<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllText(path), compact);

    public static void Serialize<T>(T manifest, string path, bool prettyPrint)
    {
        // Made before the disk is touched, so a failure to serialize leaves an existing file as it
        // was.
        string text = JsonSerializer.Serialize(manifest, prettyPrint ? indented : compact);
        // A bare file name has an empty folder part, which CreateDirectory would reject.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        File.WriteAllText(path, text);
    }
}
