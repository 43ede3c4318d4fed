/*
 * Checks the matrix types on inverses, shape, text, eigenvalues, linear systems and Euler angles.
 * Small matrices are compared with results that can be worked out by hand, or are multiplied or
 * rebuilt so that they must lead back to their start. Computed matrices go through AssertSame,
 * which allows for rounding.
 */
using System.Globalization;
using Quarnel.Programming.Math;

namespace PlanetPeel.Tests;

public class MatrixTests
{
    [Fact]
    public void An_inverse_undoes_its_matrix_and_a_singular_one_has_none()
    {
        var m = new Matrix3(new float[,] { { 2, -1, 3 }, { 0, 4, 1 }, { 5, 2, -2 } });
        Assert.Equal(-85, m.Determinant());
        AssertSame(Matrix3.identity, m * Matrix3.Inverse(m)!);
        // The determinant is 1*4 - 2*3 = -2, so the inverse is { 4, -2 }, { -3, 1 } divided by -2.
        new Matrix(2, new float[,] { { 1, 2 }, { 3, 4 } }).Inverse(out var inverse);
        AssertSame(new Matrix2(new[,] { { -2, 1 }, { 1.5f, -0.5f } }), inverse!);
        Assert.Null(Matrix3.Inverse(new Matrix3(2)));
    }

    [Fact]
    public void Trace_bounds_and_text_follow_the_shape()
    {
        var m = new Matrix(2, 3, new float[,] { { 1, 2, 3 }, { 4, 5, 6 } });
        Assert.Equal(6, m.Trace());
        Assert.Equal((1, 6), (m.GetClampedValue(0, 0), m.GetClampedValue(1, 2)));
        // An index outside the matrix reads as 0; it is not moved to the nearest element.
        Assert.Equal((0, 0), (m.GetClampedValue(2, 1), m.GetClampedValue(0, -1)));
        // The products are 1+4+9 = 14, 4+10+18 = 32 and 16+25+36 = 77.
        Assert.Equal("Matrix(2,2)\n(14,32,)\n(32,77,)\n", (m * m.Transpose()).ToString());

        // The text is for reading, in the reader's language; the source form must compile in any.
        var outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            var half = Matrix3.identity / 2;
            Assert.Equal("0,5,0,0\n0,0,5,0\n0,0,0,5", half.ToString());
            Assert.Equal(
                "new Matrix3(new float[,] { { 0.5f, 0f, 0f }, { 0f, 0.5f, 0f }, { 0f, 0f, 0.5f } })", half.GetInstanciationString());
        }
        finally
        {
            // Restored even when an assertion throws, or later code on this thread would write
            // decimal commas too.
            CultureInfo.CurrentCulture = outer;
        }
    }

    /// <summary>
    /// A double root is listed once, and the quarter turn, whose equation is x*x + 1 = 0, gives an
    /// empty array.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 2, 0, 0, 3 }, new float[] { 2, 3 })]
    [InlineData(new float[] { 1, 0, 0, 1 }, new float[] { 1 })]
    [InlineData(new float[] { 0, -1, 1, 0 }, new float[0])]
    public void Eigenvalues_are_the_real_roots(float[] e, float[] roots) =>
        Assert.Equal(roots, new Matrix2(new[,] { { e[0], e[1] }, { e[2], e[3] } }).EigenValues());

    /// <summary>
    /// In turn: a plain system, one with a zero first pivot that needs its rows swapped, one with
    /// dependent rows whose free x comes out as 0, and a contradiction, which still hands back two
    /// zeros.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 1, 3, 1, -1, 1 }, true, 2, 1)]
    [InlineData(new float[] { 0, 2, 6, 4, 0, 8 }, true, 2, 3)]
    [InlineData(new float[] { 0, 1, 2, 0, 2, 4 }, true, 0, 2)]
    [InlineData(new float[] { 1, 1, 1, 1, 1, 2 }, false, 0, 0)]
    public void Linear_systems_are_solved_on_a_copy(float[] e, bool solvable, float x, float y)
    {
        var system = new Matrix(2, 3, new[,] { { e[0], e[1], e[2] }, { e[3], e[4], e[5] } });
        EquationSolver.SolveLinearSystem(system, out bool hasSolution, out float[] solution, useCopy: true);
        Assert.Equal((solvable, x, y), (hasSolution, solution[0], solution[1]));
        // Cast walks the array row by row, the order of e, so a solver that reduced the caller's
        // matrix in place would show here.
        Assert.Equal(e, system.GetArray().Cast<float>());
    }

    [Fact]
    public void Both_sets_of_angles_rebuild_a_rotation()
    {
        var rotation = Matrix3.CreateFromEulerAnglesDeg(25, 140, -70);
        var sets = rotation.GetEulerAnglesDeg();
        Near.Equal(new Vector3(25, 140, -70), sets[0]);
        AssertSame(rotation, Matrix3.CreateFromEulerAnglesDeg(sets[1].X, sets[1].Y, sets[1].Z));
        // The second set reaches the same rotation with a pitch of 180 - 25 = 155, which makes it
        // the larger one.
        Assert.Equal(sets[1], rotation.GetEulerAnglesDegMaxPitch());
        Near.Equal(Vector3.UnitZ, Matrix3.CreateFromEulerAnglesDeg(0, 90, 0) * Vector3.UnitY);
    }

    [Theory]
    [InlineData(0, 140, 0)]
    [InlineData(0, 0, -70)]
    [InlineData(25, 0, 0)]
    public void Whole_degrees_come_back_whole(float theta, float psi, float phi) => Assert.Equal(
        new Vector3(theta, psi, phi), Matrix3.CreateFromEulerAnglesDeg(theta, psi, phi).GetEulerAnglesDeg()[0]);

    /// <summary>
    /// At a right angle the other two angles turn about one line, so many pairs rebuild the same
    /// matrix; 10 and 20 must come back all the same.
    /// </summary>
    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void A_pitch_of_a_right_angle_gives_its_angles(float theta)
    {
        var rotation = Matrix3.CreateFromEulerAnglesDeg(theta, 10, 20);
        var sets = rotation.GetEulerAnglesDeg();
        Near.Equal(new Vector3(theta, 10, 20), sets[0]);
        AssertSame(rotation, Matrix3.CreateFromEulerAnglesDeg(sets[1].X, sets[1].Y, sets[1].Z));
        Assert.Equal(sets[0], rotation.GetEulerAnglesDegMaxPitch());
    }

    private static void AssertSame(Matrix expected, Matrix actual) =>
        Assert.All((expected - actual).GetArray().Cast<float>(), difference => Assert.Equal(0, difference, 1e-5));
}
