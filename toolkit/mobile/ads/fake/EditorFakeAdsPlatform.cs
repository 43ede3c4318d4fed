namespace Quarnel.Dravik.Ads.EditorFakeAds;

/// <summary>A platform without a provider: its ads are templates from the resources.</summary>
public sealed class EditorFakeAdsPlatform : AdPlatform
{
    public override void SetConsent(bool consent) { }

    public override BaseBannerAd CreateBanner(AdManager m) => new EditorFakeBannerAd(m);

    public override BaseInterstitialAd CreateInterstitial(AdManager m) => new EditorFakeInterstitialAd(m);

    public override BaseRewardedAd CreateRewardedVideo(AdManager m) => new EditorFakeRewardedAd(m);
}
