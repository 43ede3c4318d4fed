/*
 * Plays an interstitial from a template: a delayed load succeeds or fails by the manager's switch,
 * each show opens a new copy, and the close button destroys it and reports the hide.
 */
namespace Quarnel.Dravik.Ads.EditorFakeAds;

/// <summary>A stand-in interstitial with a close button.</summary>
public sealed class EditorFakeInterstitialAd(AdManager manager) : BaseInterstitialAd(manager)
{
    public const string PREFAB_RESOURCE_PATH = "EditorFakeAds_Interstitial";

    private SceneObject? m_FakeInterstitial;

    protected override void ProviderLoad(string placementID) => m_Manager.CallAfter(FakeAd.FullScreenLoadSeconds, () =>
    {
        // Read when the delay ends, so a switch flipped during the load still counts.
        if (m_Manager.FakeInterstitialsAvailable)
            OnLoadSuccess();
        else
            OnLoadError("[AdFlow] Fake Ads - No Interstitials Available");
    });

    protected override bool ProviderShow(string placementID)
    {
        m_FakeInterstitial = FakeAd.Open(PREFAB_RESOURCE_PATH, OnClick);
        FakeAd.Connect(m_FakeInterstitial, FakeAd.CloseButton, HideFakeObject);
        OnShow();
        return true;
    }

    private void HideFakeObject()
    {
        m_FakeInterstitial?.Destroy();
        OnHide();
    }
}
