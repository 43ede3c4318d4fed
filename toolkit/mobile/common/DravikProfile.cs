/*
 * Keeps the ad counters, consents and registration state in one lazily created instance, backed by
 * preference fields. Properties read the fields, and most changes go through Store, which sets a
 * value and saves it. Two things bypass that: EnforceGDPR sets its fields without saving, and
 * AdsRemoved is a plain property that starts as true in each run. EnforceGDPR moves the consent
 * question to ShouldAsk, and SetConsent moves it to HasAsked.
 */
using Quarnel.Extensions;
using Quarnel.SaveSystem;

namespace Quarnel.Dravik.Common;

/// <summary>The counters and consents that the services keep apart from the game's save record.</summary>
public sealed class DravikProfile
{
    /// <summary>
    /// Default means that EnforceGDPR has not made the question due; GDPR.AfterConsent then runs
    /// its action at once, as it does after HasAsked.
    /// </summary>
    public enum AskConsentBehaviour { Default, ShouldAsk, HasAsked }

    private readonly IntPrefsField m_AdsInterSeen = new("AdsInterSeen", 0);
    private readonly IntPrefsField m_AdsRewardedSeen = new("AdsRewardedSeen", 0);
    private readonly BoolPrefsField m_GameServicesEnabled = new("GameServicesEnabled", false);
    private readonly StringPrefsField m_FirebaseRemoteLatestVersion = new("FirebaseRemoteLatestVersion", "");
    private readonly BoolPrefsField m_RegisteredForAttribution = new("RegisteredForAttribution", false);
    private readonly DoublePrefsField m_RegisteredForAttributionTimestamp = new("RegisteredForAttributionTS", 0);
    private readonly EnumPrefsField<AskConsentBehaviour> m_AskConsent = new("AskConsent", AskConsentBehaviour.Default);
    private readonly BoolPrefsField m_AdsConsent = new("AdsConsent", false);
    private readonly BoolPrefsField m_AnalyticsConsent = new("AnalyticsConsent", false);

    private DravikProfile() { }

    public static DravikProfile Instance => field ??= new();

    public int AdsInterSeenCount => m_AdsInterSeen.GetValue();
    public int AdsRewardedSeenCount => m_AdsRewardedSeen.GetValue();

    /// <summary>No banners and no interstitials; rewarded videos still run. Every player has it from the first launch.</summary>
    public bool AdsRemoved { get; internal set; } = true;

    public bool GameServicesEnabled => m_GameServicesEnabled.GetValue();
    public string FirebaseRemoteLatestVersion => m_FirebaseRemoteLatestVersion.GetValue();
    public bool RegisteredForAttribution => m_RegisteredForAttribution.GetValue();
    public double RegisteredForAttributionTimestamp => m_RegisteredForAttributionTimestamp.GetValue();
    public AskConsentBehaviour AskConsent => m_AskConsent.GetValue();
    /// <summary>
    /// Also true while the question is pending, since EnforceGDPR sets it; check IsConsentAnswered
    /// to know that the player has chosen.
    /// </summary>
    public bool AdsConsent => m_AdsConsent.GetValue();
    public bool AnalyticsConsent => m_AnalyticsConsent.GetValue();

    public bool IsConsentPending => AskConsent == AskConsentBehaviour.ShouldAsk;
    public bool IsConsentAnswered => AskConsent == AskConsentBehaviour.HasAsked;

    public void AdInterSeen() => Store(m_AdsInterSeen, AdsInterSeenCount + 1);

    public void AdRewardedSeen() => Store(m_AdsRewardedSeen, AdsRewardedSeenCount + 1);

    public void EnableGameServices()
    {
        if (!GameServicesEnabled)
            Store(m_GameServicesEnabled, true);
    }

    public void UpdateFirebaseRemoteLatestVersion() => Store(m_FirebaseRemoteLatestVersion, App.Definition.Version);

    public void RegisterForAttribution()
    {
        // The flag does not ask for an immediate save; the timestamp after it does. Calling this
        // again would restart the attribution window, so the caller checks
        // RegisteredForAttribution first.
        Store(m_RegisteredForAttribution, true, saveNow: false);
        Store(m_RegisteredForAttributionTimestamp, Clock.Now.ToTimestamp());
    }

    /// <summary>Makes the first-run question due. Nothing is stored, so a restart without an answer asks again.</summary>
    public void EnforceGDPR()
    {
        m_AskConsent.SetValue(AskConsentBehaviour.ShouldAsk);
        m_AnalyticsConsent.SetValue(true);
        m_AdsConsent.SetValue(true);
    }

    public void SetConsent(bool adConsent, bool analyticsConsent)
    {
        Store(m_AdsConsent, adConsent);
        Store(m_AnalyticsConsent, analyticsConsent);
        // HasAsked comes last, so the question does not count as answered until both consents are
        // stored.
        Store(m_AskConsent, AskConsentBehaviour.HasAsked);
    }

    private static void Store<T>(PrefsField<T> stored, T value, bool saveNow = true)
    {
        stored.SetValue(value);
        stored.Save(saveNow);
    }
}
