/*
 * Turns the ads a player has seen into a conversion value for an attribution service. A concrete
 * adapter supplies the underscore methods and calls PostInitialization once its service runs; that
 * subscribes to seen ads and registers the install if it is not yet registered. Each full-screen
 * ad within the time window then sends a value recomputed from the counters in DravikProfile.
 */
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.GDPR;
using Quarnel.Extensions;
using Quarnel.Programming.Patterns;

namespace Quarnel.Dravik.Attribution;

/// <summary>
/// Registers the installation with an attribution service and, for its first hours, reports how many ads it has seen.
/// </summary>
public abstract class AttributionPlatform<T> : SingletonComponent<T>, IGDPRForgettable where T : AttributionPlatform<T>
{
    public const int INTER_CONVERSION_VALUE = 1;
    public const int REWARDED_CONVERSION_VALUE = 1;
    public const double CONVERSION_VALUE_UPDATE_MAXTIME = 12 * 3600;

    private const int MaxConversionValue = 63;

    public abstract void GDPRForgetUser();

    public void UpdateConversionValue()
    {
        var profile = DravikProfile.Instance;
        int worth = profile.AdsInterSeenCount * INTER_CONVERSION_VALUE + profile.AdsRewardedSeenCount * REWARDED_CONVERSION_VALUE;
        // Capped at 63: 40 interstitials and 30 rewarded ads are worth 70, which is sent as 63.
        _UpdateConversionValue(Math.Min(worth, MaxConversionValue));
    }

    protected abstract void _RegisterAppForAdNetworkAttribution();

    protected abstract void _UpdateConversionValue(int value);

    /// <summary>For the adapter to call once its service runs.</summary>
    protected void PostInitialization()
    {
        // Subscribes before the early return, because a later launch of a registered install must
        // still react to ads.
        AdManager.onAdSeen += AdManager_onAdSeen;
        if (DravikProfile.Instance.RegisteredForAttribution)
            return;
        DravikProfile.Instance.RegisterForAttribution();
        _RegisterAppForAdNetworkAttribution();
        UpdateConversionValue();
    }

    private void AdManager_onAdSeen(AdType adType, string placement, string network)
    {
        double age = TimeExtensions.SecondsSinceTimestamp(DravikProfile.Instance.RegisteredForAttributionTimestamp);
        // The window is 43200 seconds: an ad at an age of 43199 updates the value, one at 43200
        // does not.
        if (adType.IsFullScreen && age < CONVERSION_VALUE_UPDATE_MAXTIME)
            UpdateConversionValue();
    }
}
