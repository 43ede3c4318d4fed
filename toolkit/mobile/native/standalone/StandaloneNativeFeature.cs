namespace Quarnel.Dravik.Native.Standalone;

/// <summary>A feature with no device behind it.</summary>
public abstract class StandaloneNativeFeature : Component;

/// <summary>Answers every dialog at once with its first button.</summary>
public sealed class Dialogs : StandaloneNativeFeature, IDialogs
{
    public void ShowDialog(string title, string message, string button0Text, Action? button0) => button0?.Invoke();

    public void ShowDialog(
        string title, string message, string button0Text, Action? button0, string button1Text, Action? button1) =>
        button0?.Invoke();

    public void ShowDialog(string title, string message, string button0Text, string button1Text, Action<int>? pressed) =>
        pressed?.Invoke(0);

    public void ShowDialog(
        string title, string message,
        string button0Text, Action? button0, string button1Text, Action? button1, string button2Text, Action? button2) =>
        button0?.Invoke();

    public void ShowDialog(
        string title, string message, string button0Text, string button1Text, string button2Text, Action<int>? pressed) =>
        pressed?.Invoke(0);

    public void ShowLoaderDialog(string title, string message) { }

    public void HideLoaderDialog() { }

    public void ShowRateDialog() { }
}

/// <summary>Shares nothing.</summary>
public sealed class SocialSharing : StandaloneNativeFeature, ISocialSharing
{
    public string GetShareImageLocation() => throw new NotImplementedException("There is no share sheet without the plug-in.");

    public void ShareText(string subject, string text) { }

    public void ShareImageWithCaption(string subject, string text, Texture image) { }
}

/// <summary>Schedules nothing, but objects to the same misuse as a device would.</summary>
public sealed class LocalNotifications : StandaloneNativeFeature, ILocalNotifications
{
    private bool m_Initialized;

    public void Initialize(string channelID, string channelName, string channelDescription) => m_Initialized = true;

    public void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds) => Check();

    public void ScheduleNotification(int notificationID, string title, string content, string icon, DateTime dateTime) => Check();

    public void CancelNotification(int notificationID) => Check();

    private void Check()
    {
        if (!m_Initialized)
            Log.Error(ILocalNotifications.NotInitialized);
    }
}

/// <summary>Has no vibrator.</summary>
public sealed class Vibrations : StandaloneNativeFeature, IVibrations
{
    public bool HasVibration() => false;

    public void VibrateShort() { }
}

/// <summary>Has no question to put.</summary>
public sealed class TrackingAuthorization : StandaloneNativeFeature, ITrackingAuthorization
{
    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback) { }

    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;
}
