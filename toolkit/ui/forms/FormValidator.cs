using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>A rule for the control beside it, with an optional check mark.</summary>
public abstract class FormValidator : Component
{
    public enum ValidationCallback { DoNothing, Checkmark }

    public ValidationCallback m_ValidationCallback;
    public Image? m_ValidationGraphic;
    public Sprite? m_ValidationOKSprite, m_ValidationNOKSprite;

    /// <summary>The line that it adds to the form's error text.</summary>
    public string m_ErrorMessage = "";

    /// <summary>Passed over by the check of the whole form.</summary>
    public bool m_IsSubValidator;

    public abstract bool IsValid();

    protected override void OnEnabled() => ValidateInput();

    protected void ValidateInput()
    {
        bool valid = IsValid();
        if (m_ValidationCallback == ValidationCallback.Checkmark)
            m_ValidationGraphic?.Sprite = valid ? m_ValidationOKSprite : m_ValidationNOKSprite;
    }
}
