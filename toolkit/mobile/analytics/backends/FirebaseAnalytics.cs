/*
 * Forwards consent and events to Firebase, first converting each event value to a type that it
 * takes.
 */
using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Analytics;

/// <summary>Sends events to Firebase, which takes only longs, doubles and texts.</summary>
public sealed class FirebaseAnalytics : AnalyticsPlatform
{
    public override void SetConsent(bool consent) => Sdk.Firebase.SetAnalyticsCollectionEnabled(consent);

    public override void LogEvent(string eventName) => Sdk.Firebase.LogEvent(eventName);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) =>
        Sdk.Firebase.LogEvent(eventName, [.. data.Select(entry => (entry.Key, Widen(entry.Value)))]);

    /// <summary>
    /// An int 3 becomes 3L, a float becomes a double and true becomes 1L. Null stays null; a value
    /// of another type that is not a string throws InvalidCastException.
    /// </summary>
    private static object? Widen(object? value) => value switch
    {
        long or double => value,
        int number => (long)number,
        float number => (double)number,
        bool flag => flag ? 1L : 0L,
        _ => (string?)value,
    };
}
