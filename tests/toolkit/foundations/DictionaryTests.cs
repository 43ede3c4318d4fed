/*
 * Pins down how the serializable dictionaries pass through JSON and how they behave as collections
 * of pairs.
 */
using System.Text.Json;
using Quarnel.Colors;
using Quarnel.Programming.Serialization;

namespace PlanetPeel.Tests;

public class DictionaryTests
{
    /// <summary>
    /// In the first case "a" is set to 1 and then to 3 but keeps its first place, and the surplus 4
    /// is dropped. In the second, "keys" holds a number and not a list, so the text is read as a
    /// plain object with "keys" as an ordinary key.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["a","b","a"],"values":[1,2,3,4]}""", """{"keys":["a","b"],"values":[3,2]}""")]
    [InlineData("""{"a":1,"keys":2}""", """{"keys":["a","keys"],"values":[1,2]}""")]
    [InlineData("{}", """{"keys":[],"values":[]}""")]
    public void A_table_is_read_in_either_form_and_stored_as_two_lists(string read, string stored) =>
        Assert.Equal(stored, JsonSerializer.Serialize(JsonSerializer.Deserialize<StringIntDictionary>(read)));

    /// <summary>
    /// JsonException counts lines from zero, so 1 means the second line, which holds the short list
    /// or the wrong value.
    /// </summary>
    [Theory]
    [InlineData("{\"keys\":[\"a\",\"b\"],\n\"values\":[1]}")]
    [InlineData("{\"a\":1,\n\"b\":\"two\"}")]
    public void A_missing_or_wrong_value_is_refused_at_its_line(string text) =>
        Assert.Equal(1, Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<StringIntDictionary>(text)).LineNumber);

    [Fact]
    public void A_table_of_records_comes_back_as_it_was_stored()
    {
        var colors = new StringColorDataDictionary { ["sky"] = new("Sky", new Color(0.25f, 0.5f, 1)) };
        Assert.Equal(colors, JsonSerializer.Deserialize<StringColorDataDictionary>(JsonSerializer.Serialize(colors)));
    }

    /// <summary>
    /// Four slots from 0 would have room for both pairs and an index of 5 in an empty array would
    /// not, yet both give the same exception.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(0, 5)]
    public void A_pair_is_known_by_its_key_and_the_pairs_are_never_copied_out(int length, int index)
    {
        var table = new StringIntDictionary { ["a"] = 1, ["b"] = 2 };
        ICollection<KeyValuePair<string, int>> pairs = table;
        Assert.False(pairs.IsReadOnly);
        Assert.True(pairs.Contains(new("a", 99)));
        Assert.Throws<NotImplementedException>(() => pairs.CopyTo(new KeyValuePair<string, int>[length], index));
        Assert.Throws<NotImplementedException>(() => table.CopyTo(new KeyValuePair<string, int>[length], index));
        Assert.True(pairs.Remove(new("a", 99)));
        Assert.Equal(["b"], table.Keys);
    }
}
