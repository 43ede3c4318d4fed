namespace Quarnel.Dravik.Ads;

/// <summary>One kind of ad of one provider. It reports what happens to the manager, and retries a load that failed.</summary>
public abstract class BaseAd(AdManager manager, AdType adType)
{
    public const float TIME_BETWEEN_REQUESTS = 5;

    protected readonly AdManager m_Manager = manager;
    protected internal readonly AdType m_AdType = adType;
    protected string m_PlacementName = "";

    /// <summary>The provider's ad-unit ID, as the last load resolved it.</summary>
    protected string m_PlacementID = "";

    /// <summary>The network that served the last ad.</summary>
    protected internal string m_NetworkID = "";

    /// <summary>A loaded ad waits to be shown.</summary>
    public bool Ready { get; protected set; }

    public void Load(string? placementName)
    {
        m_PlacementName = placementName ?? AdSettings.Current.GetDefaultPlacementName(m_AdType);
        m_PlacementID = AdManager.GetPlacementID(m_AdType, m_PlacementName);
        _Load(m_PlacementID);
    }

    /// <returns>Whether the ad started to show.</returns>
    public bool Show(string placementName)
    {
        m_PlacementName = placementName;
        return _Show(m_PlacementID);
    }

    public void Hide() => _Hide();

    protected abstract void ProviderLoad(string placementID);

    /// <returns>Whether the provider took the request.</returns>
    protected abstract bool ProviderShow(string placementID);

    protected abstract bool _Show(string placementID);

    protected abstract void _Hide();

    protected void _Load(string placementID)
    {
        if (!Ready)
            ProviderLoad(placementID);
    }

    /// <summary>The loaded ad is spent: asks for the next.</summary>
    protected internal void Reload()
    {
        Ready = false;
        Load(m_PlacementName);
    }

    protected internal void OnShow()
    {
        m_Manager.AdSeen(m_AdType, m_PlacementName, m_NetworkID);
        SendAdStatusNotification(AdStatus.Show);
    }

    protected internal virtual void OnShowError(string error) => SendAdStatusNotification(AdStatus.ShowError, error);

    protected internal virtual void OnHide()
    {
        m_Manager.AdClosed(m_AdType);
        SendAdStatusNotification(AdStatus.Hide);
    }

    protected internal void OnClick()
    {
        m_Manager.AdClicked(m_AdType, m_PlacementName, m_NetworkID);
        SendAdStatusNotification(AdStatus.Click);
    }

    protected internal virtual void OnLoadSuccess()
    {
        Ready = true;
        SendAdStatusNotification(AdStatus.LoadSuccess);
    }

    protected internal void OnLoadError(string error)
    {
        Ready = false;
        SendAdStatusNotification(AdStatus.LoadError, error);
        m_Manager.CallAfter(TIME_BETWEEN_REQUESTS, RestartLoadRequest);
    }

    private void RestartLoadRequest() => Load(m_PlacementName);

    private void SendAdStatusNotification(AdStatus status, string? errorMessage = null)
    {
        m_Manager.SendAdStatusNotification(m_AdType, status);
        if (errorMessage is not null)
            Log.Warning($"[AdFlow] Ad {m_AdType} ({m_NetworkID}) error {status}: {errorMessage}");
    }
}
