/*
 * Holds the notifications that LocalNotificationManager schedules. GetSettings hands the base
 * class two paths built on one file name; its result may be null, and the manager then uses an
 * empty instance.
 */
using Quarnel.Dravik.Common;

namespace Quarnel.Dravik.LocalNotification;

/// <summary>The game's notifications.</summary>
public sealed class LocalNotificationSettings : DVSettingsFile
{
    public const string RESOURCES_PATH = "DVLocalNotificationSettings";
    public const string ASSETS_PATH = AssetFolder + RESOURCES_PATH + ".asset";

    public List<LocalNotificationData> notifications = [];
    public bool useNotification;
    public bool useLocalization;

    public static LocalNotificationSettings? GetSettings() => GetSettings<LocalNotificationSettings>(RESOURCES_PATH, ASSETS_PATH);
}
