/*
 * Supplies the closed formulas for 2 x 2 matrices, as static methods that take any Matrix so that
 * the base class can call them too.
 */
namespace Quarnel.Programming.Math;

/// <summary>A 2 x 2 matrix.</summary>
public sealed class Matrix2 : Matrix
{
    public static readonly Matrix2 zero = new();
    public static readonly Matrix2 identity = new(new float[,] { { 1, 0 }, { 0, 1 } });

    public Matrix2(float value = 0) : base(2, value) { }

    public Matrix2(float[,] values) : base(2, values) { }

    public static Vector2 operator *(Matrix2 m, Vector2 v) => new(m[0, 0] * v.X + m[0, 1] * v.Y, m[1, 0] * v.X + m[1, 1] * v.Y);

    public static float Determinant(Matrix m) => m[0, 0] * m[1, 1] - m[0, 1] * m[1, 0];

    public static float[] EigenValues(Matrix m)
    {
        // The eigenvalues are the roots of x² - trace·x + determinant. Rows (2, 1) and (1, 2) give
        // x² - 4x + 3, hence 1 and 3.
        EquationSolver.SolveSecondDegree(1, -m[0, 0] - m[1, 1], Determinant(m), out float[] roots);
        return roots;
    }

    /// <summary>Null for a singular matrix.</summary>
    public static Matrix2? Inverse(Matrix m)
    {
        float determinant = m.Determinant();
        if (determinant == 0)
            return null;
        // The diagonal is swapped and the other two cells are negated; dividing by the determinant
        // then completes the inverse. Rows (4, 7) and (2, 6), with determinant 10, give (0.6,
        // -0.7) and (-0.2, 0.4).
        var inverse = new Matrix2(new[,] { { m[1, 1], -m[0, 1] }, { -m[1, 0], m[0, 0] } });
        inverse.DivideInPlace(determinant);
        return inverse;
    }

    public void Inverse(out Matrix2? m) => m = Inverse(this);
}
