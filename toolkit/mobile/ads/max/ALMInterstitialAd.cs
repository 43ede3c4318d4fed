/*
 * Forwards loads and shows to the mediation service; a show returns true once requested, and
 * OnShow follows with the service's revenue callback, through the subscription made in the
 * constructor.
 */
using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Ads.AppLovinMAX;

/// <summary>The mediation service's interstitial.</summary>
public sealed class ALMInterstitialAd : BaseInterstitialAd
{
    public ALMInterstitialAd(AdManager manager) : base(manager) => MediationLink.Subscribe(this);

    protected override void ProviderLoad(string placementID) => Sdk.Mediation.Load(m_AdType, placementID);

    protected override bool ProviderShow(string placementID) =>
        MediationLink.Show(this, placementID, "Flow error in ad management!");
}
