/*
 * Brings the ad manager up in two stages. Preinitialize hands the caller the platform's early
 * waits to run through; Initialize holds back until the consent question is settled and then
 * starts a routine. That routine copies the pacing rules and the ads-removed state into the
 * manager's fields, passes on consent, waits for the platform, creates and loads the enabled
 * units, and marks the manager as initialized last. The platform itself is created when it is
 * first needed.
 */
using Quarnel.Dravik.Ads.EditorFakeAds;
using Quarnel.Dravik.Common;
using Quarnel.Extensions;

namespace Quarnel.Dravik.Ads;

public partial class AdManager
{
    public const string FAKEADS_PLATFORMTYPE = "Quarnel.Dravik.Ads.EditorFakeAds.EditorFakeAdsPlatform";
    /// <summary>
    /// CreatePlatform compares whole strings, so this must match the identity of the assembly that
    /// holds AdPlatform. With another assembly version no class would match and the fake platform
    /// would be used.
    /// </summary>
    public const string ASSEMBLYQUALIFIEDNAME_SUFFIX = ", Quarnel, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private bool m_IsInitialized;

    /// <summary>
    /// Without a manager the pattern meets null and the answer is false.
    /// </summary>
    public static bool IsInitialized => Current is { m_IsInitialized: true };

    /// <summary>
    /// The first read creates the platform and keeps it, so a class name changed in the settings
    /// later has no effect on this manager.
    /// </summary>
    public AdPlatform ActivePlatform => field ??= CreatePlatform(AdSettings.Current.MainAdPlatformClassName);

    /// <summary>Creates the platform and gives the steps that it needs before anything else starts.</summary>
    public static IEnumerable<Wait> Preinitialize() => Instance._PreinitializeRoutine();

    /// <summary>Creates and loads the units, now or when the pending consent question has been answered.</summary>
    public static void Initialize() => GDPR.GDPR.AfterConsent(Instance._Initialize);

    public static string GetPlatformAssemblyQualifiedType(string platformName) => platformName + ASSEMBLYQUALIFIEDNAME_SUFFIX;

    private static AdPlatform CreatePlatform(string className)
    {
        string wanted = GetPlatformAssemblyQualifiedType(string.IsNullOrEmpty(className) ? FAKEADS_PLATFORMTYPE : className);
        // Searching the types of this one assembly means that a platform class defined in another
        // assembly is not found, whatever its name.
        var type = typeof(AdPlatform).Assembly.GetTypes()
            .FirstOrDefault(type => type.IsSubclassOf(typeof(AdPlatform)) && type.AssemblyQualifiedName == wanted);
        // An abstract match is treated like a missing one and falls through to the fake platform.
        // The class needs a public parameterless constructor, or CreateInstance throws.
        if (type is { IsAbstract: false })
            return (AdPlatform)Activator.CreateInstance(type)!;
        Log.Error($"[AdFlow] There is no ad platform named {className}. The fake platform is used instead.");
        return new EditorFakeAdsPlatform();
    }

    private IEnumerable<Wait> _PreinitializeRoutine() =>
        ActivePlatform.HasPreinitialization ? ActivePlatform.Preinitialize() : [];

    private void _Initialize() => StartRoutine(InitializeRoutine());

    private IEnumerable<Wait> InitializeRoutine()
    {
        if (m_IsInitialized)
            yield break;
        var settings = AdSettings.Current;
        m_MaxTimeBetweenFullScreenAd = settings.MaxTimeBetweenFullScreenAd;
        m_MaxTriesBetweenInterstitials = settings.MaxTriesBetweenInterstitials;
        m_AdsRemoved = DravikProfile.Instance.AdsRemoved;
        // An answer that already exists must be handed over here, because the subscription below
        // only brings later changes.
        if (DravikProfile.Instance.IsConsentAnswered)
            PassOnConsent();
        GDPR.GDPR.OnConsentChanged += PassOnConsent;

        foreach (var wait in ActivePlatform.Initialize())
            yield return wait;

        CreateUnits(settings);
        // Start-up counts as the last full-screen ad. With a maximum time of 60, the time rule
        // lets no interstitial through until more than 60 seconds from here; the rule on tries may
        // do so earlier.
        m_LastFullScreenAdTimestamp = Clock.Now.ToTimestamp();
        ActivePlatform.PostInitialization();
        m_IsInitialized = true;
    }

    /// <summary>
    /// Removed ads switch off banners and interstitials, while rewarded videos depend on their own
    /// setting alone.
    /// </summary>
    private void CreateUnits(AdSettings settings)
    {
        if (!m_AdsRemoved && settings.EnableBanners)
        {
            // The field must be set before LoadAd, which finds the unit through GetAd and does
            // nothing when it is null.
            m_Banner = ActivePlatform.CreateBanner(this);
            LoadAd(AdType.Banner);
            if (settings.ShowBannerOnLoad)
                ShowAd(AdType.Banner);
        }
        if (!m_AdsRemoved && settings.EnableInterstitials)
        {
            m_Interstitial = ActivePlatform.CreateInterstitial(this);
            LoadAd(AdType.Interstitial);
        }
        if (settings.EnableRewardedVideos)
        {
            m_RewardedVideo = ActivePlatform.CreateRewardedVideo(this);
            LoadAd(AdType.RewardedVideo);
        }
    }

    private void PassOnConsent() => ActivePlatform.SetConsent(DravikProfile.Instance.AdsConsent);
}
