using Quarnel.Dravik.Native.Standalone;

namespace Quarnel.Dravik.Native;

/// <summary>
/// The way to the device's own features. In a run that skipped start-up, it leads to the inert standalone ones.
/// </summary>
public sealed class YentNative : Component
{
    private INativePlatform? m_ActivePlatform;

    public static YentNative Instance
    {
        get => field is { IsAlive: true } ? field : Scene.Spawn(new SceneObject("Native")).Add<YentNative>();
        private set;
    }

    public static IDialogs Dialogs => Platform.Dialogs;
    public static ISocialSharing SocialSharing => Platform.SocialSharing;
    public static ILocalNotifications LocalNotifications => Platform.LocalNotifications;
    public static IVibrations Vibrations => Platform.Vibrations;
    public static ITrackingAuthorization TrackingAuthorization => Platform.TrackingAuthorization;

    private static INativePlatform Platform => Instance.m_ActivePlatform ??= Instance.Owner.Add<StandaloneNative>();

    protected override void OnCreated() => Instance = this;

    public static void SetActivePlatform(INativePlatform platform) => Instance.m_ActivePlatform = platform;
}
