/*
 * Does elementwise and windowed arithmetic on arrays. Grid builds a new grid and Visit walks an
 * existing one, and the grid arithmetic is written as lambdas over them. CornerOf turns a centre
 * cell into the lowest corner of a window, which the window methods and Convolute share. The
 * in-place methods, SetWindowValuesCenteredAtPoint and the second Convolute write into the
 * caller's array.
 */
namespace Quarnel.Extensions;

/// <summary>Arithmetic on flat arrays and on grids indexed [x, y]. Windows and kernels have odd sizes.</summary>
public static class ArrayExtensions
{
    public enum ConvolutionMethod { ZeroOutOfBounds }

    public static float Sum(this float[] a) => Total(a);

    public static double Sum(this double[] a) => Total(a);

    public static int Sum(this int[] a) => Total(a);

    public static float Norm(this float[] a) => MathF.Sqrt(a.Aggregate(0f, (sum, value) => sum + value * value));

    /// <summary>Divides what <paramref name="res"/> holds by the norm of <paramref name="a"/>; they may be one array.</summary>
    public static void Normalize(this float[] a, ref float[] res)
    {
        // Taken before the loop, because res may be a itself, whose values change as the loop
        // runs.
        float norm = a.Norm();
        for (int i = 0; i < a.Length; i++)
            res[i] /= norm;
    }

    public static void Fill<T>(this T[] a, T value) => Array.Fill(a, value);

    public static void Populate<T>(this T[] arr, T value) => arr.Fill(value);

    /// <summary>Every element leaves its place.</summary>
    public static void Shuffle<T>(this T[] arr) => CollectionExtensions.Shuffle(arr);

    public static bool IsSquare(this float[,] a) => a.GetLength(0) == a.GetLength(1);

    public static float[,] Transpose(this float[,] a) => Grid(a.GetLength(1), a.GetLength(0), (x, y) => a[y, x]);

    /// <summary>
    /// The first grid sets the size, so the second must be at least as large; its cells beyond that
    /// are ignored.
    /// </summary>
    public static float[,] HadamardProduct(this float[,] a1, float[,] a2) =>
        Grid(a1.GetLength(0), a1.GetLength(1), (x, y) => a1[x, y] * a2[x, y]);

    public static void MultiplyInPlace(this float[,] a, float f) => a.Visit((x, y) => a[x, y] *= f);

    public static void DivideInPlace(this float[,] a, float f)
    {
        if (f == 0)
            Debug.LogError("Dividing by 0");
        else
            a.Visit((x, y) => a[x, y] /= f);
    }

    /// <summary>
    /// In a grid 5 wide, an xDistance of 1 admits x from 1 to 3.
    /// </summary>
    public static bool IsPointInsideEnough(this float[,] a, int x, int y, int xDistance, int yDistance) =>
        x >= xDistance && y >= yDistance && x < a.GetLength(0) - xDistance && y < a.GetLength(1) - yDistance;

    /// <summary>
    /// The whole window must lie within the grid, since reading a cell outside throws;
    /// IsPointInsideEnough can test this with half the window's sizes.
    /// </summary>
    public static float[,] ComputeWindowCenteredAtPoint(this float[,] a, int windowWidth, int windowHeight, int x, int y)
    {
        var window = new float[windowWidth, windowHeight];
        var (left, bottom) = CornerOf(window, x, y);
        window.Visit((i, j) => window[i, j] = a[left + i, bottom + j]);
        return window;
    }

    public static void SetWindowValuesCenteredAtPoint(this float[,] a, float[,] window, int x, int y)
    {
        var (left, bottom) = CornerOf(window, x, y);
        window.Visit((i, j) => a[left + i, bottom + j] = window[i, j]);
    }

    /// <summary>A correlation: the kernel is not mirrored. It is 0 where the kernel does not fit inside the grid.</summary>
    public static float Convolute(this float[,] a, float[,] kernel, ConvolutionMethod method, int x, int y)
    {
        var (left, bottom) = CornerOf(kernel, x, y);
        // Here x - left is half the kernel's width, 1 for a width of 3, so the test asks whether
        // the whole kernel fits.
        if (method != ConvolutionMethod.ZeroOutOfBounds || !a.IsPointInsideEnough(x, y, x - left, y - bottom))
            return 0;

        float sum = 0;
        for (int i = 0; i < kernel.GetLength(0); i++)
        {
            for (int j = 0; j < kernel.GetLength(1); j++)
                sum += a[left + i, bottom + j] * kernel[i, j];
        }
        return sum;
    }

    public static void Convolute(this float[,] a, float[,] kernel, ConvolutionMethod method, ref float[,] res)
    {
        // A lambda cannot capture a ref parameter, hence the local. The result must be another
        // array than a, or finished cells would feed into later sums.
        var target = res;
        a.Visit((x, y) => target[x, y] = a.Convolute(kernel, method, x, y));
    }

    internal static T[,] Grid<T>(int width, int height, Func<int, int, T> valueAt)
    {
        var grid = new T[width, height];
        grid.Visit((x, y) => grid[x, y] = valueAt(x, y));
        return grid;
    }

    private static void Visit<T>(this T[,] grid, Action<int, int> visit)
    {
        for (int x = 0; x < grid.GetLength(0); x++)
        {
            for (int y = 0; y < grid.GetLength(1); y++)
                visit(x, y);
        }
    }

    /// <summary>
    /// The product of the sizes is odd only if both are. A 3 by 5 window centred at (4, 4) starts
    /// at (3, 2).
    /// </summary>
    private static (int Left, int Bottom) CornerOf(float[,] window, int x, int y) => window.Length % 2 == 1
        ? (x - window.GetLength(0) / 2, y - window.GetLength(1) / 2)
        : throw new ArgumentOutOfRangeException(nameof(window), "Only a window of odd sizes has a middle cell.");

    /// <summary>
    /// Starts from zero, so an empty array gives 0.
    /// </summary>
    private static T Total<T>(T[] a) where T : INumber<T> => a.Aggregate(T.Zero, (sum, value) => sum + value);
}
