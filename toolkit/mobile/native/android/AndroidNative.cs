/*
 * Gathers the Android features on one scene object and starts them against the phone plug-in. When
 * the component is created it first registers its owner's name with the plug-in, then adds each
 * feature to that owner and initialises it with the same plug-in. Callers reach the features
 * through the properties, as interfaces.
 */
using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Native.Android;

/// <summary>The features that the toolkit's plug-in provides.</summary>
public sealed class AndroidNative : Component, INativePlatform
{
    /// <summary>The class that an <see cref="IPhonePlugin"/> binds to on a phone.</summary>
    public const string PLUGIN_PACKAGE = "com.plovendar.yent.androidnative.Yent_AndroidNative";

    private readonly Dialogs m_DialogsFeature = new();
    private readonly SocialSharing m_SharingFeature = new();
    private readonly LocalNotifications m_LocalNotificationsFeature = new();
    private readonly Vibrations m_VibrationsFeature = new();
    private readonly TrackingAuthorization m_TrackingAuthorizationFeature = new();

    public IDialogs Dialogs => m_DialogsFeature;
    public ISocialSharing SocialSharing => m_SharingFeature;
    public ILocalNotifications LocalNotifications => m_LocalNotificationsFeature;
    public IVibrations Vibrations => m_VibrationsFeature;
    public ITrackingAuthorization TrackingAuthorization => m_TrackingAuthorizationFeature;

    protected override void OnCreated()
    {
        // The plug-in uses this name to deliver a pressed button, so Dialogs must sit on the same
        // owner, where the loop below puts it.
        Sdk.Phone.Initialize(Owner.Name);
        ANFeature[] features =
        [
            m_DialogsFeature, m_SharingFeature, m_LocalNotificationsFeature, m_VibrationsFeature, m_TrackingAuthorizationFeature,
        ];
        foreach (var feature in features)
            Owner.Add(feature).Initialize(Sdk.Phone);
    }
}
