/*
 * Passes events straight to the Facebook SDK once it is initialised and until then keeps them in a
 * list. FacebookManager raises OnInit when the SDK is ready, and the list is then sent in order of
 * arrival and emptied.
 */
using Quarnel.Dravik.Sdks;
using Quarnel.Dravik.ThirdParties.Facebook;

namespace Quarnel.Dravik.Analytics;

/// <summary>Sends app events to Facebook, holding them back until its SDK is ready.</summary>
public sealed class FacebookAnalytics : AnalyticsPlatform
{
    private readonly List<BufferedEvent> m_BufferedEvents = [];

    public FacebookAnalytics() => FacebookManager.OnInit += ShootBufferedEvents;

    public override void SetConsent(bool consent)
    {
        // Before initialisation the call does nothing; FacebookManager reads the stored consent
        // itself when the SDK is ready.
        if (Sdk.Facebook.IsInitialized)
            FacebookManager.AllowTracking(consent);
    }

    public override void LogEvent(string eventName) => Send(eventName, null, null);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) => Send(eventName, null, data);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        Send(eventName, valueToSum, data);

    private void Send(string eventName, float? valueToSum, Dictionary<string, object?>? data)
    {
        if (Sdk.Facebook.IsInitialized)
            Sdk.Facebook.AppEvent(eventName, valueToSum, data);
        else
            m_BufferedEvents.Add(new(eventName, data));
    }

    private void ShootBufferedEvents()
    {
        // OnInit is raised only once IsInitialized is true; otherwise Send would add to the list
        // while ForEach walks it, which throws.
        m_BufferedEvents.ForEach(buffered => Send(buffered.EventName, null, buffered.Data));
        m_BufferedEvents.Clear();
    }

    private readonly record struct BufferedEvent(string EventName, Dictionary<string, object?>? Data);
}
