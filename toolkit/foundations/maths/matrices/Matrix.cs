/*
 * Stores a grid of floats and offers arithmetic on it that leaves the operands unchanged.
 * Operators, Transpose and the copy constructor describe each cell by a function, and one shared
 * constructor turns that into a new array. Determinant, EigenValues and Inverse pass the work to
 * Matrix2 or Matrix3 according to size and throw NotSupportedException for sizes without a
 * formula.
 */
using static Quarnel.Extensions.ArrayExtensions;

namespace Quarnel.Programming.Math;

/// <summary>A dense matrix indexed [row, column]. It keeps the array that it is given.</summary>
public partial class Matrix
{
    private readonly float[,] m_MatrixValues;

    // As given at construction, whatever the size of the array.
    private readonly int m_RowCount;
    private readonly int m_ColumnCount;

    /// <summary>
    /// Nothing is copied, so later writes by the caller to values show up in the matrix, and
    /// in-place operations show up in the caller's array.
    /// </summary>
    public Matrix(int rows, int columns, float[,] values) =>
        (m_MatrixValues, m_RowCount, m_ColumnCount) = (values, rows, columns);

    public Matrix(int rows, int columns) : this(rows, columns, new float[rows, columns]) { }

    public Matrix(int rows, int columns, float value) : this(rows, columns, (_, _) => value) { }

    public Matrix(int size) : this(size, size) { }

    public Matrix(int size, float value) : this(size, size, value) { }

    public Matrix(int size, float[,] values) : this(size, size, values) { }

    /// <summary>
    /// The copy gets its own array; SolveLinearSystem relies on that to spare its input when
    /// useCopy is set.
    /// </summary>
    public Matrix(Matrix m) : this(m.RowCount, m.ColumnCount, (i, j) => m[i, j]) { }

    private protected Matrix(int rows, int columns, Func<int, int, float> valueAt)
        : this(rows, columns, Grid(rows, columns, valueAt)) { }

    public int RowCount => m_RowCount;
    public int ColumnCount => m_ColumnCount;

    /// <summary>
    /// Indices are checked against the array itself, not against RowCount and ColumnCount.
    /// </summary>
    public float this[int i, int j] { get => m_MatrixValues[i, j]; set => m_MatrixValues[i, j] = value; }

    /// <summary>
    /// The result takes its size from m1, so m2 needs at least as many rows and columns.
    /// </summary>
    public static Matrix operator +(Matrix m1, Matrix m2) => new(m1.RowCount, m1.ColumnCount, (i, j) => m1[i, j] + m2[i, j]);

    public static Matrix operator -(Matrix m1, Matrix m2) => new(m1.RowCount, m1.ColumnCount, (i, j) => m1[i, j] - m2[i, j]);

    public static Matrix operator *(Matrix m, float f) => new(m.RowCount, m.ColumnCount, (i, j) => m[i, j] * f);

    public static Matrix operator /(Matrix m, float f) => new(m.RowCount, m.ColumnCount, (i, j) => m[i, j] / f);

    /// <summary>
    /// Cell (i, j) is row i of m1 times column j of m2, so m2 needs a row for each column of m1. A
    /// 2 x 3 matrix times a 3 x 1 matrix gives 2 x 1.
    /// </summary>
    public static Matrix operator *(Matrix m1, Matrix m2) => new(m1.RowCount, m2.ColumnCount, (i, j) =>
        Enumerable.Range(0, m1.ColumnCount).Aggregate(0f, (sum, k) => sum + m1[i, k] * m2[k, j]));

    /// <summary>
    /// This is the live array: writing to it changes the matrix.
    /// </summary>
    public float[,] GetArray() => m_MatrixValues;

    public float[] GetRow(int i) => [.. Enumerable.Range(0, ColumnCount).Select(j => this[i, j])];

    public float[] GetColumn(int j) => [.. Enumerable.Range(0, RowCount).Select(i => this[i, j])];

    /// <summary>0 outside the matrix.</summary>
    public float GetClampedValue(int i, int j) => (uint)i < RowCount && (uint)j < ColumnCount ? this[i, j] : 0;

    /// <summary>
    /// For a matrix that is not square the diagonal ends with the shorter side.
    /// </summary>
    public float Trace() => Enumerable.Range(0, int.Min(RowCount, ColumnCount)).Sum(i => this[i, i]);

    public Matrix Transpose() => new(ColumnCount, RowCount, (i, j) => this[j, i]);

    /// <summary>
    /// Only the row count chooses the formula; the caller has to pass a square matrix.
    /// </summary>
    public virtual float Determinant() => RowCount switch
    {
        2 => Matrix2.Determinant(this),
        3 => Matrix3.Determinant(this),
        _ => throw Unsupported(nameof(Determinant)),
    };

    /// <summary>The real ones, the smaller first.</summary>
    public virtual float[] EigenValues() =>
        (RowCount, ColumnCount) == (2, 2) ? Matrix2.EigenValues(this) : throw Unsupported(nameof(EigenValues));

    /// <param name="m">Null for a singular matrix.</param>
    public void Inverse(out Matrix? m) => m = RowCount switch
    {
        2 => Matrix2.Inverse(this),
        3 => Matrix3.Inverse(this),
        _ => throw Unsupported(nameof(Inverse)),
    };

    public override string ToString() =>
        $"Matrix({RowCount},{ColumnCount})\n" + string.Concat(Enumerable.Range(0, RowCount).Select(RowText));

    /// <summary>
    /// A comma follows each value, the last one too: (1,2,).
    /// </summary>
    private string RowText(int i) => $"({string.Concat(GetRow(i).Select(value => $"{value},"))})\n";

    private NotSupportedException Unsupported(string operation) =>
        new($"{operation} is not available for a matrix of {RowCount} x {ColumnCount}.");
}
