using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quarnel.Programming.Serialization;

/// <summary>
/// Stores a <see cref="SerializableDictionary{K, V}"/> with text keys as two parallel lists, "keys" and "values".
/// A table that is written by hand may be a plain object instead. Of two equal keys the later holds.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KeysAndValuesAttribute<V> : JsonConverterAttribute
{
    public override JsonConverter CreateConverter(Type typeToConvert) =>
        (JsonConverter)Activator.CreateInstance(typeof(KeysAndValuesConverter<,>).MakeGenericType(typeToConvert, typeof(V)))!;
}

internal sealed class KeysAndValuesConverter<T, V> : JsonConverter<T> where T : SerializableDictionary<string, V>, new()
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException();

        var dictionary = new T();
        List<string> keys = [];
        List<V> values = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            reader.Read();
            if (name == nameof(keys) && reader.TokenType == JsonTokenType.StartArray)
                ReadList(ref reader, keys, options);
            else if (name == nameof(values) && reader.TokenType == JsonTokenType.StartArray)
                ReadList(ref reader, values, options);
            else
                dictionary[name] = ReadItem<V>(ref reader, options);
        }

        if (values.Count < keys.Count)
            throw new JsonException($"The key {keys[values.Count]} has no value.");
        foreach (var (key, value) in keys.Zip(values))
            dictionary[key] = value;
        return dictionary;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new { keys = value.Keys, values = value.Values }, options);

    private static void ReadList<TItem>(ref Utf8JsonReader reader, List<TItem> list, JsonSerializerOptions options)
    {
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(ReadItem<TItem>(ref reader, options));
    }

    // On the file's own reader, so that an error names its true line.
    private static TItem ReadItem<TItem>(ref Utf8JsonReader reader, JsonSerializerOptions options) =>
        ((JsonConverter<TItem>)options.GetConverter(typeof(TItem))).Read(ref reader, typeof(TItem), options)
        ?? throw new JsonException();
}
