using Quarnel.Programming.Math;

namespace Quarnel.Extensions;

/// <summary>Shuffles that move every element: the result is one cycle through all places (Sattolo's algorithm).</summary>
public static class CollectionExtensions
{
    public static void Shuffle<T>(this IList<T> list) => Cycle(list, Rng.Range);

    /// <param name="lehmerRandom">Null for the shared generator.</param>
    public static void Shuffle<T>(this IList<T> list, LehmerRandom? lehmerRandom) =>
        Cycle(list, (lehmerRandom ?? LehmerRandom.GlobalInstance).Range);

    private static void Cycle<T>(IList<T> list, Func<int, int, int> range)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = range(0, last);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
