/*
 * Gives the general Matrix a 3 x 3 form with plane mapping. Operators between matrices, or with a
 * float, let the base class do the arithmetic and copy its answer into a Matrix3, so callers keep
 * the narrower type. Inverse works from cofactors, TransformPoint treats the matrix as a
 * projective map, and both text forms take their numbers from Elements, row by row.
 */
using System.Globalization;

namespace Quarnel.Programming.Math;

/// <summary>A 3 x 3 matrix: a rotation in space, or a projective map of the plane.</summary>
public sealed partial class Matrix3 : Matrix
{
    private const string TextFormat = "{0:0.##},{1:0.##},{2:0.##}\n{3:0.##},{4:0.##},{5:0.##}\n{6:0.##},{7:0.##},{8:0.##}";

    /// <summary>
    /// Doubled braces come out of string.Format as single ones. At most seven decimals are kept, so
    /// 0.00000001 is written as 0.
    /// </summary>
    private const string SourceFormat = "new Matrix3(new float[,] {{ "
        + "{{ {0:0.#######}f, {1:0.#######}f, {2:0.#######}f }}, "
        + "{{ {3:0.#######}f, {4:0.#######}f, {5:0.#######}f }}, "
        + "{{ {6:0.#######}f, {7:0.#######}f, {8:0.#######}f }} }})";

    public static readonly Matrix3 zero = new();
    public static readonly Matrix3 identity = new(new float[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } });

    public Matrix3(float value = 0) : base(3, value) { }

    public Matrix3(float[,] values) : base(3, values) { }

    /// <summary>A copy of the top left corner of any matrix.</summary>
    public Matrix3(Matrix m) : base(3, 3, (i, j) => m[i, j]) { }

    /// <summary>
    /// The cast selects the base operator; without it this one would call itself without end. The
    /// same holds for the four below.
    /// </summary>
    public static Matrix3 operator +(Matrix3 a, Matrix3 b) => new((Matrix)a + b);

    public static Matrix3 operator -(Matrix3 a, Matrix3 b) => new((Matrix)a - b);

    public static Matrix3 operator *(Matrix3 a, Matrix3 b) => new((Matrix)a * b);

    public static Matrix3 operator *(Matrix3 m, float f) => new((Matrix)m * f);

    public static Matrix3 operator /(Matrix3 m, float f) => new((Matrix)m / f);

    public static Vector3 operator *(Matrix3 m, Vector3 v) =>
        new(Vector3.Dot(Row(m, 0), v), Vector3.Dot(Row(m, 1), v), Vector3.Dot(Row(m, 2), v));

    public static float Determinant(Matrix m)
    {
        var (a, b, c) = (m[0, 0], m[0, 1], m[0, 2]);
        var (d, e, f) = (m[1, 0], m[1, 1], m[1, 2]);
        var (g, h, i) = (m[2, 0], m[2, 1], m[2, 2]);
        return c * d * h + (b * f * g + a * e * i) - c * e * g - a * (f * h) - d * (b * i);
    }

    /// <summary>Null for a singular matrix.</summary>
    public static Matrix3? Inverse(Matrix m)
    {
        float determinant = m.Determinant();
        return determinant == 0 ? null : new(new Matrix(3, 3, Extensions.ArrayExtensions.Grid(3, 3, Adjugate)) / determinant);

        // Taking the other rows and columns in cyclic order gives each cofactor its sign.
        float Adjugate(int i, int j) => At(j + 1, i + 1) * At(j + 2, i + 2) - At(j + 1, i + 2) * At(j + 2, i + 1);

        // Wraps the indices, so row 3 is row 0. Adjugate(0, 1) is thus m[2, 1] * m[0, 2] - m[2, 2]
        // * m[0, 1]; its swapped i and j already transpose the cofactors.
        float At(int i, int j) => m[i % 3, j % 3];
    }

    public void Inverse(out Matrix3? m) => m = Inverse(this);

    public Vector2 TransformPoint(Vector2 point, float z)
    {
        // With the identity and z = 2, the point (4, 6) becomes (4, 6, 2) and comes back as (2,
        // 3).
        var image = this * new Vector3(point, z);
        return image.XY / image.Z;
    }

    public List<Vector2> TransformPoints(IEnumerable<Vector2> points, float z) =>
        [.. points.Select(point => TransformPoint(point, z))];

    public override string ToString() => string.Format(CultureInfo.CurrentCulture, TextFormat, Elements());

    /// <summary>Source code that makes this matrix.</summary>
    /// <remarks>Written with "." whatever the language, since a decimal comma would not compile.</remarks>
    public string GetInstanciationString() => string.Format(CultureInfo.InvariantCulture, SourceFormat, Elements());

    private object[] Elements() => [.. Enumerable.Range(0, 9).Select(k => (object)this[k / 3, k % 3])];

    private static Vector3 Row(Matrix m, int i) => new(m[i, 0], m[i, 1], m[i, 2]);
}
