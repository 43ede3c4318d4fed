/*
 * Steps a number up and down by a fixed amount. A press on an arrow hands the current value plus
 * or minus the step to ShowValue in the base class. SetCurrentCheatValue then brings the two
 * arrows into line with the limits.
 */
using Engine.UI;

namespace Quarnel.DebugTools;

/// <summary>A number between two arrows. They change it, but never call the cheat.</summary>
public sealed class CheatMenuSelection : CheatMenuAdvanced
{
    public required Button m_LeftButton, m_RightButton;

    private float m_StepValue;

    public override void SpecialInitialization(CheatAttributeBase attribute)
    {
        base.SpecialInitialization(attribute);
        // The menu picks this entry by the attribute's CheatType, so that type must come with a
        // SelectionCheatAttribute, or the cast throws.
        m_StepValue = ((SelectionCheatAttribute)attribute).StepValue;
        (m_LeftValueText.Text, m_RightValueText.Text) = (TextOf(-m_StepValue), TextOf(m_StepValue));
        m_LeftButton.Clicked += OnClickedLeftButton;
        m_RightButton.Clicked += OnClickedRightButton;
    }

    protected override void SetCurrentCheatValue(float value)
    {
        // The base goes first because CheckButton reads m_CurrentCheatValue, not the argument.
        base.SetCurrentCheatValue(value);
        CheckButton();
    }

    private void OnClickedLeftButton() => ShowValue(m_CurrentCheatValue - m_StepValue);

    private void OnClickedRightButton() => ShowValue(m_CurrentCheatValue + m_StepValue);

    private void CheckButton()
    {
        // The test is for equality with the limit: at a maximum of 10, a value of 9 leaves the
        // right arrow live even if the step is 3.
        m_LeftButton.Interactable = m_CurrentCheatValue != m_MinValue;
        m_RightButton.Interactable = m_CurrentCheatValue != m_MaxValue;
    }
}
