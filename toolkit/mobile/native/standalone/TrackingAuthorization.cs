/*
 * Gives the same constant answer as the Android class, Authorized, so code that depends on the
 * status runs alike on both.
 */
namespace Quarnel.Dravik.Native.Standalone;

/// <summary>Has no question to put.</summary>
public sealed class TrackingAuthorization : StandaloneNativeFeature, ITrackingAuthorization
{
    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback) { }

    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;
}
