/*
 * Provides row operations that overwrite the matrix, and the elimination built from them. For each
 * column the elimination picks a pivot row, scales it to a leading 1, moves it into place and
 * clears the column in the other rows. EquationSolver reads the pivot columns to find each unknown
 * and to detect a system without a solution.
 */
namespace Quarnel.Programming.Math;

public partial class Matrix
{
    public void DivideInPlace(float f)
    {
        for (int i = 0; i < RowCount; i++)
            DivideRowInPlace(i, f);
    }

    public void DivideRowInPlace(int rowIndex, float f)
    {
        for (int j = 0; j < ColumnCount; j++)
            this[rowIndex, j] /= f;
    }

    public void SwapRowsInPlace(int rowIndex1, int rowIndex2)
    {
        for (int j = 0; j < ColumnCount; j++)
            (this[rowIndex1, j], this[rowIndex2, j]) = (this[rowIndex2, j], this[rowIndex1, j]);
    }

    public void SubstractRowInPlace(int rowDestinationIndex, int rowSourceIndex, float factor)
    {
        for (int j = 0; j < ColumnCount; j++)
            this[rowDestinationIndex, j] -= this[rowSourceIndex, j] * factor;
    }

    /// <summary>Brings the matrix to reduced row-echelon form: Gauss-Jordan with partial pivoting.</summary>
    /// <param name="pivotIndices">The column of each row's pivot.</param>
    /// <param name="pivotValues">The pivots before their rows were divided by them.</param>
    public void ApplyGaussianElimination(out List<int> pivotIndices, out List<float> pivotValues)
    {
        (pivotIndices, pivotValues) = ([], []);
        // Row advances only when a pivot is found, so it also counts the pivots so far.
        for (int column = 0, row = 0; column < ColumnCount && row < RowCount; column++)
        {
            // Rows above are finished and stay out of the search. Dividing by the largest
            // candidate keeps rounding errors small.
            int largest = Enumerable.Range(row, RowCount - row).MaxBy(i => MathF.Abs(this[i, column]));
            float pivot = this[largest, column];
            // The column has no pivot, so the same row tries the next column.
            if (pivot == 0)
                continue;

            pivotIndices.Add(column);
            pivotValues.Add(pivot);
            DivideRowInPlace(largest, pivot);
            SwapRowsInPlace(largest, row);
            for (int other = 0; other < RowCount; other++)
            {
                // The factor is read before the call, so it keeps its value while the subtraction
                // turns that very cell into 0.
                if (other != row)
                    SubstractRowInPlace(other, row, this[other, column]);
            }
            row++;
        }
    }
}
