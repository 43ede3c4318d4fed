namespace Quarnel.UI.Widgets;

/// <summary>
/// Shows the result of the <see cref="Formula"/> beside it, and passes it on to the formulas that use it in turn.
/// </summary>
public class FormulaInputField : FormattedInputField
{
    private Formula m_Formula = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Formula = Owner.Get<Formula>();
    }

    protected override void OnFirstFrame() => m_Formula.AddListener(Evaluate);

    // Unlike a typed entry, a result that is no number is taken: the last good one would pass for the answer.
    private void Evaluate(string v)
    {
        Value = WithoutLeadingZeros(m_Formula.EvaluateFormula().ToString());
        ShowValue(triggerEvent: true);
    }
}
