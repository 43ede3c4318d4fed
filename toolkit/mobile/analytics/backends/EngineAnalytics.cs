using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Analytics;

/// <summary>Sends events to the engine's own service, which has no consent switch.</summary>
public sealed class EngineAnalytics : AnalyticsPlatform
{
    public override void SetConsent(bool consent) { }

    public override void LogEvent(string eventName) => Sdk.EngineAnalytics.CustomEvent(eventName, null);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) =>
        Sdk.EngineAnalytics.CustomEvent(eventName, data);
}
