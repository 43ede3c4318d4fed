/*
 * Registers itself with the LocalizationManager when created and leaves it when destroyed. In
 * between, the manager calls Localize on each change of language, which sends the id, variables
 * and case back to the manager and writes the result to the label.
 */
using System.Globalization;
using Engine.UI;

namespace Quarnel.Localization;

/// <summary>Keeps the label on its object in the current language.</summary>
public sealed class LocalizedText : Component
{
    public required string m_TextID;
    public LocalizationCase m_Case;

    private readonly Dictionary<string, string> m_Variables = [];
    private LocalizationManager? m_Manager;
    private TextGraphic? m_TextComponent;

    public UIElement? rectTransform => Owner as UIElement;

    protected override void OnCreated()
    {
        // Set before registering, because RegisterText may call Localize at once, and that does
        // nothing without a manager.
        m_Manager = LocalizationManager.Instance;
        m_Manager?.RegisterText(this);
    }

    protected override void OnDestroyed() => m_Manager?.UnregisterText(this);

    public void Localize()
    {
        if (m_Manager is not null)
            ForceText(m_Manager.Localize(m_TextID, m_Variables, m_Case));
    }

    /// <summary>
    /// Finds the label at first use, so it does not depend on OnCreated. The text lasts until the
    /// next Localize.
    /// </summary>
    public void ForceText(string text) => (m_TextComponent ??= Owner.Get<TextGraphic>()).Text = text;

    /// <summary>Shows at the next <see cref="Localize"/>.</summary>
    public void SetVariable(string variableID, string variableValue) => m_Variables[variableID] = variableValue;

    public void SetVariable(string variableID, int variableValue) =>
        SetVariable(variableID, variableValue.ToString(CultureInfo.InvariantCulture));
}
