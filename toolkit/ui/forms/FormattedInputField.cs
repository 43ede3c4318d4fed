using System.Globalization;
using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>A number field that keeps the entry as it was typed and shows it formatted, with a decimal comma.</summary>
public class FormattedInputField : InputField
{
    /// <summary>The last good entry: empty, or a number in the current culture.</summary>
    public string Value = "";

    /// <summary>A composite format whose placeholder 0 takes the number.</summary>
    public string Format = "{0}";

    public string NumberGroupSeparator = " ";

    /// <summary>Despite its name, it drops an entry's leading zeros.</summary>
    public bool RemoveTrailingZeros;

    public bool ClearOnClick;

    /// <summary><see cref="Value"/> as a number, 0 while it is empty.</summary>
    internal float Number => Value == "" ? 0 : float.Parse(Value);

    public float GetFloatValue(string dummy) => Number;

    /// <summary>Takes an entry. One that is not a number leaves the last good value in place.</summary>
    public void UpdateValue(string value) => UpdateValue(value, triggerEvent: false);

    public void UpdateValue(string value, bool triggerEvent)
    {
        if (value == "" || (float.TryParse(value, out float number) && float.IsFinite(number)))
            Value = WithoutLeadingZeros(value);
        ShowValue(triggerEvent);
    }

    /// <summary>A value made only of zeros stays whole.</summary>
    private protected string WithoutLeadingZeros(string value) =>
        RemoveTrailingZeros && float.TryParse(value.TrimStart('0'), out _) ? value.TrimStart('0') : value;

    public override void OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        if (ClearOnClick)
            Value = "";
        Text = Value;
        SelectAll();
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        // First in line, because the other listeners read Value.
        EditEnded = UpdateValue + EditEnded;
    }

    private protected void ShowValue(bool triggerEvent)
    {
        var format = new NumberFormatInfo { NumberGroupSeparator = NumberGroupSeparator, NumberDecimalSeparator = "," };
        Text = string.Format(format, Format, Number);
        if (triggerEvent)
            EditEnded?.Invoke(Value == "" ? "0" : Value);
    }
}
