/*
 * Carries a formula's numbers, variable indices, operators and parentheses from the tokenizer to
 * the evaluator.
 */
namespace Quarnel.Programming.Math;

public enum ExpressionTokenType { Variable, Operator, Numeral, OpenParentheses, CloseParentheses, String }

/// <summary>One word of a formula.</summary>
public readonly record struct ExpressionToken(ExpressionTokenType TokenType, string RawValue = "0")
{
    /// <summary>
    /// Only this constructor sets Operator, so a null Operator marks any other token.
    /// </summary>
    public ExpressionToken(ExpressionTokenType tokenType, ExpressionOperator op) : this(tokenType) => Operator = op;

    public ExpressionOperator? Operator { get; }
}
