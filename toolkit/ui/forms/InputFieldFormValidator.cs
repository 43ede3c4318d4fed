/*
 * Checks the input field on the same object and calls the inherited ValidateInput whenever editing
 * of it ends. IsValid first lets TryComputeNumeral obtain a number where one is wanted, from the
 * raw text, from a FormattedInputField's Value or through the custom delegate. It then compares
 * that number, or else the text, as m_ValidationType says. OnCreated has to run first, because it
 * finds the field that the checks read.
 */
using System.Text.RegularExpressions;
using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Tests an input field's text, or the number in it. Text that should be a number and is none is invalid.</summary>
public partial class InputFieldFormValidator : FormValidator
{
    public enum ValidationType { NotEmpty, Email, NotEqual, Equal, MoreOrEqual, More, LessOrEqual, Less }

    public enum ValidationValueComputationMethod { None, Numeral, FormattedFieldNumeral, CustomMethod }

    private const string Run = "[a-z0-9!#$%&'*+/=?^_`{|}~-]+";
    private const string DomainLabel = "[a-z0-9]([a-z0-9-]*[a-z0-9])?";

    public ValidationType m_ValidationType;
    public ValidationValueComputationMethod m_ValueComputationMethodType;

    /// <summary>What the entry is compared with.</summary>
    public string m_ValidationValue = "";

    /// <summary>Expected to call <see cref="SetNumeralValue"/>.</summary>
    public Action<InputFieldFormValidator>? m_CustomComputationMethod;

    private InputField m_InputField = null!;
    private float m_NumeralValue;
    private bool m_NumeralValueSet;

    [GeneratedRegex($@"\A{Run}(\.{Run})*@({DomainLabel}\.)+{DomainLabel}\z", RegexOptions.IgnoreCase)]
    private static partial Regex EmailPattern { get; }

    /// <summary>
    /// Parsed only when numbers are compared, which throws a FormatException if m_ValidationValue
    /// is not a number.
    /// </summary>
    private float Limit => float.Parse(m_ValidationValue);
    /// <summary>
    /// With a number set, 05 equals 5; without one, the texts must match character for character.
    /// </summary>
    private bool IsEqual => m_NumeralValueSet ? m_NumeralValue == Limit : GetRawValue() == m_ValidationValue;

    public string GetRawValue() => m_InputField.Text;

    public void SetNumeralValue(float value) => (m_NumeralValue, m_NumeralValueSet) = (value, true);

    /// <summary>
    /// A failed number makes any type invalid, NotEqual included, before an earlier m_NumeralValue
    /// could be compared.
    /// </summary>
    public override bool IsValid() => TryComputeNumeral() && m_ValidationType switch
    {
        ValidationType.NotEmpty => GetRawValue() != "",
        ValidationType.Email => EmailPattern.IsMatch(GetRawValue()),
        ValidationType.NotEqual => !IsEqual,
        ValidationType.Equal => IsEqual,
        ValidationType.MoreOrEqual => m_NumeralValue >= Limit,
        ValidationType.More => m_NumeralValue > Limit,
        ValidationType.LessOrEqual => m_NumeralValue <= Limit,
        ValidationType.Less => m_NumeralValue < Limit,
        _ => throw new InvalidOperationException("Unknown validation type"),
    };

    protected override void OnCreated()
    {
        m_InputField = Owner.Get<InputField>();
        m_InputField.EditEnded += _ => ValidateInput();
    }

    private bool TryComputeNumeral()
    {
        if (m_ValueComputationMethodType == ValidationValueComputationMethod.CustomMethod)
            m_CustomComputationMethod?.Invoke(this);
        // FormattedFieldNumeral needs a FormattedInputField on the object, or the cast throws.
        return m_ValueComputationMethodType switch
        {
            ValidationValueComputationMethod.Numeral => TrySetNumeral(GetRawValue()),
            ValidationValueComputationMethod.FormattedFieldNumeral => TrySetNumeral(((FormattedInputField)m_InputField).Value),
            _ => true,
        };
    }

    private bool TrySetNumeral(string text)
    {
        // TryParse accepts NaN and turns 1e39 into infinity, hence the second test.
        if (!float.TryParse(text, out float number) || !float.IsFinite(number))
            return false;
        SetNumeralValue(number);
        return true;
    }
}
