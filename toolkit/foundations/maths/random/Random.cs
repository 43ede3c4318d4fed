namespace Quarnel.Programming.Math;

/// <summary>Picks and Gaussian draws. Without a generator they use <see cref="LehmerRandom.GlobalInstance"/>.</summary>
public static class Random
{
    /// <summary>The least draw above 0, which stands in for 0 under a logarithm.</summary>
    private const float SmallestDraw = 1f / (1L << 32);

    public static T GetRandomElementFromWeightedList<T>(T[] items, float[] weights) =>
        GetRandomElementFromWeightedList(items, weights, 0, null, out _);

    /// <param name="sumWeight">The weights' sum, or 0 to have it computed.</param>
    public static T GetRandomElementFromWeightedList<T>(
        T[] items, float[] weights, float sumWeight, LehmerRandom? random, out int index)
    {
        float drawn = OrShared(random).Range(0, sumWeight == 0 ? Extensions.ArrayExtensions.Sum(weights) : sumWeight);
        float sum = 0;
        for (index = 0; index < items.Length; index++)
        {
            sum += weights[index];
            if (drawn <= sum)
                return items[index];
        }
        throw new InvalidOperationException("Unreachable exception");
    }

    public static T GetRandomFromList<T>(List<T> items, LehmerRandom? random = null) =>
        items[OrShared(random).Range(0, items.Count)];

    public static T GetRandomFromHashSet<T>(HashSet<T> items, LehmerRandom? random = null) =>
        GetRandomFromList([.. items], random);

    /// <summary>Up to <paramref name="count"/> elements of different places, in the order drawn.</summary>
    public static List<T> GetRandomNonDuplicates<T>(IEnumerable<T> items, int count, LehmerRandom? random = null) =>
        DrawOut([.. items], count, left => OrShared(random).Range(0, left));

    /// <summary>Favours the middle of what is left.</summary>
    public static List<T> GetRandomGaussianNonDuplicates<T>(List<T> items, int count, LehmerRandom? random = null) =>
        DrawOut([.. items], count, left => RandomGaussianRange(0, left, random));

    /// <summary>Both bounds are included.</summary>
    public static List<int> GetRandomNonDuplicateInts(int minValue, int maxValue, int count, LehmerRandom? random = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return GetRandomNonDuplicates(Enumerable.Range(minValue, maxValue - minValue + 1), count, random);
    }

    /// <summary>The cosine branch of the Box-Muller transform.</summary>
    public static float RandomGaussian(float mean, float stdDev, LehmerRandom? random = null)
    {
        float u1 = MathF.Max(OrShared(random).Value, SmallestDraw);
        float u2 = OrShared(random).Value;
        return MathF.Sqrt(-2 * MathF.Log(u1)) * MathF.Cos(MathF.Tau * u2) * stdDev + mean;
    }

    /// <summary>Six standard deviations span the range, and the draw is clamped to it.</summary>
    public static float RandomGaussianRange(float minValue, float maxValue, LehmerRandom? random = null)
    {
        float drawn = RandomGaussian((minValue + maxValue) * 0.5f, (maxValue - minValue) / 6, random);
        return drawn < minValue ? minValue : MathF.Min(drawn, maxValue);
    }

    /// <summary>The maximum is excluded.</summary>
    public static int RandomGaussianRange(int minValue, int maxValue, LehmerRandom? random = null) =>
        (int)MathF.Round(RandomGaussianRange(minValue, maxValue - 1f, random));

    private static LehmerRandom OrShared(LehmerRandom? random) => random ?? LehmerRandom.GlobalInstance;

    private static List<T> DrawOut<T>(List<T> pool, int count, Func<int, int> indexBelow)
    {
        var drawn = new List<T>();
        while (drawn.Count < count && pool.Count > 0)
        {
            int index = indexBelow(pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return drawn;
    }
}
