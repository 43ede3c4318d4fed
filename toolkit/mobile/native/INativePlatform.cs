namespace Quarnel.Dravik.Native;

/// <summary>A kind of device, as the set of its features.</summary>
public interface INativePlatform
{
    IDialogs Dialogs { get; }
    ISocialSharing SocialSharing { get; }
    ILocalNotifications LocalNotifications { get; }
    IVibrations Vibrations { get; }
    ITrackingAuthorization TrackingAuthorization { get; }
}
