/*
 * Turns numbers into display text (money, short huge amounts, ordinals, Roman numerals) and maps
 * them between ranges. The double and float money methods cut or round the value themselves, then
 * pass it to Money, which formats it with an altered copy of the current culture's format.
 * ToHugeMoneyString splits a value into a mantissa and a power of a thousand, whose suffix travels
 * as the currency symbol. The suffix table is static, built on first use and then kept.
 */
using System.Globalization;

namespace Quarnel.Extensions;

/// <summary>Numbers as the player reads them, in the device's culture.</summary>
public static class NumberExtensions
{
    /// <summary>
    /// The largest finite double, about 1.8E308, has 306 as its highest multiple of three; its
    /// suffix comes from n = 97, which gives "dt".
    /// </summary>
    private const int LastExponent = 306;

    /// <summary>
    /// Must stay in descending order, as ToRoman takes the first entry that fits. The subtractive
    /// pairs are entries of their own, so 9 finds IX before V.
    /// </summary>
    private static readonly (string Letters, int Value)[] RomanDigits =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400), ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4), ("I", 1),
    ];

    private static Dictionary<int, string>? HugeMoneySuffixes;

    /// <summary>The numbers are those of the number format's positive currency patterns.</summary>
    public enum CurrencySymbolPosition { NoSpaceBefore, NoSpaceAfter, SpaceBefore, SpaceAfter }

    public static bool HugeMoneySuffixesInitialized => HugeMoneySuffixes is not null;

    public static decimal Remap(this decimal value, decimal from1, decimal to1, decimal from2, decimal to2) =>
        Map(value, from1, to1, from2, to2);

    public static double Remap(this double value, double from1, double to1, double from2, double to2) =>
        Map(value, from1, to1, from2, to2);

    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        Map(value, from1, to1, from2, to2);

    /// <summary>The differences are taken in ints, so large values close together keep their distance.</summary>
    public static int Remap(this int value, int from1, int to1, int from2, int to2) =>
        (int)MathF.Round((float)(value - from1) / (to1 - from1) * (to2 - from2) + from2);

    /// <summary>K, M, B and T, then "aa" to "dt", by the power of ten that each stands for.</summary>
    public static void GenerateHugeMoneySuffixes()
    {
        if (HugeMoneySuffixesInitialized)
            return;
        var suffixes = new Dictionary<int, string> { [3] = "K", [6] = "M", [9] = "B", [12] = "T" };
        for (int n = 0; 15 + 3 * n <= LastExponent; n++)
            suffixes[15 + 3 * n] = $"{(char)('a' + n / 26)}{(char)('a' + n % 26)}";
        // Assigned only once full, so HugeMoneySuffixesInitialized is not true of a half-built
        // table.
        HugeMoneySuffixes = suffixes;
    }

    /// <summary>"999", "1.23K", "25.00aa": cut, never rounded up.</summary>
    public static string ToHugeMoneyString(this double value, int decimalCount = 2)
    {
        // Lowers the power of ten to a multiple of three: 2.5E16 has a logarithm of about 16.4, a
        // third of that floors to 5, so the exponent is 15 and the text "25.00aa".
        int exponent = (int)(Math.Floor(Math.Log10(value) / 3) * 3);
        // Below 1000 there is no suffix and decimalCount is ignored: 999.9 gives "999".
        if (exponent < 3)
            return value.ToMoneyString("", 0, CurrencySymbolPosition.NoSpaceAfter);
        if (exponent > LastExponent)
        {
            Debug.LogWarning("[HugeMoney] Arriving at max value. Clamped to 10^306. Expect weird behaviours.");
            exponent = LastExponent;
        }
        GenerateHugeMoneySuffixes();
        double mantissa = value / Math.Pow(10, exponent);
        return mantissa.ToMoneyString(HugeMoneySuffixes![exponent], decimalCount, CurrencySymbolPosition.NoSpaceAfter);
    }

    /// <summary>Cut to the decimals.</summary>
    public static string ToMoneyString(
        this double value, string currencySymbol = "$", int decimalCount = 0,
        CurrencySymbolPosition currencySymbolPosition = default)
    {
        // The floor comes before the format can round: 1.239 at two decimals goes to 123.9, then
        // 123, then 1.23.
        double scale = Math.Pow(10, decimalCount);
        return Money(Math.Floor(scale * value) / scale, currencySymbol, decimalCount, currencySymbolPosition);
    }

    /// <summary>Rounded to the decimals, halves away from zero; the currency format alone would round them to even.</summary>
    public static string ToMoneyString(
        this float value, string currencySymbol = "$", int decimalCount = 0,
        CurrencySymbolPosition currencySymbolPosition = default)
    {
        double rounded = Math.Round((double)value, decimalCount, MidpointRounding.AwayFromZero);
        return Money(rounded, currencySymbol, decimalCount, currencySymbolPosition);
    }

    public static string ToMoneyString(
        this int value, string currencySymbol = "$", int decimalCount = 0,
        CurrencySymbolPosition currencySymbolPosition = default) =>
        Money(value, currencySymbol, decimalCount, currencySymbolPosition);

    /// <summary>
    /// The teens must be matched before the last digit: 111 leaves 11 and gives "111th", while 21
    /// falls through to "21st".
    /// </summary>
    public static string ToOrdinalString(this int value) => value + (value % 100, value % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    public static string ToRoman(this int number)
    {
        if (number is < 0 or > 3999)
            throw new ArgumentOutOfRangeException("insert value betwheen 1 and 3999");
        if (number == 0)
            return "";
        // 1994 gives M, then CM for 994, XC for 94 and IV for 4; the remainder 0 adds "" and ends
        // the recursion.
        var (letters, value) = RomanDigits.First(digit => digit.Value <= number);
        return letters + ToRoman(number - value);
    }

    /// <summary>
    /// Nothing is clamped: 15 taken from 0..10 to 100..200 gives 250. from1 and to1 must differ,
    /// being the divisor. Ints would lose the fraction in the division, so their overload has its
    /// own formula.
    /// </summary>
    private static T Map<T>(T value, T from1, T to1, T from2, T to2) where T : INumber<T> =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    private static string Money(double value, string symbol, int decimalCount, CurrencySymbolPosition position)
    {
        // The culture's own format is shared and can be read-only, so the changes go to a clone.
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        format.CurrencySymbol = symbol;
        format.CurrencyPositivePattern = (int)position;
        format.CurrencyDecimalDigits = decimalCount;
        return value.ToString("C", format);
    }
}
