using Quarnel.Dravik;
using Quarnel.Localization;
using Quarnel.SplashScreen;

namespace Tressik.VRZ.Content;

/// <summary>The first scene: the services start behind the splash picture while the sounds are synthesised.</summary>
public static class StartUpScene
{
    public static SceneDefinition Definition => With(_ => { });

    /// <summary>The scene with other values on the root of the services.</summary>
    public static SceneDefinition With(Action<Dravik> adjust) => new("Start-up", () =>
    {
        // The game sends nothing anywhere, so it has no connection to test and no consent to ask for.
        var root = new Dravik
        {
            SceneToLoad = SceneIndex.Intro,
            m_EnableInternetChecks = false,
            m_ShouldAskGDPR = false,
            m_MinSceneLoadingTime = 1.5f,
        };
        adjust(root);
        var languages = new LocalizationManager { m_FRA = true, m_ITA = true, m_GER = true, m_SPA = true };
        return
        [
            new SceneObject("Dravik") { Components = { root, languages } },
            new SceneObject("Loader") { Components = { new LoadSceneHelper() } },
            GameSounds.Manager(),
            Splash(),
        ];
    });

    private static UIElement Splash()
    {
        var bar = new ProgressBar("LoadingBar", Place.Bottom(720, 60).At(0, 200), Tones.Gold);
        return new UIElement("Splash", Place.Fill(), new Canvas(), new LoadingScene { m_LoadingBar = bar.Fill }).With(
            SplashPicture.Build(),
            bar,
            new UIElement("Loading", Place.Bottom(720, 70).At(0, 110), Style.Heading("", 48),
                new LocalizedText { m_TextID = "loading" }));
    }
}
