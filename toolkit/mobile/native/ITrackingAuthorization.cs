namespace Quarnel.Dravik.Native;

public enum TrackingAuthorizationStatus { Authorized, Denied, ShouldBeAsked }

/// <summary>The system's own question about tracking, on devices that have one.</summary>
public interface ITrackingAuthorization
{
    void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback);

    TrackingAuthorizationStatus GetTrackingAuthorizationStatus();
}
