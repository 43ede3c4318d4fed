/*
 * Puts the inert features on its own owner and looks them up there whenever a property is read.
 * OnCreated must have run first, as it adds the components that the getters ask for.
 */
namespace Quarnel.Dravik.Native.Standalone;

/// <summary>Inert features, for runs without the plug-in.</summary>
public sealed class StandaloneNative : Component, INativePlatform
{
    public IDialogs Dialogs => Owner.Get<Dialogs>();
    public ISocialSharing SocialSharing => Owner.Get<SocialSharing>();
    public ILocalNotifications LocalNotifications => Owner.Get<LocalNotifications>();
    public IVibrations Vibrations => Owner.Get<Vibrations>();
    public ITrackingAuthorization TrackingAuthorization => Owner.Get<TrackingAuthorization>();

    protected override void OnCreated()
    {
        Owner.Add<Dialogs>();
        Owner.Add<SocialSharing>();
        Owner.Add<LocalNotifications>();
        Owner.Add<Vibrations>();
        Owner.Add<TrackingAuthorization>();
    }
}
