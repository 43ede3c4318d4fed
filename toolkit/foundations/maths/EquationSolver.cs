namespace Quarnel.Programming.Math;

/// <summary>Solves quadratic equations and linear systems.</summary>
public static class EquationSolver
{
    /// <summary>The real roots of a·x² + b·x + c; for a positive a, the smaller first.</summary>
    public static void SolveSecondDegree(float a, float b, float c, out float[] solves)
    {
        float discriminant = b * b - 4 * a * c;
        float root = MathF.Sqrt(discriminant);
        solves = discriminant switch
        {
            < 0 => [],
            0 => [b / (-2 * a)],
            _ => [(-b - root) / (2 * a), (root - b) / (2 * a)],
        };
    }

    /// <summary>Free variables come out as 0, and so does everything when there is no solution.</summary>
    /// <param name="m">The system, with the right-hand side as its last column. It is reduced in place unless copied.</param>
    public static void SolveLinearSystem(Matrix m, out bool hasSolution, out float[] solution, bool useCopy = false)
    {
        var reduced = useCopy ? new Matrix(m) : m;
        reduced.ApplyGaussianElimination(out var pivotColumns, out _);
        int last = m.ColumnCount - 1;
        hasSolution = !pivotColumns.Contains(last);
        solution = new float[last];
        for (int row = 0; hasSolution && row < pivotColumns.Count; row++)
            solution[pivotColumns[row]] = reduced[row, last];
    }
}
