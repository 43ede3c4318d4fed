/*
 * Builds variants of the game's definition whose first scene brings up a consent question, a
 * loader dialog or fake ads. Each exhibit hands an adjustment to GameWith, which replaces the
 * first scene and keeps the others. The last two go through OverTheSplash, which runs their action
 * after a delay.
 */
using Quarnel.Dravik;
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.Native;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

/// <summary>What the services can put on the screen although the game, as shipped, never does.</summary>
public static class ServiceExhibits
{
    [Exhibit]
    public static AppDefinition FirstRunQuestion() => GameWith(root => root.m_ShouldAskGDPR = true);

    [Exhibit]
    public static AppDefinition LoaderDialog() =>
        OverTheSplash(() => YentNative.Dialogs.ShowLoaderDialog("One moment", "Charting the next planet..."));

    [Exhibit]
    public static AppDefinition FakeAds() => OverTheSplash(() =>
    {
        AdManager.Instance.SetMaxTriesBetweenInterstitials(1);
        AdManager.ShowAd(AdType.Banner);
        AdManager.ShowAd(AdType.RewardedVideo);
        BaseRewardedAd.onAfterClose += _ => AdManager.ShowAd(AdType.Interstitial);
    });

    /// <summary>The game with other values on the root of its services.</summary>
    public static AppDefinition GameWith(Action<Dravik> adjust)
    {
        var game = PlanetPeelGame.Definition();
        return game with { Scenes = [StartUpScene.With(adjust), .. game.Scenes.Skip(1)] };
    }

    /// <summary>
    /// The minimum loading time of 600 holds the splash, so the action at 2.5 seconds still finds
    /// it on screen.
    /// </summary>
    private static AppDefinition OverTheSplash(Action whenAdsHaveLoaded) => GameWith(root =>
    {
        (root.m_MinSceneLoadingTime, DravikProfile.Instance.AdsRemoved) = (600, false);
        root.CallAfter(2.5f, whenAdsHaveLoaded);
    });
}
