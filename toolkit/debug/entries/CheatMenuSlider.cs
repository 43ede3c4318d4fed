using Engine.UI;

namespace Quarnel.DebugTools;

/// <summary>A number on a slider, which calls the cheat as it moves unless it has a trigger button.</summary>
public sealed class CheatMenuSlider : CheatMenuAdvanced
{
    public required Slider m_Slider;

    private bool m_NeedButtonToTriggerCheat;

    public override void SpecialInitialization(CheatAttributeBase attribute)
    {
        base.SpecialInitialization(attribute);
        (m_LeftValueText.Text, m_RightValueText.Text) = (TextOf(m_MinValue), TextOf(m_MaxValue));
        (m_Slider.Min, m_Slider.Max, m_Slider.Value) = (m_MinValue, m_MaxValue, m_CurrentCheatValue);
        m_Slider.Changed += OnSliderValueChanged;
        m_NeedButtonToTriggerCheat = ((SliderCheatAttribute)attribute).NeedButtonToTriggerCheat;
        if (!m_NeedButtonToTriggerCheat)
            m_ButtonTriggerParent.Destroy();
    }

    protected override void SetIsWholeNumbers(bool isWholeNumbers)
    {
        base.SetIsWholeNumbers(isWholeNumbers);
        m_Slider.WholeNumbers = isWholeNumbers;
    }

    /// <summary>A typed value that moves the slider calls the cheat a second time, as any move does.</summary>
    protected override void OnInputFieldValidateInput(string text)
    {
        base.OnInputFieldValidateInput(text);
        m_Slider.Value = m_CurrentCheatValue;
    }

    private void OnSliderValueChanged(float value)
    {
        ShowValue(value);
        if (!m_NeedButtonToTriggerCheat)
            TriggerCheat();
    }
}
