/*
 * Remembers only whether Initialize was called, and logs the shared NotInitialized error when
 * scheduling or cancelling comes before it.
 */
namespace Quarnel.Dravik.Native.Standalone;

/// <summary>Schedules nothing, but objects to the same misuse as a device would.</summary>
public sealed class LocalNotifications : StandaloneNativeFeature, ILocalNotifications
{
    private bool m_Initialized;

    public void Initialize(string channelID, string channelName, string channelDescription) => m_Initialized = true;

    public void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds) => Check();

    public void ScheduleNotification(int notificationID, string title, string content, string icon, DateTime dateTime) => Check();

    public void CancelNotification(int notificationID) => Check();

    /// <summary>
    /// Makes the same test as the Android class, but returns nothing, since there is no plug-in
    /// call to hold back.
    /// </summary>
    private void Check()
    {
        if (!m_Initialized)
            Log.Error(ILocalNotifications.NotInitialized);
    }
}
