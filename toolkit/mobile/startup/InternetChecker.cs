/*
 * Keeps one verdict on the connection, which start-up waits for and analytics reports. The first
 * frame either records a failure at once or starts the ping routine, and both paths end in
 * `InternetCheckCompleted`. The static properties read the verdict through the singleton, so they
 * also answer when no checker exists.
 */
using Quarnel.Dravik.Analytics;
using Quarnel.Dravik.Sdks;
using Quarnel.Programming.Patterns;
using Quarnel.SaveSystem;

namespace Quarnel.Dravik;

/// <summary>Judges the connection by a ping, at start-up and every two minutes after.</summary>
public sealed class InternetChecker : SingletonComponent<InternetChecker>
{
    public const string PING_ADDRESS = "1.1.1.1";
    public const float PING_TIMEOUT = 2;
    public const float TIME_BETWEEN_PINGS = 120;
    public const string ANALYTICS_FIRST_CONNECTION_EVENT = "first_connection_group";
    public const string ANALYTICS_CONNECTION_EVENT = "connection_group";
    public const string ANALYTICSPARAMETER_CONNECTION_QUALITY = "high_quality";

    /// <summary>A test has completed on this installation.</summary>
    private static BoolPrefsField s_FirstConnectionTest = null!;

    /// <summary>
    /// Null until the first test completes; after that it holds the latest result.
    /// </summary>
    private bool? m_HasHQConnection;
    private bool m_IsFirstConnection;

    public static bool HasTestedConnection => Result is not null;

    /// <summary>The connection counts as good until a test says otherwise.</summary>
    public static bool HasHQConnection => Result ?? true;

    private static bool? Result => Instance?.m_HasHQConnection;

    protected override void OnFirstFrame()
    {
        // Must exist before either branch below, because `InternetCheckCompleted` reads it.
        s_FirstConnectionTest = new("InternetChecker_FirstConnectionTest", false);
        if (Sdk.Network.IsReachable)
            StartRoutine(PingRoutine());
        else
            InternetCheckCompleted(false);
    }

    public void SendAnalytics()
    {
        // Without a result there is nothing to report, and no event is sent.
        if (m_HasHQConnection is not { } good)
            return;
        // On an installation's first run both events go out, this one and the general one below.
        if (m_IsFirstConnection)
            YentAnalytics.LogEvent(ANALYTICS_FIRST_CONNECTION_EVENT, new() { [ANALYTICSPARAMETER_CONNECTION_QUALITY] = good });
        YentAnalytics.LogEvent(ANALYTICS_CONNECTION_EVENT, new() { [ANALYTICSPARAMETER_CONNECTION_QUALITY] = good });
    }

    private IEnumerable<Wait> PingRoutine()
    {
        while (true)
        {
            var reply = Sdk.Network.Ping(PING_ADDRESS);
            float clock = 0;
            // Unscaled time keeps the limit at two real seconds even when game time is slowed or
            // stopped.
            for (; clock < PING_TIMEOUT && !reply.IsCompleted; clock += Time.UnscaledDelta)
                yield return Wait.Frame;
            // A reply first seen once the clock has reached 2 counts as a failure, as does a
            // negative result: 35 after 0.4 s is good, -1 is not.
            InternetCheckCompleted(clock < PING_TIMEOUT && reply is { IsCompletedSuccessfully: true, Result: >= 0 });
            yield return Wait.RealSeconds(TIME_BETWEEN_PINGS);
        }
    }

    private void InternetCheckCompleted(bool available)
    {
        // The stored flag is set by the first test, good or bad, so later tests skip this block
        // and `m_IsFirstConnection` keeps its value for the run.
        if (!s_FirstConnectionTest.GetValue())
        {
            m_IsFirstConnection = true;
            s_FirstConnectionTest.SetValue(true);
            s_FirstConnectionTest.Save();
        }
        m_HasHQConnection = available;
    }
}
