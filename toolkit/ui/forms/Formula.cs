using Quarnel.Extensions;
using Quarnel.Programming.Math;

namespace Quarnel.UI.Widgets;

/// <summary>An expression over number fields.</summary>
public class Formula : Component
{
    /// <summary>Variable n is {n} in the formula.</summary>
    public List<FormattedInputField?> m_Variables = [];

    public required string m_Formula;

    public float EvaluateFormula() =>
        ExpressionEvaluator.Evaluate(m_Formula, [.. m_Variables.Select(variable => variable!.Number)]);

    /// <summary>Calls <paramref name="listener"/> whenever an edit of one of the variables ends.</summary>
    public void AddListener(Action<string> listener)
    {
        foreach (var (n, variable) in m_Variables.Index())
        {
            if (variable is { IsAlive: true })
                variable.EditEnded += listener;
            else
                Debug.LogError($"Variable #{n} on formula input field {Owner.GetPath()} is null");
        }
    }
}
