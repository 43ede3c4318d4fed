using System.Globalization;
using System.Text;
using Quarnel.SaveSystem;

/// <summary>Reads the texts of data files and input fields, the same in every culture. An empty text is 0.</summary>
public static class StringExtensions
{
    public static int ToInt(this string value) => value == "" ? 0 : int.Parse(value, CultureInfo.InvariantCulture);

    public static float ToFloat(this string value) => Parse<float>(value);

    public static double ToDouble(this string value) => Parse<double>(value);

    public static decimal ToDecimal(this string value) => Parse<decimal>(value);

    public static bool ToBool(this string value) => !value.Equals("false", StringComparison.OrdinalIgnoreCase);

    public static byte[] ToBytes(this string str) => Encoding.UTF8.GetBytes(str);

    public static string FromBytes(this byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>The text under which a persisted field's name or value is stored.</summary>
    public static string Binarise(this object value) => Convert.ToBase64String(BinaryRecords.Write(value));

    public static object Debinarise(this string value) => BinaryRecords.Read(Convert.FromBase64String(value));

    /// <summary>A closing "%" means hundredths.</summary>
    private static T Parse<T>(string value) where T : INumber<T>
    {
        if (value == "")
            return T.Zero;
        if (!value.EndsWith('%'))
            return T.Parse(value, CultureInfo.InvariantCulture);
        return value.Split('%') is [var number, _]
            ? T.Parse(number, CultureInfo.InvariantCulture) / T.CreateChecked(100)
            : throw new FormatException("Unexpected percentage string");
    }
}
