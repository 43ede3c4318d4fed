/*
 * Shows the consent question and records the answer. OnCreated fills in the texts, wires the
 * buttons and draws the unticked state; ToggleAgreement flips the tick, and ShowAgreement derives
 * the look of both buttons from m_Agreement. Accept stores the consents, releases the actions that
 * GDPR holds back and destroys the panel.
 */
using Engine.UI;
using Quarnel.Animation.Tweening;
using Quarnel.Dravik.Analytics;
using Quarnel.Dravik.Common;
using Quarnel.Dravik.Views;

namespace Quarnel.Dravik.GDPR;

/// <summary>The first-run question: the player ticks a box, which frees the play button.</summary>
public sealed class GDPRPanel : Component
{
    public required UIElement m_GDPR_Panel;
    public required Button m_BTN_Agree;
    public required Image m_BTN_AgreeMainImage;
    public required DropShadow m_BTN_AgreeShadow;
    public required SceneObject m_BTN_Agree_Checkmark;
    public required Button m_BTN_OK;
    public required DropShadow m_BTN_OKShadow;
    public required UIElement m_AgreeLayout;
    public required Label m_TXT_Header, m_TXT_Body, m_TXT_Footer, m_TXT_Play, m_TXT_Agree;

    private bool m_Agreement;

    protected override void OnCreated()
    {
        var texts = GDPRCommons.GetLocalizationDictionary(ProjectType.VZero)["gdpr"];
        m_TXT_Header.Text = texts["header"].Replace("%APP%", App.Definition.Name);
        m_TXT_Body.Text = texts["body"];
        m_TXT_Footer.Text = texts["explanation"];
        m_TXT_Agree.Text = texts["agree"];
        m_TXT_Play.Text = texts["play"];
        StartRoutine(RebuildAgreeLine());
        m_BTN_Agree.Clicked += ToggleAgreement;
        m_BTN_OK.Clicked += Accept;
        ShowAgreement();
    }

    protected override void OnFirstFrame()
    {
        m_GDPR_Panel.LocalScale = Vector3.Zero;
        m_GDPR_Panel.Preset_ScaleUp_Elastic();
    }

    public static void InstantiatePanel(ProjectType type) => ServiceViews.InstantiateFor(type, ServiceViews.ConsentPanel);

    public void ToggleAgreement()
    {
        m_Agreement = !m_Agreement;
        ShowAgreement();
    }

    /// <summary>
    /// Does not test m_Agreement; the play button's Interactable state is what keeps it from
    /// running before the tick.
    /// </summary>
    public void Accept()
    {
        // Stored before the callbacks run: an action that calls GDPR.AfterConsent then runs at
        // once. With the question still pending it could be added to the list during its ForEach,
        // which throws.
        DravikProfile.Instance.SetConsent(true, true);
        YentAnalytics.LogEvent(AnalyticsEvents.GDPRInitialConsent);
        GDPR.InvokeConsentCallbacks();
        Owner.Destroy();
    }

    private IEnumerable<Wait> RebuildAgreeLine()
    {
        // The agree text was set in OnCreated, so the line is laid out again once the frame ends.
        yield return Wait.EndOfFrame;
        m_AgreeLayout.RebuildLayout();
    }

    private void ShowAgreement()
    {
        m_BTN_Agree_Checkmark.Active = m_Agreement;
        m_BTN_AgreeShadow.Enabled = !m_Agreement;
        m_BTN_AgreeMainImage.Alpha = m_Agreement ? 0.5f : 1;
        m_BTN_OK.Interactable = m_BTN_OKShadow.Enabled = m_Agreement;
    }
}
