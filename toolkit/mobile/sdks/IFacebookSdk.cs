/*
 * Declares the Facebook calls, with a local version that writes each one as text. Initialisation
 * there finishes in a posted action, so callers learn of it from the completed callback or from
 * IsInitialized. The other local calls are taken whether or not it has finished.
 */
namespace Quarnel.Dravik.Sdks;

/// <summary>Facebook's app events.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void SetAdvertiserIdCollection(bool enabled);

    void SetAutomaticEventLogging(bool enabled);

    /// <summary>Stops the SDK from reporting taps on the interface by itself.</summary>
    void DisableCodelessTracking();

    void AppEvent(string name, float? valueToSum, Dictionary<string, object?>? parameters);
}

internal sealed class LocalFacebook() : LocalService("Facebook"), IFacebookSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        Take([]);
        App.Post(() =>
        {
            // Set before the callback runs, so code in it already sees the service as initialised.
            IsInitialized = true;
            completed();
        });
    }

    public void ActivateApp() => Take([]);

    public void SetAdvertiserIdCollection(bool enabled) => Take([enabled]);

    public void SetAutomaticEventLogging(bool enabled) => Take([enabled]);

    public void DisableCodelessTracking() => Take([]);

    public void AppEvent(string name, float? valueToSum, Dictionary<string, object?>? parameters) =>
        Take([name, valueToSum, parameters]);
}
