using System.Globalization;
using Engine.UI;
using Quarnel.DebugTools;
using Quarnel.Extensions;

/// <summary>An entry for a number, which can also be typed. Enter and the trigger button both call the cheat.</summary>
public abstract class CheatMenuAdvanced : CheatMenuBase
{
    public required Label m_LeftValueText, m_RightValueText;
    public required SceneObject m_ButtonTriggerParent;
    public required InputField m_CurrentValueField;

    protected float m_CurrentCheatValue, m_MinValue, m_MaxValue;

    private bool m_IsWholeNumbers;

    public override void SpecialInitialization(CheatAttributeBase attribute)
    {
        var number = (CheatAttributeAdvancedBase)attribute;
        SetIsWholeNumbers(number.IsWholeNumbers);
        (m_MinValue, m_MaxValue) = (number.MinValue, number.MaxValue);
        SetCurrentCheatValue(number.DefaultValue);
        Initialization();
    }

    /// <summary>In the form that a typed text is read in, whatever the device's culture.</summary>
    protected static string TextOf(float value) => value.ToString(CultureInfo.InvariantCulture);

    protected virtual void Initialization()
    {
        m_ButtonTriggerParent.FindInChildren<Button>()!.Clicked += TriggerCheat;
        m_CurrentValueField.Submitted += OnInputFieldValidateInput;
        UpdateInputFieldValue();
    }

    protected virtual void SetIsWholeNumbers(bool isWholeNumbers)
    {
        m_IsWholeNumbers = isWholeNumbers;
        m_CurrentValueField.Kind = isWholeNumbers ? EntryKind.Integer : EntryKind.Decimal;
    }

    protected virtual void OnInputFieldValidateInput(string text)
    {
        // The field takes a decimal comma too, which the parser would drop as a mark of thousands.
        ShowValue(text.Replace(',', '.').ToFloat());
        TriggerCheat();
    }

    protected virtual void SetCurrentCheatValue(float value) => m_CurrentCheatValue = Math.Clamp(value, m_MinValue, m_MaxValue);

    protected void ShowValue(float value)
    {
        SetCurrentCheatValue(value);
        UpdateInputFieldValue();
    }

    protected void TriggerCheat() =>
        CallCheat(m_IsWholeNumbers ? (object)int.CreateSaturating(m_CurrentCheatValue) : m_CurrentCheatValue);

    private void UpdateInputFieldValue() => m_CurrentValueField.Text = TextOf((float)Math.Round((double)m_CurrentCheatValue, 2));
}
