/*
 * Lets the player change the two consents or ask to be forgotten. The panel works on copies:
 * OnFirstFrame reads them from DravikProfile, the toggles change only the copies and the switches
 * on screen, and Back writes both to the profile and notifies the OnConsentChanged listeners. The
 * forget-me request goes its own way, through a native dialog to GDPR.ForgetUser, and does not
 * depend on Back.
 */
using Engine.UI;
using Quarnel.Animation.Tweening;
using Quarnel.Dravik.Analytics;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.Native;
using Quarnel.Dravik.Views;

namespace Quarnel.Dravik.GDPR;

/// <summary>The manage-data panel: two switches, which are stored when the player leaves, and the forget-me request.</summary>
public sealed class GDPRPrivacy : Component
{
    public required UIElement m_ManageData_Panel;
    public required Button m_AdsButton, m_AnalyticsButton, m_BackButton, m_ForgetMeButton;
    public required SceneObject m_AdsON, m_AdsOFF, m_AnalyticsON, m_AnalyticsOFF;
    public required Label m_TXT_ADS, m_TXT_Analytics, m_TXT_Forget;
    public required Label m_TXT_DataHeader, m_TXT_DataHeaderLink, m_TXT_DataBody, m_TXT_DataBack;

    private bool m_AdConsent;
    private bool m_AnalyticsConsent;
    /// <summary>
    /// Set by either toggle and never reset, so switching a consent off and on again still counts
    /// as a change in Back.
    /// </summary>
    private bool m_ChangedSettings;

    protected override void OnCreated()
    {
        var texts = GDPRCommons.GetLocalizationDictionary(ProjectType.VZero);
        var (consent, data) = (texts["gdpr"], texts["managedata"]);
        m_TXT_ADS.Text = consent["ads"];
        m_TXT_Analytics.Text = consent["analytics"];
        m_TXT_DataHeader.Text = data["header"];
        m_TXT_DataHeaderLink.Text = data["headerlink"];
        // Without a Dravik instance GDPR.ProjectType is Production, which gives body_prod.
        m_TXT_DataBody.Text = data[GDPR.ProjectType == ProjectType.VZero ? "body_v0" : "body_prod"];
        m_TXT_DataBack.Text = data["back"];
        m_TXT_Forget.Text = data["forget"];
        m_AdsButton.Clicked += ToggleAds;
        m_AnalyticsButton.Clicked += ToggleAnalytics;
        m_ForgetMeButton.Clicked += ShowForgetMePanel;
        m_BackButton.Clicked += Back;
    }

    protected override void OnFirstFrame()
    {
        m_ManageData_Panel.LocalScale = Vector3.Zero;
        m_ManageData_Panel.Preset_ScaleUp_Elastic();
        (m_AdConsent, m_AnalyticsConsent) = (DravikProfile.Instance.AdsConsent, DravikProfile.Instance.AnalyticsConsent);
        UpdateButtonsStatus();
    }

    public static void InstantiatePanel(ProjectType type) => ServiceViews.InstantiateFor(type, ServiceViews.ManageDataPanel);

    public void ToggleAds() => Toggle(ref m_AdConsent);

    public void ToggleAnalytics() => Toggle(ref m_AnalyticsConsent);

    public void UpdateButtonsStatus()
    {
        (m_AdsON.Active, m_AdsOFF.Active) = (m_AdConsent, !m_AdConsent);
        (m_AnalyticsON.Active, m_AnalyticsOFF.Active) = (m_AnalyticsConsent, !m_AnalyticsConsent);
    }

    public void ShowForgetMePanel()
    {
        var texts = GDPRCommons.GetLocalizationDictionary(GDPR.ProjectType)["managedata"];
        // Refusing has no callback, so nothing is sent or changed.
        YentNative.Dialogs.ShowDialog(
            texts["header"], texts["disclaimer"], texts["accept"], GDPR.ForgetUser, texts["refuse"], null);
    }

    public void Back()
    {
        // Leaving without a toggle stores nothing, and in particular does not set AskConsent to
        // HasAsked.
        if (m_ChangedSettings)
        {
            // The value is appended as text, so the event name ends in True or False.
            YentAnalytics.LogEvent(AnalyticsEvents.GDPRAdConsentPrefix + m_AdConsent);
            YentAnalytics.LogEvent(AnalyticsEvents.GDPRAnalyticsConsentPrefix + m_AnalyticsConsent);
            // Stored before the callbacks, so that listeners reading DravikProfile find the new
            // consents.
            DravikProfile.Instance.SetConsent(m_AdConsent, m_AnalyticsConsent);
            GDPR.InvokeChangeSettingsCallbacks();
        }
        Owner.Destroy();
    }

    private void Toggle(ref bool consent)
    {
        consent = !consent;
        m_ChangedSettings = true;
        UpdateButtonsStatus();
    }
}
