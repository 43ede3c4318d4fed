using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Native.Android;

/// <summary>The features that the toolkit's plug-in provides.</summary>
public sealed class AndroidNative : Component, INativePlatform
{
    /// <summary>The class that an <see cref="IPhonePlugin"/> binds to on a phone.</summary>
    public const string PLUGIN_PACKAGE = "com.plovendar.yent.androidnative.Yent_AndroidNative";

    public IDialogs Dialogs => Owner.Get<IDialogs>();
    public ISocialSharing SocialSharing => Owner.Get<ISocialSharing>();
    public ILocalNotifications LocalNotifications => Owner.Get<ILocalNotifications>();
    public IVibrations Vibrations => Owner.Get<IVibrations>();
    public ITrackingAuthorization TrackingAuthorization => Owner.Get<ITrackingAuthorization>();

    protected override void OnCreated()
    {
        Sdk.Phone.Initialize(Owner.Name);
        ANFeature[] features =
            [new Dialogs(), new SocialSharing(), new LocalNotifications(), new Vibrations(), new TrackingAuthorization()];
        foreach (var feature in features)
            Owner.Add(feature).Initialize(Sdk.Phone);
    }
}
