/*
 * Passes notifications to the plug-in once a channel has been asked for. Initialize must come
 * first: scheduling and cancelling ask CheckInitialized, which otherwise logs an error and makes
 * them skip the plug-in call. The overload that takes a date turns it into a delay and goes
 * through the one that takes seconds.
 */
namespace Quarnel.Dravik.Native.Android;

/// <summary>The plug-in's notifications, all on the one channel that was asked for first.</summary>
public sealed class LocalNotifications : ANFeature, ILocalNotifications
{
    private bool m_Initialized;

    protected override string m_FeatureName => "LocalNotifications";

    public void Initialize(string channelID, string channelName, string channelDescription)
    {
        if (!m_Initialized)
            Plugin.CreateNotificationChannel(channelID, channelName, channelDescription);
        m_Initialized = true;
    }

    public void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds)
    {
        if (CheckInitialized())
            Plugin.CreateNotification(notificationID, title, content, icon, "app_icon", seconds);
    }

    /// <summary>
    /// The cast cuts off fractions of a second: a date 90.9 seconds ahead becomes a delay of 90.
    /// </summary>
    public void ScheduleNotification(int notificationID, string title, string content, string icon, DateTime dateTime) =>
        ScheduleNotification(notificationID, title, content, icon, (int)(dateTime - Clock.Now).TotalSeconds);

    public void CancelNotification(int notificationID)
    {
        if (CheckInitialized())
            Plugin.CancelNotification(notificationID);
    }

    private bool CheckInitialized()
    {
        if (!m_Initialized)
            Log.Error(ILocalNotifications.NotInitialized);
        return m_Initialized;
    }
}
