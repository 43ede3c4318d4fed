namespace Quarnel.Dravik.Ads;

/// <summary>A banner. One that is asked for before it has loaded appears as soon as it has.</summary>
public abstract class BaseBannerAd(AdManager manager) : BaseAd(manager, AdType.Banner)
{
    public const float DEFAULT_BANNER_HEIGHT = 145;

    private bool m_ShowOnLoad;

    public bool Shown { get; private set; }

    /// <summary>The provider puts a banner up by itself when it has loaded.</summary>
    protected virtual bool _PlatformAutomaticallyShowsOnLoad => false;

    /// <summary>The height in pixels.</summary>
    public virtual float GetYMax() => DEFAULT_BANNER_HEIGHT;

    public abstract void Destroy();

    protected abstract void ProviderHide();

    protected override bool _Show(string placementID)
    {
        if (Shown)
            return false;
        if (!Ready)
        {
            m_ShowOnLoad = true;
            return false;
        }
        Shown = true;
        return ProviderShow(placementID);
    }

    // Those who hear of the hiding ask at once whether the banner is visible.
    protected override void _Hide()
    {
        bool wasShown = Shown;
        Shown = m_ShowOnLoad = false;
        if (wasShown)
            ProviderHide();
    }

    /// <summary>At the end of the frame, puts the banner up if it was asked for before it had loaded, else takes it down.</summary>
    /// <remarks>Nothing starts it: <see cref="OnLoadSuccess"/> shows a banner that was waited for at once.</remarks>
    private IEnumerable<Wait> ShowOnLoadBehaviour()
    {
        yield return Wait.EndOfFrame;
        if (m_ShowOnLoad)
            Show(m_PlacementName);
        else
            Hide();
    }

    protected internal override void OnLoadSuccess()
    {
        base.OnLoadSuccess();
        if (_PlatformAutomaticallyShowsOnLoad)
        {
            Shown = true;
            if (m_ShowOnLoad)
                OnShow();
            else
                _Hide();
        }
        else if (m_ShowOnLoad)
        {
            _Show(m_PlacementID);
        }
    }
}
