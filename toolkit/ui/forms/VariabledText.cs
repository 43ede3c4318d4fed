/*
 * Fills a label's template with the current values of controls and formulas. OnCreated takes the
 * label's first text as the template and subscribes to each variable and formula, and any change
 * among them leads to UpdateText, which fills the whole template anew. The numbers in the
 * placeholders are positions in m_Variables and m_Formulas, counted from 0, so reordering either
 * list changes what the text shows.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.UI;
using Quarnel.Extensions;

namespace Quarnel.UI.Widgets;

/// <summary>
/// Takes the label beside it as a template: {n} stands for variable n, {fn} for formula n and {fn:x} for it in euros.
/// </summary>
public partial class VariabledText : Component
{
    private static readonly NumberFormatInfo spacedGroups = new() { NumberGroupSeparator = " " };

    /// <summary>Drop-downs and input fields.</summary>
    public List<Control> m_Variables = [];

    public List<Formula> m_Formulas = [];

    private TextGraphic m_Text = null!;
    /// <summary>
    /// Kept apart from the label, whose own placeholders are gone after the first UpdateText.
    /// </summary>
    private string m_OriginalText = "";
    private bool m_Ready;

    [GeneratedRegex("{f[^{}]*}")]
    private static partial Regex FormulaPlaceholder { get; }

    [GeneratedRegex("{[^{}]*}")]
    private static partial Regex VariablePlaceholder { get; }

    public void UpdateText()
    {
        // Formulas go first, since the variable pattern also matches {f0} and would fail to parse
        // "f0" as a number. Text that a user typed is put in last and not searched again, so a
        // typed {0} stays as it is.
        if (m_Ready)
            m_Text.Text = VariablePlaceholder.Replace(FormulaPlaceholder.Replace(m_OriginalText, FormulaText), VariableText);
    }

    public void UpdateOriginalText(string text)
    {
        m_OriginalText = text;
        UpdateText();
    }

    protected override void OnCreated()
    {
        m_Text = Owner.Get<TextGraphic>();
        m_OriginalText = m_Text.Text;
        foreach (var variable in m_Variables)
        {
            if (variable is Dropdown dropdown)
                dropdown.Changed += _ => UpdateText();
            else if (variable is InputField field)
                field.Changed += _ => UpdateText();
            else
                throw new NotSupportedException("Unsupported type");
        }
        m_Formulas.ForEach(formula => formula.AddListener(_ => UpdateText()));
        m_Ready = true;
        UpdateText();
    }

    private string FormulaText(Match placeholder)
    {
        // For {f0:x} the pieces are "0" and "x", and 12345 becomes "12 345 €"; {f0} and {f0:} give
        // the plain number.
        string[] pieces = placeholder.Value[2..^1].Split(':');
        float result = m_Formulas[int.Parse(pieces[0])].EvaluateFormula();
        return pieces is [_, not "", ..] ? result.ToString("#,0 €", spacedGroups) : result.ToString();
    }

    private string VariableText(Match placeholder)
    {
        var variable = m_Variables[int.Parse(placeholder.Value[1..^1].Split(':')[0])];
        return variable is Dropdown dropdown ? dropdown.StringValue() : ((InputField)variable).Text;
    }
}
