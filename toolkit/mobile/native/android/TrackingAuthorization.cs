/*
 * Reports Authorized as a constant, without a call to the plug-in, so the status can be read at
 * any time.
 */
namespace Quarnel.Dravik.Native.Android;

/// <summary>Android puts no such question.</summary>
public sealed class TrackingAuthorization : ANFeature, ITrackingAuthorization
{
    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback) { }

    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;
}
