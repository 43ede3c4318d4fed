namespace Engine.UI;

/// <summary>Turns an anti-aliased picture of a shape into each pixel's distance from the shape's edge.</summary>
internal static class DistanceField
{
    private const float Far = 1e6f;

    /// <summary>Distances in pixels: positive inside the shape, negative outside.</summary>
    public static float[] Of(ReadOnlySpan<byte> coverage, int width)
    {
        int height = coverage.Length / width;

        // A partly covered pixel tells how far the edge is from its middle, and its neighbours tell in which direction.
        // Every other pixel takes over the nearest such edge point from its neighbours, in one sweep down and one up.
        var nearest = new Vector2[coverage.Length];
        Array.Fill(nearest, new Vector2(Far));
        for (int y = 1; y < height - 1; y++)
        {
            for (int x = 1, i = y * width + 1; x < width - 1; x++, i++)
            {
                var inward = new Vector2(coverage[i + 1] - coverage[i - 1], coverage[i + width] - coverage[i - width]);
                if (inward != Vector2.Zero && (coverage[i] is > 0 and < 255 || MathF.Max(MathF.Abs(inward.X), MathF.Abs(inward.Y)) == 255))
                    nearest[i] = new Vector2(x, y) + Vector2.Normalize(inward) * (0.5f - coverage[i] / 255f);
            }
        }
        Sweep(nearest, width, direction: 1);
        Sweep(nearest, width, direction: -1);

        float[] depths = new float[coverage.Length];
        for (int i = 0; i < depths.Length; i++)
            depths[i] = Vector2.Distance(nearest[i], new(i % width, i / width)) * (coverage[i] > 127 ? 1 : -1);
        return depths;
    }

    private static void Sweep(Vector2[] nearest, int width, int direction)
    {
        int height = nearest.Length / width;
        for (int y = direction > 0 ? 1 : height - 2; y >= 0 && y < height; y += direction)
        {
            int row = y * width, previous = row - direction * width;
            for (int x = 0; x < width; x++)
            {
                for (int from = Math.Max(x - 1, 0); from <= Math.Min(x + 1, width - 1); from++)
                    Offer(ref nearest[row + x], nearest[previous + from], new(x, y));
                Offer(ref nearest[row + x], nearest[row + Math.Max(x - 1, 0)], new(x, y));
            }
            for (int x = width - 2; x >= 0; x--)
                Offer(ref nearest[row + x], nearest[row + x + 1], new(x, y));
        }
    }

    private static void Offer(ref Vector2 best, Vector2 candidate, Vector2 pixel)
    {
        if (Vector2.DistanceSquared(candidate, pixel) < Vector2.DistanceSquared(best, pixel))
            best = candidate;
    }
}
