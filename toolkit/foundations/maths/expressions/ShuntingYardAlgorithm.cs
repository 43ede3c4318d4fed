/*
 * Prepares formulas for evaluation with a stack, so that no parentheses are left in the result.
 * PostFix has Tokenize cut the text into tokens, then sends operands straight to the output while
 * operators and open parentheses wait on a stack. An operator leaves the stack when a later one
 * yields to it, when its parenthesis closes or when the formula ends.
 */
using static Quarnel.Programming.Math.ExpresionOperatorAssociativity;

namespace Quarnel.Programming.Math;

/// <summary>Splits an infix formula into tokens and puts them in postfix order.</summary>
internal static class ShuntingYardAlgorithm
{
    private const string Mismatch = "Mismatched parentheses";

    /// <summary>
    /// Each symbol has to be a single character, because Tokenize looks up one letter at a time.
    /// </summary>
    private static readonly Dictionary<string, ExpressionOperator> m_Tokens = new ExpressionOperator[]
    {
        new("^", 4, Right, Power),
        new("*", 3, Left, Multiply),
        new("/", 3, Left, Divide),
        new("+", 2, Left, Add),
        new("-", 2, Left, Substract),
    }.ToDictionary(op => op.m_Op);

    public static Queue<ExpressionToken> PostFix(string formula)
    {
        var output = new Queue<ExpressionToken>();
        var waiting = new Stack<ExpressionToken>();
        foreach (var token in Tokenize(formula))
        {
            switch (token.TokenType)
            {
                case ExpressionTokenType.Variable or ExpressionTokenType.Numeral:
                    output.Enqueue(token);
                    break;
                case ExpressionTokenType.Operator:
                    // Waiting operators that bind at least as tightly go out first, so 2-3-4
                    // becomes 2 3 - 4 -. A right-associative operator lets its equal wait: 2^3^2
                    // becomes 2 3 2 ^ ^.
                    ReleaseWhile(token.Operator!.Value.YieldsTo);
                    waiting.Push(token);
                    break;
                case ExpressionTokenType.OpenParentheses:
                    waiting.Push(token);
                    break;
                case ExpressionTokenType.CloseParentheses:
                    // This empties the stack down to the matching open parenthesis, which the next
                    // step removes. If nothing is left to remove, the closing one had no partner.
                    ReleaseWhile(_ => true);
                    if (!waiting.TryPop(out _))
                        throw new FormatException(Mismatch);
                    break;
            }
        }
        ReleaseWhile(_ => true);
        // Only an open parenthesis that was never closed can still be waiting here.
        return waiting.Count == 0 ? output : throw new FormatException(Mismatch);

        // An open parenthesis always stops it.
        void ReleaseWhile(Func<ExpressionOperator, bool> goesFirst)
        {
            // A parenthesis token has a null Operator, which ends the loop before goesFirst is
            // asked.
            while (waiting.TryPeek(out var top) && top.Operator is { } op && goesFirst(op))
                output.Enqueue(waiting.Pop());
        }
    }

    private static List<ExpressionToken> Tokenize(string formula)
    {
        string text = string.Concat(formula.Where(letter => !char.IsWhiteSpace(letter)));
        var tokens = new List<ExpressionToken>();
        // Braces yield no token of their own; they only decide whether the digits after them are
        // an argument index or a number. {0}*2 gives variable 0, the operator and numeral 2.
        bool inVariable = false;
        // The step moves start to the first unread letter and puts end one past it, so a token of
        // one letter needs no further move.
        for (int start = 0, end = 1; start < text.Length; start = end++)
        {
            char letter = text[start];
            if (IsOfNumber(letter))
            {
                while (end < text.Length && IsOfNumber(text[end]))
                    end++;
                tokens.Add(new(inVariable ? ExpressionTokenType.Variable : ExpressionTokenType.Numeral, text[start..end]));
            }
            else if (letter is '{' or '}')
                inVariable = letter == '{';
            else if (letter is '(' or ')')
                tokens.Add(new(letter == '(' ? ExpressionTokenType.OpenParentheses : ExpressionTokenType.CloseParentheses));
            else if (m_Tokens.TryGetValue(letter.ToString(), out var op))
                tokens.Add(new(ExpressionTokenType.Operator, op));
            else
                throw new FormatException($"'{letter}' has no meaning in the formula {formula}");
        }
        return tokens;
    }

    private static bool IsOfNumber(char letter) => char.IsDigit(letter) || letter == '.';

    private static float Power(float f1, float f2) => MathF.Pow(f1, f2);

    private static float Multiply(float f1, float f2) => f1 * f2;

    private static float Divide(float f1, float f2) => f1 / f2;

    private static float Add(float f1, float f2) => f1 + f2;

    private static float Substract(float f1, float f2) => f1 - f2;
}
