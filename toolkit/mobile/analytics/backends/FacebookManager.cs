/*
 * Brings up the Facebook SDK on the component's first frame and applies the player's consent to
 * it. An SDK that already runs is only activated; otherwise InitCallback finishes the work and
 * raises OnInit, on which FacebookAnalytics sends its held events.
 */
using Quarnel.Dravik.Common;
using Quarnel.Dravik.Sdks;
using static Quarnel.Dravik.Common.IInstantiablePlatform;

namespace Quarnel.Dravik.ThirdParties.Facebook;

/// <summary>Starts the Facebook SDK under the stored consent.</summary>
public sealed class FacebookManager : Component, IInstantiablePlatform
{
    public static event Action? OnInit;

    public static PlatformType Type => PlatformType.Analytics;
    public PlatformType _Type => Type;

    public static SceneObject Instantiate(SceneObject parent) =>
        parent.AddChild(new SceneObject("Facebook") { Components = { new FacebookManager() } });

    public SceneObject _Instantiate(SceneObject parent) => Instantiate(parent);

    protected override void OnFirstFrame()
    {
        if (Sdk.Facebook.IsInitialized)
            Sdk.Facebook.ActivateApp();
        else
            Sdk.Facebook.Initialize(InitCallback);
    }

    internal static void AllowTracking(bool allowed)
    {
        Sdk.Facebook.SetAdvertiserIdCollection(allowed);
        Sdk.Facebook.SetAutomaticEventLogging(allowed);
    }

    private static void InitCallback()
    {
        if (!Sdk.Facebook.IsInitialized)
            return;
        var profile = DravikProfile.Instance;
        // A pending question gives false, even though EnforceGDPR has already set AnalyticsConsent
        // to true. With AskConsent at Default the SDK's settings are left as they are.
        if (profile.IsConsentPending || profile.IsConsentAnswered)
            AllowTracking(profile.IsConsentAnswered && profile.AnalyticsConsent);
        Sdk.Facebook.DisableCodelessTracking();
        Sdk.Facebook.ActivateApp();
        // Raised last, so that held events go out only after the consent is applied.
        OnInit?.Invoke();
    }
}
