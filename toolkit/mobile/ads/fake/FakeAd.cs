using Engine.UI;
using Quarnel.Dravik.Views;

namespace Quarnel.Dravik.Ads.EditorFakeAds;

/// <summary>Puts a stand-in ad on the screen and wires its buttons.</summary>
internal static class FakeAd
{
    public const string CloseButton = "CloseButton";
    public const string RewardButton = "RewardButton";
    public const float FullScreenLoadSeconds = 2;

    /// <summary>
    /// The ad outlives the scene, as a provider's would: only its own buttons close it, which restores the sound.
    /// </summary>
    public static SceneObject Open(string resourceName, Action clicked)
    {
        var ad = ServiceViews.Instantiate(resourceName);
        Scene.KeepAcrossLoads(ad);
        ad.FindInChildren<Button>()!.Clicked += clicked;
        return ad;
    }

    public static void Connect(SceneObject ad, string buttonName, Action pressed) =>
        ad.FindChild(buttonName)!.Get<Button>().Clicked += pressed;
}
