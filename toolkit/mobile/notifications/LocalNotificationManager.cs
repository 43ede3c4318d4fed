/*
 * Turns the notifications in the settings into scheduled ones on request. OnCreated indexes them
 * by id and initialises the platform's notification service, which objects to scheduling before
 * that. SendNotification then finds the entry by its id, cancels what the service holds under that
 * id, and schedules the entry at a date computed from its delay.
 */
using System.Globalization;
using Quarnel.Dravik.Native;
using Quarnel.Localization;
using Quarnel.Programming.Patterns;

namespace Quarnel.Dravik.LocalNotification;

/// <summary>Schedules the notifications of the settings by their ids.</summary>
public sealed class LocalNotificationManager : SingletonComponent<LocalNotificationManager>
{
    private readonly Dictionary<int, LocalNotificationData> m_Notifications = [];
    private bool m_UseLocalization;

    protected override void OnCreated()
    {
        // Missing settings count as an empty list: nothing is initialised, and an id sent later is
        // logged as not found.
        var settings = LocalNotificationSettings.GetSettings() ?? new();
        m_UseLocalization = settings.useLocalization;
        string product = App.Definition.Name;
        foreach (var notification in settings.notifications)
        {
            string channel = notification.id.ToString(CultureInfo.InvariantCulture);
            YentNative.LocalNotifications.Initialize(channel, product, "Notifications for " + product);
            // Add throws on an id that is already present, so ids must be unique in the settings.
            m_Notifications.Add(notification.id, notification);
        }
    }

    /// <summary>Schedules the notification afresh, its delay counted from now. Without a manager it does nothing.</summary>
    public static void SendNotification(int id) => Instance?._SendNotification(id);

    /// <summary>
    /// The parts add up: 1 day, 2 hours, 30 minutes and 0 seconds give a date 26.5 hours from now.
    /// </summary>
    public static DateTime ComputeDate(int day, int hours, int minutes, int second) =>
        Clock.Now + new TimeSpan(day, hours, minutes, second);

    private void _SendNotification(int id)
    {
        if (!m_Notifications.TryGetValue(id, out var data))
        {
            Log.Error($"[NotificationManager] Notification with id {id} not found");
            return;
        }
        YentNative.LocalNotifications.CancelNotification(id);
        var date = ComputeDate(data.days, data.hours, data.minutes, data.seconds);
        YentNative.LocalNotifications.ScheduleNotification(id, TextOf(data.title), TextOf(data.content), data.iconName, date);
    }

    private string TextOf(string setting) => m_UseLocalization ? LocalizationManager.Instance.Localize(setting) : setting;
}
