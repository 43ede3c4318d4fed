/*
 * Declares the GameAnalytics calls, with a local version that imitates when events count. Ad,
 * design and progression events go through Submit, which needs both Initialize and enabled
 * submission; what it drops is not kept for later. The other calls are setup and are written as
 * text in either state.
 */
namespace Quarnel.Dravik.Sdks;

public enum ProgressionStatus { Start, Complete, Fail }

public enum AdEventAction { Show, Clicked }

public enum AdEventType { Undefined, Banner, Interstitial, RewardedVideo }

/// <summary>GameAnalytics.</summary>
public interface IGameAnalyticsSdk
{
    void Initialize();

    void SubscribeMaxImpressions();

    void StopFrameRateReports();

    void SetEnabledEventSubmission(bool enabled);

    void NewDesignEvent(string name);

    void NewAdEvent(AdEventAction action, AdEventType type, string sdkName, string placement);

    /// <param name="names">One to three, from the widest to the narrowest.</param>
    void NewProgressionEvent(ProgressionStatus status, string[] names, int? score = null);
}

/// <summary>Drops events before it is initialised and while submission is off.</summary>
internal sealed class LocalGameAnalytics() : LocalService("GameAnalytics"), IGameAnalyticsSdk
{
    private bool initialized;
    /// <summary>
    /// Starts on, so Initialize alone lets events through.
    /// </summary>
    private bool submitting = true;

    public void Initialize()
    {
        initialized = true;
        Take([]);
    }

    public void SubscribeMaxImpressions() => Take([]);

    public void StopFrameRateReports() => Take([]);

    public void SetEnabledEventSubmission(bool enabled) => Take([submitting = enabled]);

    public void NewDesignEvent(string name) => Submit([name], nameof(NewDesignEvent));

    public void NewAdEvent(AdEventAction action, AdEventType type, string sdkName, string placement) =>
        Submit([action, type, sdkName, placement], nameof(NewAdEvent));

    public void NewProgressionEvent(ProgressionStatus status, string[] names, int? score) =>
        Submit([status, names, score], nameof(NewProgressionEvent));

    /// <summary>
    /// Callers pass their own name, because Take would otherwise fill in Submit as the call. A
    /// start with two names reads GameAnalytics.NewProgressionEvent(Start, [world1, level2], null).
    /// </summary>
    private void Submit(object?[] arguments, string call)
    {
        if (initialized && submitting)
            Take(arguments, call);
    }
}
