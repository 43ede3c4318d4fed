/*
 * Imitates a banner with one template, opened inactive by the constructor: loading only schedules
 * a success, while showing and hiding switch the same object and report to the base class.
 */
namespace Quarnel.Dravik.Ads.EditorFakeAds;

/// <summary>A stand-in banner, made once and switched on and off.</summary>
public sealed class EditorFakeBannerAd : BaseBannerAd
{
    public const string PREFAB_RESOURCE_PATH = "EditorFakeAds_Banner";

    private readonly SceneObject m_FakeBanner;

    public EditorFakeBannerAd(AdManager manager) : base(manager)
    {
        m_FakeBanner = FakeAd.Open(PREFAB_RESOURCE_PATH, OnClick);
        m_FakeBanner.Active = false;
    }

    public override void Destroy() => m_FakeBanner.Destroy();

    /// <summary>
    /// Succeeds in a delayed callback, so a show asked for in the meantime has to wait.
    /// </summary>
    protected override void ProviderLoad(string placementID) => m_Manager.CallAfter(1, OnLoadSuccess);

    protected override bool ProviderShow(string placementID)
    {
        m_FakeBanner.Active = true;
        OnShow();
        return true;
    }

    protected override void ProviderHide()
    {
        m_FakeBanner.Active = false;
        OnHide();
    }
}
