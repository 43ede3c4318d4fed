/*
 * Passes loads and shows to the mediation service; the constructor's subscription brings back the
 * outcome, including the reward, which the base class holds until the ad is hidden.
 */
using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Ads.AppLovinMAX;

/// <summary>The mediation service's rewarded video.</summary>
public sealed class ALMRewardedVideoAd : BaseRewardedAd
{
    public ALMRewardedVideoAd(AdManager manager) : base(manager) => MediationLink.Subscribe(this);

    protected override void ProviderLoad(string placementID) => Sdk.Mediation.Load(m_AdType, placementID);

    protected override bool ProviderShow(string placementID) =>
        MediationLink.Show(this, placementID, "[AdFlow] Flow error in ad management!");
}
