using System.Globalization;

namespace Tressik.VRZ;

/// <summary>Rules for the game's numbers, which grow tenfold a planet and so can reach the end of a double.</summary>
public static class Amounts
{
    public static double Capped(double amount) => Math.Min(amount, double.MaxValue);

    /// <summary>A first-planet amount as it counts on the current planet.</summary>
    public static double OnThisPlanet(double amount) => Capped(amount * GameManager.Instance.PlanetFactor);

    /// <summary>Whole seconds since a stored timestamp; 0 when the clock has been set back.</summary>
    public static double SecondsAway(double timestamp) =>
        Math.Max(Math.Round(TimeExtensions.SecondsSinceTimestamp(timestamp)), 0);

    public static string FourDigits(int number) => number.ToString("0000", CultureInfo.InvariantCulture);

    /// <summary>A number for a key or an event name, the same in every culture.</summary>
    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
}
