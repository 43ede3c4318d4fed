/*
 * Start-up runs as two routines, pre-initialisation and then the services, which share the flags
 * and the scene load held in this component. `_PreInitialize` adds the core features, then waits
 * for the ads' preparation, the tracking answer, the consent answer and the first connection test.
 * `_Initialize` creates the adapters, starts ads and analytics, and holds the next scene back
 * until it is loaded and a minimum time has passed. With a scene to load, the second routine
 * starts when the first ends; with none, `Initialize` starts both.
 */
using Quarnel.Dravik.Ads;
using Quarnel.Dravik.Analytics;
using Quarnel.Dravik.BuildSystem;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.LocalNotification;
using Quarnel.Dravik.Native;
using Quarnel.Dravik.Native.Android;
using Quarnel.Programming.Patterns;

namespace Quarnel.Dravik;

/// <summary>The root of the services. It starts them in order behind the splash picture, then lets the next scene in.</summary>
public sealed class Dravik : SingletonComponent<Dravik>
{
    /// <summary>
    /// When this is off, nothing starts until other code calls `Initialize`.
    /// </summary>
    public bool m_AutoInitialize = true;

    /// <summary>Puts the consent question to a new player, and waits for the answer.</summary>
    public bool m_ShouldAskGDPR;

    /// <summary>
    /// Governs three steps together: adding the checker, waiting for its first result and sending
    /// its events.
    /// </summary>
    public bool m_EnableInternetChecks = true;
    /// <summary>
    /// In seconds, counted from the moment the services have been started, not from launch.
    /// </summary>
    public float m_MinSceneLoadingTime = 3;

    /// <summary>
    /// Set when pre-initialisation begins and never cleared; with `m_PreInitialized` still false it
    /// means that the routine is under way.
    /// </summary>
    private bool m_Started;
    private bool m_PreInitialized;
    /// <summary>
    /// Null when there is no scene to go on to.
    /// </summary>
    private SceneLoad? m_SceneLoadingOperation;
    private float m_LoadingProgress;

    /// <summary>The build index to go on to; 0 for none. It is read when pre-initialisation ends.</summary>
    public int SceneToLoad { get; set; }

    public ProjectType ProjectType { get; set; }
    public bool ReadyToInitialize => m_PreInitialized;
    /// <summary>
    /// Tells that the services were started; the next scene may still be loading.
    /// </summary>
    public bool Initialized { get; private set; }

    /// <summary>Rises to <see cref="SceneLoad.Ready"/>.</summary>
    public float LoadingProgress => m_LoadingProgress;

