namespace Quarnel.Programming.Math;

/// <summary>Computes formulas such as {0}*2+{1}, where {n} is the n-th argument. All operators take two operands.</summary>
public static class ExpressionEvaluator
{
    /// <exception cref="FormatException">The formula is malformed.</exception>
    public static float Evaluate(string formula, params float[] args)
    {
        var values = new Stack<float>();
        foreach (var token in ShuntingYardAlgorithm.PostFix(formula))
        {
            if (token.Operator is { } op)
            {
                float right = Pop();
                values.Push(op.m_Operation(Pop(), right));
            }
            else
            {
                bool isVariable = token.TokenType == ExpressionTokenType.Variable;
                values.Push(isVariable ? args[token.RawValue.ToInt()] : token.RawValue.ToFloat());
            }
        }
        return Pop();

        float Pop() =>
            values.TryPop(out float value) ? value : throw new FormatException($"The formula {formula} lacks a value.");
    }
}
