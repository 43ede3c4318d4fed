using Quarnel.Dravik.Analytics;
using Quarnel.Dravik.Common;

namespace Quarnel.Dravik.GDPR;

/// <summary>Asks for the player's consent, holds back those who need the answer, and lets the player change it later.</summary>
public static class GDPR
{
    private static readonly List<Action> _ConsentCallbacks = [];

    /// <summary>The player has changed the consents in the manage-data panel.</summary>
    public static event Action? OnConsentChanged;

    internal static ProjectType ProjectType => Dravik.Instance?.ProjectType ?? ProjectType.Production;

    public static void AskConsentIfNeeded(Action? callback)
    {
        if (!DravikProfile.Instance.IsConsentPending)
        {
            callback?.Invoke();
            return;
        }
        if (callback is not null)
            _ConsentCallbacks.Add(callback);
        GDPRPanel.InstantiatePanel(ProjectType);
    }

    public static void AddConsentCallback(Action callback)
    {
        if (!_ConsentCallbacks.Contains(callback))
            _ConsentCallbacks.Add(callback);
    }

    public static void InvokeConsentCallbacks()
    {
        _ConsentCallbacks.ForEach(callback => callback());
        _ConsentCallbacks.Clear();
    }

    public static void InvokeChangeSettingsCallbacks() => OnConsentChanged?.Invoke();

    /// <summary>Opens the manage-data panel.</summary>
    public static void ChangeGDPRSettings() => GDPRPrivacy.InstantiatePanel(ProjectType);

    public static void ForgetUser()
    {
        foreach (var type in typeof(GDPR).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IGDPRForgettable)) && type.GetConstructor([]) is { } constructor)
                ((IGDPRForgettable)constructor.Invoke(null)).GDPRForgetUser();
        }
        YentAnalytics.LogEvent(AnalyticsEvents.GDPRForgetMe);
    }

    /// <summary>Runs the action now, or when the pending first-run question has been answered.</summary>
    internal static void AfterConsent(Action action)
    {
        if (DravikProfile.Instance.IsConsentPending)
            AddConsentCallback(action);
        else
            action();
    }
}
