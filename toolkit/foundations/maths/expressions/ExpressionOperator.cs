namespace Quarnel.Programming.Math;

public enum ExpresionOperatorAssociativity { Left, Right }

public delegate float Operation(float f1, float f2);

/// <summary>A binary operator of a formula; a higher precedence binds tighter.</summary>
public readonly record struct ExpressionOperator(
    string m_Op, int m_Precedence, ExpresionOperatorAssociativity m_Associativity, Operation m_Operation)
{
    /// <summary>Whether an operator to the left of this one is applied first.</summary>
    internal bool YieldsTo(ExpressionOperator earlier) => m_Associativity == ExpresionOperatorAssociativity.Left
        ? m_Precedence <= earlier.m_Precedence
        : m_Precedence < earlier.m_Precedence;
}
