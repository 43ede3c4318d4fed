namespace Quarnel.Dravik.Ads;

/// <summary>A full-screen ad between two moments of play.</summary>
public abstract class BaseInterstitialAd(AdManager manager) : BaseAd(manager, AdType.Interstitial)
{
    private bool m_IsShowing;

    /// <summary>Also raised when a show that had started fails.</summary>
    public static event Action? onAfterClose;

    protected override bool _Show(string placementID) => Ready && !m_IsShowing && (m_IsShowing = ProviderShow(placementID));

    protected override void _Hide() => Log.Warning("Interstitials cannot be manually hidden");

    protected internal override void OnHide()
    {
        base.OnHide();
        m_IsShowing = false;
        onAfterClose?.Invoke();
        Reload();
    }

    protected internal override void OnShowError(string error)
    {
        base.OnShowError(error);
        if (m_IsShowing)
            OnHide();
    }
}
