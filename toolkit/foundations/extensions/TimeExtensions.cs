namespace Quarnel.Extensions;

/// <summary>Countdown texts, and timestamps: seconds since 1970 on the local wall clock, with no regard to time zones.</summary>
public static class TimeExtensions
{
    private static readonly int[] SecondsPerPart = [1, 60, 3600, 86400];

    /// <summary>Milliseconds first, as the ticks times 0.0001; a division lands a step of the double away for many dates.</summary>
    public static double ToTimestamp(this DateTime value) => (value - DateTime.UnixEpoch).Ticks * 0.0001 / 1000;

    public static double SecondsSinceTimestamp(this double timeStamp) => Clock.Now.ToTimestamp() - timeStamp;

    public static double SecondsUntilTimestamp(this double timeStamp) => timeStamp - Clock.Now.ToTimestamp();

    public static int SecondsSinceTimestamp(this int timeStamp) => (int)SecondsSinceTimestamp((double)timeStamp);

    public static int SecondsUntilTimestamp(this int timeStamp) => (int)SecondsUntilTimestamp((double)timeStamp);

    public static double SecondsSince(this DateTime value) => value.ToTimestamp().SecondsSinceTimestamp();

    public static double SecondsUntil(this DateTime value) => value.ToTimestamp().SecondsUntilTimestamp();

    public static string ToCountdownString(this int seconds, bool hasHours) =>
        hasHours ? $"{seconds / 3600:00}:{ToCountdownString(seconds % 3600, false)}" : $"{seconds / 60:00}:{seconds % 60:00}";

    public static string ToTimeLeftString(this int seconds) => seconds switch
    {
        > 3600 => seconds / 3600 + "h",
        > 60 => seconds / 60 + "min",
        _ => seconds + "s",
    };

    /// <summary>The seconds in "dd:hh:mm:ss", or in as much of its end as is there.</summary>
    public static int FromCountdownString(this string countdown)
    {
        int[] parts = [.. countdown.Split(':').Reverse().Select(int.Parse)];
        return parts.Zip(SecondsPerPart).Aggregate(0, (sum, part) => sum + part.First * part.Second);
    }
}
