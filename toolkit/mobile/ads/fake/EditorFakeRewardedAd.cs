namespace Quarnel.Dravik.Ads.EditorFakeAds;

/// <summary>A stand-in video with one button that earns the reward and one that does not.</summary>
public sealed class EditorFakeRewardedAd(AdManager manager) : BaseRewardedAd(manager)
{
    public const string PREFAB_RESOURCE_PATH = "EditorFakeAds_Rewarded";

    private SceneObject? m_FakeRewarded;

    protected override void ProviderLoad(string placementID) => m_Manager.CallAfter(FakeAd.FullScreenLoadSeconds, () =>
    {
        if (m_Manager.FakeRewardedVideosAvailable)
            OnLoadSuccess();
        else
            OnLoadError("[AdFlow] Fake Ads - No Rewarded Video Available");
    });

    protected override bool ProviderShow(string placementID)
    {
        // A second copy could never be closed.
        if (m_FakeRewarded is { IsAlive: true })
            return false;
        m_FakeRewarded = FakeAd.Open(PREFAB_RESOURCE_PATH, OnClick);
        FakeAd.Connect(m_FakeRewarded, FakeAd.CloseButton, Close);
        FakeAd.Connect(m_FakeRewarded, FakeAd.RewardButton, DoReward);
        OnShow();
        return true;
    }

    private void DoReward()
    {
        HideFakeObject();
        m_Manager.StartRoutine(AddDelay(0, () =>
        {
            OnRewardSuccess();
            OnHide();
        }));
    }

    private void Close()
    {
        HideFakeObject();
        m_Manager.StartRoutine(AddDelay(0, OnHide));
    }

    private void HideFakeObject() => m_FakeRewarded?.Destroy();

    /// <summary>Calls back after the delay; at once, as it is started, when there is none.</summary>
    private static IEnumerable<Wait> AddDelay(float delay, Action callback)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        callback();
    }
}
