using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Demands a choice: a drop-down's first option stands for none.</summary>
public class DropdownFormValidator : FormValidator
{
    public enum ValidationType { NonZero }

    public ValidationType m_ValidationType;

    private Dropdown m_Dropdown = null!;

    public override bool IsValid() => m_Dropdown.Value != 0;

    protected override void OnCreated() => m_Dropdown = Owner.Get<Dropdown>();
}
