namespace Quarnel.Dravik.LocalNotification;

/// <summary>One notification and how long after it is sent it appears.</summary>
public sealed class LocalNotificationData
{
    public int id;

    // Texts, or their ids when the settings ask for localisation.
    public string title = "";
    public string content = "";

    public string iconName = "";
    public int days;
    public int hours;
    public int minutes;
    public int seconds;
}
