/*
 * Runs one banner of the mediation service: the constructor subscribes to the callbacks, the first
 * load creates the banner, and shows and hides act on it by placement ID and report to the base
 * class.
 */
using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Ads.AppLovinMAX;

/// <summary>The mediation service's banner, created at its first load and refreshed by the service from then on.</summary>
public sealed class ALMBannerAd : BaseBannerAd
{
    private const float Margin = 20;
    private const float MaxShareOfScreen = 0.075f;

    private readonly BannerPosition m_Position;
    private readonly Color m_BGColor;
    private bool m_BannerCreated;

    public ALMBannerAd(AdManager manager, BannerPosition position, Color bgColor) : base(manager)
    {
        (m_Position, m_BGColor) = (position, bgColor);
        MediationLink.Subscribe(this);
    }

    /// <summary>
    /// On a 960 by 2000 screen, a 320 by 50 layout scales to a height of 150; the margin makes it
    /// 170, and the cap of 7.5% of the screen height cuts it to 150.
    /// </summary>
    public override float GetYMax() => Sdk.Mediation.GetBannerLayout(m_PlacementID) is { Width: > 0 } layout
        ? MathF.Min(layout.Height * Screen.Width / layout.Width + Margin, Screen.Height * MaxShareOfScreen)
        : DEFAULT_BANNER_HEIGHT;

    public override void Destroy()
    {
        _Hide();
        Sdk.Mediation.DestroyBanner(m_PlacementID);
    }

    protected override void ProviderLoad(string placementID)
    {
        // A retry after a failed load comes here with the banner already made.
        if (m_BannerCreated)
            return;
        Sdk.Mediation.CreateBanner(placementID, m_Position);
        Sdk.Mediation.SetBannerBackground(placementID, m_BGColor);
        m_BannerCreated = true;
    }

    protected override bool ProviderShow(string placementID)
    {
        Sdk.Mediation.Show(AdType.Banner, placementID);
        OnShow();
        return true;
    }

    protected override void ProviderHide()
    {
        Sdk.Mediation.HideBanner(m_PlacementID);
        OnHide();
    }
}
