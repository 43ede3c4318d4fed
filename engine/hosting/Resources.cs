using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Things loaded by name: those that the program registers, then JSON files in the resource folder.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> known = [];

    private static readonly Lazy<JsonSerializerOptions> jsonOptions = new(() => new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    });

    /// <summary>Names a resource that is made on first use. It hides a file of the same name.</summary>
    public static void Register(string name, Func<object> create) => known[name] = new Lazy<object>(create);

    /// <summary>
    /// The one resource of that name, or null when there is none of that type. A file can be read as a
    /// <see cref="DataAsset"/> or as its text.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is malformed; the message names it and the place.</exception>
    public static T? Load<T>(string name) where T : class
    {
        if (known.TryGetValue(name, out var resource))
            return resource.Value as T;

        string path = Path.Combine(App.Options.ResourceFolder, name + ".json");
        if (!File.Exists(path))
            return null;
        if (typeof(T) == typeof(string))
            return File.ReadAllText(path) as T;
        if (!typeof(T).IsAssignableTo(typeof(DataAsset)))
            return null;

        var asset = Parse(path, typeof(T));
        asset.Name = Path.GetFileName(name);
        known[name] = new Lazy<object>(asset);
        return asset as T;
    }

    /// <summary>Readies the JSON reader, which the first file would otherwise wait for. Any thread may.</summary>
    internal static void WarmUp() => JsonSerializer.Deserialize<Sample>("""{ "Field": "A", "Kind": "Second" }""", jsonOptions.Value);

    /// <summary>The registered data assets of one type whose names begin with <paramref name="folder"/> and a slash.</summary>
    public static List<DataAsset> LoadAll(string folder, Type type) =>
    [
        .. known.Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal)).ToList()
            .Select(entry => entry.Value.Value).Where(type.IsInstanceOfType).OfType<DataAsset>(),
    ];

    private sealed class Sample : DataAsset
    {
        public string? Field { get; set; }
        public SampleKind Kind { get; set; }
    }

    private enum SampleKind
    {
        First,
        Second,
    }

    private static DataAsset Parse(string path, Type type)
    {
        try
        {
            return (DataAsset?)JsonSerializer.Deserialize(File.ReadAllText(path), type, jsonOptions.Value)
                ?? throw new InvalidDataException($"{path} is malformed at line 1: it holds no object.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{path} is malformed at line {problem.LineNumber + 1}, {problem.Path}.", problem);
        }
    }
}
