/*
 * Declares the calls to Adjust, with a local version that only passes each one to Take, which
 * raises it as text through LocalService.Called.
 */
namespace Quarnel.Dravik.Sdks;

/// <summary>How the attribution service is started.</summary>
public sealed record AdjustOptions(string AppToken, bool Sandbox, bool SuppressLog, bool SendInBackground);

/// <summary>Adjust, the attribution service.</summary>
public interface IAdjustSdk
{
    void Start(AdjustOptions options);

    void TrackEvent(string token, Dictionary<string, string> callbackParameters, Dictionary<string, string> partnerParameters);

    void UpdateConversionValue(int value);

    void OptOutOfDataSharing();

    void ForgetMe();
}

internal sealed class LocalAdjust() : LocalService("Adjust"), IAdjustSdk
{
    /// <summary>
    /// Of the options only the environment is written, so the app token stays out of the text: a
    /// sandbox start reads Adjust.Start(Sandbox).
    /// </summary>
    public void Start(AdjustOptions options) => Take([options.Sandbox ? "Sandbox" : "Production"]);

    public void TrackEvent(
        string token, Dictionary<string, string> callbackParameters, Dictionary<string, string> partnerParameters) =>
        Take([token, callbackParameters, partnerParameters]);

    public void UpdateConversionValue(int value) => Take([value]);

    public void OptOutOfDataSharing() => Take([]);

    public void ForgetMe() => Take([]);
}