    protected override void OnCreated()
    {
        // A later copy removes its whole object and returns before `Initialize`, so the features
        // and ad handlers are not added twice.
        if (IsCreated(search: false) && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        // Once looked up, this root is the one that a later copy gives way to.
        Scene.KeepAcrossLoads(Instance.Owner);
        if (m_AutoInitialize)
            Initialize();
    }

    public void Initialize()
    {
        // A second call while pre-initialisation runs must not add the features again.
        if (!m_Started || m_PreInitialized)
            StartRoutine(_PreInitialize());
        // With no scene to wait for, the services start here; otherwise `_PreInitialize` starts
        // them once the answers are in.
        if (SceneToLoad == 0)
            StartRoutine(_Initialize());
    }

    /// <summary>
    /// The type must derive from `Component` and have a public parameterless constructor, or the
    /// creation or the cast throws. The new object becomes a child of this one, where
    /// `FindInChildren` looks for it.
    /// </summary>
    public SceneObject AddFeature(string featureName, Type componentToAdd) =>
        Owner.AddChild(new SceneObject(featureName) { Components = { (Component)Activator.CreateInstance(componentToAdd)! } });

    public static void OnAdSeen(AdType type, string placementName, string networkName)
    {
        // An ad type other than these three is passed over without an event.
        if (type == AdType.Banner)
            YentAnalytics.LogAdBannerShown(placementName, networkName);
        else if (type == AdType.Interstitial)
            YentAnalytics.LogAdInterstitialShown(placementName, networkName);
        else if (type == AdType.RewardedVideo)
            YentAnalytics.LogAdRewardedShown(placementName, networkName);
    }

    public static void OnAdClicked(AdType type, string placementName, string networkName)
    {
        if (type == AdType.Banner)
            YentAnalytics.LogAdBannerClicked(placementName, networkName);
        else if (type == AdType.Interstitial)
            YentAnalytics.LogAdInterstitialClicked(placementName, networkName);
        else if (type == AdType.RewardedVideo)
            YentAnalytics.LogAdRewardedClicked(placementName, networkName);
    }

    private IEnumerable<Wait> _PreInitialize()
    {
        // On a call after pre-initialisation has ended, this block is skipped and only the scene
        // check below runs.
        if (!m_PreInitialized)
        {
            m_Started = true;
            AddCoreFeatures();
            // The steps run strictly one after another: `Concat` does not begin an iterator until
            // the one before it is exhausted, so the consent question comes only after the
            // tracking question is settled.
            foreach (var wait in AdManager.Preinitialize().Concat(AskForTracking()).Concat(AskForConsent()))
                yield return wait;

            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            // The checker reports failure after its time limit too, so the wait ends even without
            // an answer. The flag is tested first because without it no checker is added here and
            // no result would come.
            while (m_EnableInternetChecks && !InternetChecker.HasTestedConnection)
                yield return Wait.Frame;
            m_PreInitialized = true;
        }
        if (SceneToLoad >= 1)
            StartRoutine(_Initialize());
    }

    private void AddCoreFeatures()
    {
        // The handlers are attached before the ads feature is added below, so that its first
        // events are logged too.
        AdManager.onAdSeen += OnAdSeen;
        AdManager.onAdClicked += OnAdClicked;
        // The platform must be set before `AskForTracking` runs, since that goes through
        // `YentNative`.
        YentNative.SetActivePlatform(AddFeature("Native", typeof(YentNative)).Add<AndroidNative>());
        if (m_EnableInternetChecks)
            AddFeature("InternetChecker", typeof(InternetChecker));
        // An ad manager already placed among the children is kept, and no second one is added.
        if (Owner.FindInChildren<AdManager>() is null)
            AddFeature("Ads", typeof(AdManager));
    }

    private static IEnumerable<Wait> AskForTracking()
    {
        static bool IsOpen() =>
            YentNative.TrackingAuthorization.GetTrackingAuthorizationStatus() == TrackingAuthorizationStatus.ShouldBeAsked;

        // Missing settings fail the pattern just as a switched-off flow does, and start-up goes on
        // without asking.
        if (BuildSettings.GetSettings() is not { EnableiOS14ATTFlow: true } || !IsOpen())
            yield break;
        YentNative.TrackingAuthorization.RequestTrackingAuthorization(null);
        // No callback is passed; the answer is noticed by polling the status each frame until it
        // is no longer `ShouldBeAsked`.
        while (IsOpen())
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> AskForConsent()
    {
        var profile = DravikProfile.Instance;
        // Only a profile still at its default is changed, so another setting stays as it is.
        if (m_ShouldAskGDPR && profile.AskConsent == DravikProfile.AskConsentBehaviour.Default)
            profile.EnforceGDPR();
        GDPR.GDPR.AskConsentIfNeeded(null);
        // The request above is made in either case, but start-up waits for the answer only when
        // the flag is set.
        while (m_ShouldAskGDPR && profile.IsConsentPending)
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> _Initialize()
    {
        // More than one path can start this routine; a run that finds the services started ends
        // here.
        if (Initialized)
            yield break;
        m_SceneLoadingOperation = SceneToLoad >= 1 ? Scene.LoadInBackground(SceneToLoad) : null;
        // Keeps the loaded scene from appearing until the last line of this routine lets it in.
        m_SceneLoadingOperation?.AllowActivation = false;

        // The adapters are created before ads and analytics are initialised.
        PlatformDiscovery.InstantiateAll(Owner);
        if (LocalNotificationSettings.GetSettings() is { useNotification: true })
            AddFeature("Notifications", typeof(LocalNotificationManager));
        AdManager.Initialize();
        YentAnalytics.Initialize();
        if (m_EnableInternetChecks && AnalyticsSettings.GetSettings() is { SendConnectionEvents: true })
            Owner.FindInChildren<InternetChecker>()?.SendAnalytics();
        Initialized = true;

        if (m_SceneLoadingOperation is not { } load)
            yield break;
        // Both conditions must be met: more than the minimum time gone and the load ready. A
        // minimum of 0 therefore still gives at least one pass, which sets the progress.
        for (float start = Time.Now; Time.Now - start <= m_MinSceneLoadingTime || load.Progress < SceneLoad.Ready;)
        {
            // The bar follows the slower of time and load: 1.5 s into a minimum of 3 with the load
            // at 0.8 gives min(0.5, 0.8) = 0.5. A minimum of 0 counts as fully elapsed, which
            // avoids a division by zero.
            float timeShare = m_MinSceneLoadingTime > 0 ? (Time.Now - start) / m_MinSceneLoadingTime : 1;
            m_LoadingProgress = MathF.Min(timeShare, load.Progress);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.5f);
        load.AllowActivation = true;
    }
}
