/*
 * Subscribes to the toggle in OnCreated, so that each change calls ValidateInput, while IsValid
 * compares the toggle's state with the wanted one: off under Unchecked is false == false, thus
 * valid.
 */
using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Demands that a toggle is on, or off.</summary>
public class ToggleFormValidator : FormValidator
{
    public enum ValidationType { Checked, Unchecked }

    public ValidationType m_ValidationType;

    private Toggle m_Toggle = null!;

    public override bool IsValid() => m_Toggle.IsOn == (m_ValidationType == ValidationType.Checked);

    protected override void OnCreated()
    {
        m_Toggle = Owner.Get<Toggle>();
        m_Toggle.Changed += _ => ValidateInput();
    }
}
