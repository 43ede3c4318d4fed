/*
 * Writes a string, bool, int, float, double, decimal or enum value as a complete NRBF stream, and
 * reads such a stream back. Write emits a header, one object record and an end mark, with
 * BeginClass laying out the class description that the values must follow. Read lets NrbfDecoder
 * parse the bytes and rebuilds only enums itself, through EnumNamed.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Quarnel.SaveSystem;

/// <summary>
/// One plain value in the MS-NRBF record format. Reading never creates an object of a type that the bytes name.
/// </summary>
internal static class BinaryRecords
{
    /// <summary>
    /// The header names RootId and the only object carries it, which is how a reader finds the
    /// root.
    /// </summary>
    private const int RootId = 1, LibraryId = 2;
    private const byte Header = 0x00, SystemClass = 0x04, Class = 0x05, ObjectString = 0x06, End = 0x0B, Library = 0x0C;
    private const byte BooleanCode = 1, DoubleCode = 6, Int32Code = 8, SingleCode = 11;

    public static byte[] Write(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var bytes = new MemoryStream(64);
        using var writer = new BinaryWriter(bytes);
        writer.Write(Header);
        // Root id, header id, then major and minor format version.
        writer.Write(RootId, -1, 1, 0);
        switch (value)
        {
            case string text:
                writer.Write(ObjectString);
                writer.Write(RootId);
                writer.Write(text);
                break;
            case bool flag:
                writer.BeginClass(SystemClass, "System.Boolean", BooleanCode, "m_value").Write(flag);
                break;
            case int number:
                writer.BeginClass(SystemClass, "System.Int32", Int32Code, "m_value").Write(number);
                break;
            case float number:
                writer.BeginClass(SystemClass, "System.Single", SingleCode, "m_value").Write(number);
                break;
            case double number:
                writer.BeginClass(SystemClass, "System.Double", DoubleCode, "m_value").Write(number);
                break;
            // GetBits yields lo, mid, hi, flags, but the values must follow the order of the
            // member names. For 1.5 that writes 65536, 0, 15, 0.
            case decimal number when decimal.GetBits(number) is [var lo, var mid, var hi, var flags]:
                writer.BeginClass(SystemClass, "System.Decimal", Int32Code, "flags", "hi", "lo", "mid").Write(flags, hi, lo, mid);
                break;
            // An enum's class lives outside the system library, so a library record has to come
            // first for the class record to refer to.
            case Enum choice:
                writer.Write(Library);
                writer.Write(LibraryId);
                writer.Write(choice.GetType().Assembly.FullName!);
                writer.BeginClass(Class, choice.GetType().FullName!, Int32Code, "value__");
                // The library id closes the class description and the value follows it.
                // Convert.ToInt32 throws for an enum value outside the int range.
                writer.Write(LibraryId, Convert.ToInt32(choice));
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value));
        }
        writer.Write(End);
        return bytes.ToArray();
    }

    public static object Read(byte[] bytes) => NrbfDecoder.Decode(new MemoryStream(bytes)) switch
    {
        PrimitiveTypeRecord primitive => primitive.Value,
        ClassRecord record when record.HasMember("value__") =>
            Enum.ToObject(EnumNamed(record.TypeName.FullName), record.GetInt32("value__")),
        var record => throw new SerializationException($"A {record.TypeName.FullName} is not a value that is stored here."),
    };

    /// <summary>
    /// Searches by type name alone and ignores the stored assembly name, so an enum may move
    /// between the searched assemblies, but renaming it or its namespace makes old values
    /// unreadable.
    /// </summary>
    private static Type EnumNamed(string name) =>
        App.Assemblies.Append(typeof(object).Assembly).Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type is { IsEnum: true })
        ?? throw new SerializationException($"There is no enumeration {name}.");

    /// <summary>Describes a class whose members are all of one primitive type; their values follow.</summary>
    private static BinaryWriter BeginClass(
        this BinaryWriter writer, byte record, string name, byte typeCode, params ReadOnlySpan<string> members)
    {
        writer.Write(record);
        writer.Write(RootId);
        writer.Write(name);
        writer.Write(members.Length);
        foreach (string member in members)
            writer.Write(member);
        // One zero byte per member marks it as primitive. The format wants all these marks before
        // the first type code.
        writer.Write(stackalloc byte[members.Length]);
        foreach (string _ in members)
            writer.Write(typeCode);
        return writer;
    }

    private static void Write(this BinaryWriter writer, params ReadOnlySpan<int> words)
    {
        foreach (int word in words)
            writer.Write(word);
    }
}
