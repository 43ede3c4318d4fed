using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace Quarnel.SaveSystem;

/// <summary>Turns a record into its XML text and back.</summary>
public static class Serializer
{
    /// <summary>Builds the means to write a type, which its first record would otherwise wait for. Any thread may.</summary>
    public static void Prepare(Type type) => _ = new XmlSerializer(type);

    public static string Serialize<T>(T toSerialize, Type type)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var xml = XmlWriter.Create(text, new XmlWriterSettings { Indent = true, NewLineChars = "\n" }))
            new XmlSerializer(type).Serialize(xml, toSerialize);
        return text.ToString();
    }

    public static T? Deserialize<T>(string text)
    {
        using var xml = XmlReader.Create(new StringReader(text));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(xml);
    }
}
