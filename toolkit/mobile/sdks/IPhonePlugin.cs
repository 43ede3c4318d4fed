namespace Quarnel.Dravik.Sdks;

/// <summary>The toolkit's plug-in on the phone, and the phone's vibrator.</summary>
public interface IPhonePlugin
{
    /// <param name="objectName">The scene object whose <c>DialogCallback</c> is given the index of each pressed button.</param>
    void Initialize(string objectName);

    /// <summary>Readies "Dialogs", "SocialSharing" or "LocalNotifications".</summary>
    void OpenFeature(string name);

    void DisplayOneButtonDialog(string title, string message, string button0Text);

    void DisplayTwoButtonDialog(string title, string message, string button0Text, string button1Text);

    void DisplayThreeButtonDialog(string title, string message, string button0Text, string button1Text, string button2Text);

    void DisplayLoaderDialog(string title, string message);

    void HideLoaderDialog();

    void DisplayRateDialog();

    string GetShareImageName();

    /// <param name="imagePath">Empty for no image.</param>
    void ShareText(string subject, string text, string imagePath);

    void CreateNotificationChannel(string channelID, string channelName, string channelDescription);

    void CreateNotification(int notificationID, string title, string content, string icon, string appIcon, int seconds);

    void CancelNotification(int notificationID);

    bool HasVibrator();

    void Vibrate(long milliseconds);
}
