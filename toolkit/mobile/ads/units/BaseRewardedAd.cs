/*
 * Carries a reward from the moment it is earned to the closing of the video: OnRewardSuccess only
 * sets a flag, and OnHide hands it to the listeners, clears it and loads the next ad.
 */
using Quarnel.Dravik.Native;

namespace Quarnel.Dravik.Ads;

/// <summary>A video that the player chooses to watch for a reward.</summary>
public abstract class BaseRewardedAd(AdManager manager) : BaseAd(manager, AdType.RewardedVideo)
{
    private bool m_ShouldReward;

    /// <summary>Tells whether the reward was earned.</summary>
    public static event Action<bool>? onAfterClose;

    public static void ShowAdUnavailablePopup() =>
        YentNative.Dialogs.ShowDialog(
            "No rewarded video available", "Please check your internet connection and try again", "OK", null);

    protected override bool _Show(string placementID)
    {
        if (Ready)
            return ProviderShow(placementID);
        // No video is ready, so this asks for one, but it will not show by itself once loaded.
        _Load(placementID);
        return false;
    }

    protected override void _Hide() => Log.Warning("[AdFlow] Rewarded videos cannot be manually hidden");

    protected internal void OnRewardSuccess() => m_ShouldReward = true;

    protected internal override void OnHide()
    {
        base.OnHide();
        onAfterClose?.Invoke(m_ShouldReward);
        // Cleared after the listeners have had it, so the next video starts unrewarded.
        m_ShouldReward = false;
        Reload();
    }
}
