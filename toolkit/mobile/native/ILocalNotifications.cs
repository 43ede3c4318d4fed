/*
 * Schedules and cancels notifications by a number that the caller chooses. The time is given as a
 * delay in seconds or as a date, and the NotInitialized message tells callers that Initialize
 * comes first.
 */
namespace Quarnel.Dravik.Native;

/// <summary>Messages that the device shows later, while the game is closed.</summary>
public interface ILocalNotifications
{
    internal const string NotInitialized = "[LocalNotifications] Not initialized! Please initialize first";

    void Initialize(string channelID, string channelName, string channelDescription);

    void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds);

    void ScheduleNotification(int notificationID, string title, string content, string icon, DateTime dateTime);

    void CancelNotification(int notificationID);
}
