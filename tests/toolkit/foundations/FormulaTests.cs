/*
 * Checks the formula evaluator's results and its refusals.
 */
using Quarnel.Programming.Math;

namespace PlanetPeel.Tests;

public class FormulaTests
{
    /// <summary>
    /// The placeholders stand for 3 and 4. Powers group from the right, 2^(3^2) = 2^9 = 512, while
    /// 10-2-3 groups from the left. Blanks vanish even inside a number, so "1 0" is 10.
    /// </summary>
    [Theory]
    [InlineData("{0}*2+{1}", 10)]
    [InlineData("((1+2))*3", 9)]
    [InlineData("10-2-3", 5)]
    [InlineData("8/4/2", 1)]
    [InlineData("2^3^2", 512)]
    [InlineData("2*3^2", 18)]
    [InlineData("1 0 + 0.5 * {1}", 12)]
    [InlineData("1/0", float.PositiveInfinity)]
    public void Operators_bind_by_precedence_and_side(string formula, float result) =>
        Assert.Equal(result, ExpressionEvaluator.Evaluate(formula, 3, 4));

    /// <summary>
    /// There is no sign operator: the minus in "-1" wants a value on its left.
    /// </summary>
    [Theory]
    [InlineData("2x+3", "'x'")]
    [InlineData("(2", "Mismatched parentheses")]
    [InlineData("2)", "Mismatched parentheses")]
    [InlineData("-1", "lacks a value")]
    [InlineData("", "lacks a value")]
    public void A_malformed_formula_is_refused(string formula, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => ExpressionEvaluator.Evaluate(formula)).Message);
}
