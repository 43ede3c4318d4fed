/*
 * Maps resource names to the templates built in code, and puts what they build on canvases at
 * fixed heights. A lookup asks the registered resources first and falls back on the built-in
 * table.
 */
using Engine.UI;
using Quarnel.Dravik.Ads.EditorFakeAds;
using Quarnel.UI.Theme;

namespace Quarnel.Dravik.Views;

/// <summary>The services' templates. A program replaces one by registering a resource of the same name.</summary>
internal static class ServiceViews
{
    /// <summary>
    /// This and the next name are only stems; `InstantiateFor` adds the ending that completes a
    /// key.
    /// </summary>
    public const string ConsentPanel = "GDPRPanel";
    public const string ManageDataPanel = "GDPRManageSettings";

    private static readonly Dictionary<string, Template> builtIn = new()
    {
        ["GDPRPanel_PROD"] = new(() => ConsentViews.FirstRun(Tones.Violet)),
        ["GDPRPanel_V0"] = new(() => ConsentViews.FirstRun(Tones.Blue)),
        ["GDPRManageSettings_PROD"] = new(() => ConsentViews.ManageData(Tones.Violet)),
        ["GDPRManageSettings_V0"] = new(() => ConsentViews.ManageData(Tones.Blue)),
        [EditorFakeBannerAd.PREFAB_RESOURCE_PATH] = new(FakeAdViews.Banner),
        [EditorFakeInterstitialAd.PREFAB_RESOURCE_PATH] = new(FakeAdViews.Interstitial),
        [EditorFakeRewardedAd.PREFAB_RESOURCE_PATH] = new(FakeAdViews.Rewarded),
    };

    /// <summary>All above whatever a game draws.</summary>
    public enum Layer { Banner = 900, Consent, FullScreenAd, Dialog }

    /// <summary>
    /// A name found neither among the resources nor in the table throws a `KeyNotFoundException`.
    /// </summary>
    public static SceneObject Instantiate(string name) => (Resources.Load<Template>(name) ?? builtIn[name]).Instantiate();

    public static void InstantiateFor(ProjectType type, string panel)
    {
        // `VZero` with `GDPRPanel` gives `GDPRPanel_V0`. A number outside the enum creates
        // nothing, while any other defined member takes the `_PROD` ending.
        if (Enum.IsDefined(type))
            Instantiate(panel + (type == ProjectType.VZero ? "_V0" : "_PROD"));
    }

    /// <summary>
    /// The layer becomes the canvas's sort order, so consent at 901 lies over a banner at 900 and
    /// under a dialog at 903.
    /// </summary>
    public static UIElement Root(string name, Layer layer, params ReadOnlySpan<Component> components) =>
        new(name, Place.Fill(), [new Canvas { SortOrder = (int)layer }, .. components]);
}
