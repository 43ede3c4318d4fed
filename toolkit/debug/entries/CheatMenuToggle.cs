using Engine.UI;
using Quarnel.Extensions;

namespace Quarnel.DebugTools;

/// <summary>Calls its cheat with each new position of a switch.</summary>
public sealed class CheatMenuToggle : CheatMenuBase
{
    public required Toggle m_Toggle;

    public override void SpecialInitialization(CheatAttributeBase attribute)
    {
        m_Toggle.SetValue(((ToggleCheatAttribute)attribute).DefaultValue);
        m_Toggle.Changed += OnToggleValueChanged;
    }

    private void OnToggleValueChanged(bool isOn) => CallCheat(isOn);
}
