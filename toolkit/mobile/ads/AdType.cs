namespace Quarnel.Dravik.Ads;

/// <summary>The kinds of ad. <see cref="FloatingSpace"/> has no unit and no placements.</summary>
public enum AdType { Banner, Interstitial, RewardedVideo, FloatingSpace }

internal static class AdTypeMembers
{
    extension(AdType type)
    {
        public bool IsFullScreen => type is AdType.Interstitial or AdType.RewardedVideo;
    }
}
