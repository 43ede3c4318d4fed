using Quarnel.Dravik.Ads;

namespace Quarnel.Dravik.Sdks;

/// <summary>The numbers are those of the ad settings.</summary>
public enum BannerPosition
{
    TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
}

public enum MediationEvent { Loaded, LoadFailed, DisplayFailed, Hidden, Clicked, RevenuePaid, Collapsed, RewardReceived }

/// <summary>The ad-mediation service. Its events must be raised on the main thread.</summary>
public interface IMediationSdk
{
    /// <summary>Carries the configuration that the service settled on.</summary>
    event Action<object>? Initialized;

    /// <summary>The text is the error of a failure, and otherwise the name of the network that served the ad.</summary>
    event Action<AdType, MediationEvent, string>? Reported;

    void SetSdkKey(string key);

    void Initialize();

    void SetUserConsent(bool consent);

    void Load(AdType format, string unit);

    bool IsReady(AdType format, string unit);

    void Show(AdType format, string unit);

    /// <summary>The service loads and refreshes a banner by itself from here on.</summary>
    void CreateBanner(string unit, BannerPosition position);

    void SetBannerBackground(string unit, Color color);

    void HideBanner(string unit);

    void DestroyBanner(string unit);

    Rect GetBannerLayout(string unit);
}
