using Engine.UI;
using Quarnel.Dravik.Ads;

namespace Quarnel.UI.Widgets;

public delegate void RewardedAdEvent(bool value);

/// <summary>Shows a rewarded video and tells how it ended. It is interactable while a video is ready.</summary>
public class RewardedAdButton : Button
{
    // The button whose video is on: only it is paid, and only once.
    private static RewardedAdButton? showing;

    /// <summary>Tells whether a video can be shown.</summary>
    public RewardedAdEvent? OnRewardedAdStatusChanged;

    /// <summary>Tells, once the video has closed, whether the reward was earned.</summary>
    public RewardedAdEvent? OnRewardedAdCompleted;

    public string m_PlacementName = "";

    public void SetPlacementName(string placementName) => m_PlacementName = placementName;

    protected override void OnFirstFrame()
    {
        AdManager.onAdStatusChanged += OnAdStatusChanged;
        BaseRewardedAd.onAfterClose += OnAdClosed;
        Clicked += ShowVideo;
        SetAvailable(AdManager.IsAdReady(AdType.RewardedVideo));
    }

    protected override void OnDestroyed()
    {
        AdManager.onAdStatusChanged -= OnAdStatusChanged;
        BaseRewardedAd.onAfterClose -= OnAdClosed;
    }

    private void SetAvailable(bool available)
    {
        Interactable = available;
        OnRewardedAdStatusChanged?.Invoke(available);
    }

    private void ShowVideo()
    {
        if (string.IsNullOrEmpty(m_PlacementName))
        {
            Debug.LogError("[RewardedAdButton] No placement set!");
            return;
        }
        if (!AdManager.IsAdReady(AdType.RewardedVideo))
            return;

        // The video may close before ShowAd returns. If it is refused, one that is already starting keeps its button.
        var before = showing;
        showing = this;
        if (!AdManager.ShowAd(AdType.RewardedVideo, m_PlacementName) && showing == this)
            showing = before;
    }

    private void OnAdStatusChanged(AdType type, AdStatus status)
    {
        if (type != AdType.RewardedVideo)
            return;
        if (status is AdStatus.Show or AdStatus.LoadSuccess)
            SetAvailable(status == AdStatus.LoadSuccess);
        else if (status == AdStatus.ShowError)
            showing = null;
    }

    private void OnAdClosed(bool rewarded)
    {
        if (showing != this)
            return;
        showing = null;
        OnRewardedAdCompleted?.Invoke(rewarded);
    }
}
