/*
 * Defines what the ad manager needs from an ad provider: consent, start-up and a factory for each
 * kind of unit. Initialize first copies the stored settings into the adapter's marked fields, then
 * runs either the synchronous hook or the routine, so both can rely on those fields. The manager
 * creates the units after that and calls PostInitialization at the end.
 */
using System.Reflection;

namespace Quarnel.Dravik.Ads;

/// <summary>The adapter between the ad manager and one provider of ads.</summary>
public abstract class AdPlatform
{
    public bool HasPreinitialization => _HasPreinitialization;

    protected virtual bool _HasPreinitialization => false;

    /// <summary>Chooses <see cref="_InitializeRoutine"/> over <see cref="_Initialize"/>.</summary>
    protected virtual bool _AsynchronousInitialization => false;

    /// <summary>
    /// The manager can call this before Initialize, when the marked fields have not been filled
    /// yet.
    /// </summary>
    public abstract void SetConsent(bool consent);

    public abstract BaseBannerAd CreateBanner(AdManager m);

    public abstract BaseInterstitialAd CreateInterstitial(AdManager m);

    public abstract BaseRewardedAd CreateRewardedVideo(AdManager m);

    /// <summary>
    /// An adapter that turns _HasPreinitialization on should override this; the base version only
    /// logs a warning and ends after one frame.
    /// </summary>
    public virtual IEnumerable<Wait> Preinitialize()
    {
        if (!_HasPreinitialization)
            yield break;
        Log.Warning("[AdPlatform] Your platform requires a preinitialization but the Preinitialize method hasn't been defined. "
            + "This will lead to a hanging application.");
        yield return Wait.Frame;
    }

    /// <summary>
    /// This is no iterator, so the settings and the synchronous hook run during the call itself,
    /// and the caller gets an empty sequence.
    /// </summary>
    public IEnumerable<Wait> Initialize()
    {
        ReadSettings();
        if (_AsynchronousInitialization)
            return _InitializeRoutine();
        _Initialize();
        return [];
    }

    /// <summary>Runs once the units exist.</summary>
    public virtual void PostInitialization() { }

    protected virtual void _Initialize() { }

    protected virtual IEnumerable<Wait> _InitializeRoutine() => [];

    /// <summary>Fills the fields marked with <see cref="AdSettingsAttribute"/>. One without a setting is cleared.</summary>
    private void ReadSettings()
    {
        var settings = AdSettings.Current;
        // Reflection leaves out private fields of base classes, so a marked private field must be
        // declared in the concrete adapter.
        foreach (var member in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!member.IsDefined(typeof(AdSettingsAttribute)))
                continue;
            // The field's name is the settings key, so renaming a field detaches it from its
            // stored value. An enum is read as its number; a field of an unlisted type keeps its
            // value.
            member.SetValue(this, member.FieldType switch
            {
                var type when type == typeof(int) => settings.GetSettingsAsInt(member.Name, 0),
                var type when type == typeof(string) => settings.GetSettingsAsString(member.Name, ""),
                var type when type == typeof(bool) => settings.GetSettingsAsBool(member.Name, false),
                var type when type == typeof(Color) => settings.GetSettingsAsColor(member.Name, default),
                { IsEnum: true } type => Enum.ToObject(type, settings.GetSettingsAsInt(member.Name, 0)),
                _ => member.GetValue(this),
            });
        }
    }
}
