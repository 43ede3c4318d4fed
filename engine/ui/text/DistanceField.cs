namespace Engine.UI;

/// <summary>Turns an anti-aliased picture of a shape into each pixel's distance from the shape's edge.</summary>
internal static class DistanceField
{
    /// <summary>Distances in pixels: positive inside the shape, negative outside.</summary>
    public static float[] Of(ReadOnlySpan<byte> coverage, int width)
    {
        // Every pixel takes over the nearest piece of the edge from its neighbours, in one sweep down and one up.
        var nearest = FindEdges(coverage, width);
        Sweep(nearest, width, direction: 1);
        Sweep(nearest, width, direction: -1);

        float[] depths = new float[coverage.Length];
        for (int i = 0; i < depths.Length; i++)
            depths[i] = nearest[i].DistanceTo(new(i % width, i / width)) * (coverage[i] > 127 ? 1 : -1);
        return depths;
    }

    /// <summary>
    /// A partly covered pixel tells how far the edge is from its middle, and its neighbours in which direction.
    /// </summary>
    private static Edge[] FindEdges(ReadOnlySpan<byte> coverage, int width)
    {
        var edges = new Edge[coverage.Length];
        Array.Fill(edges, new Edge(new Vector2(1e6f), Vector2.UnitX));
        for (int i = width + 1; i < coverage.Length - width - 1; i++)
        {
            var slope = new Vector2(coverage[i + 1] - coverage[i - 1], coverage[i + width] - coverage[i - width]);
            if (slope == Vector2.Zero || (coverage[i] is 0 or 255 && MathF.Max(MathF.Abs(slope.X), MathF.Abs(slope.Y)) < 255))
                continue;
            float falling = coverage[i + width + 1] - coverage[i - width - 1];
            float rising = coverage[i - width + 1] - coverage[i + width - 1];
            var inward = (2 * slope + new Vector2(falling + rising, falling - rising)).Normalized;
            if (inward != Vector2.Zero)
                edges[i] = new(new Vector2(i % width, i / width) + inward * (0.5f - coverage[i] / 255f), inward);
        }
        return edges;
    }

    private static void Sweep(Edge[] nearest, int width, int direction)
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

    private static void Offer(ref Edge best, in Edge candidate, Vector2 pixel)
    {
        if (Vector2.DistanceSquared(candidate.Middle, pixel) < Vector2.DistanceSquared(best.Middle, pixel))
            best = candidate;
    }

    /// <summary>A straight piece of the edge, one pixel long.</summary>
    private readonly record struct Edge(Vector2 Middle, Vector2 Inward)
    {
        public float DistanceTo(Vector2 pixel)
        {
            var offset = pixel - Middle;
            float pastTheEnd = MathF.Max(0, MathF.Abs(Vector2.Cross(offset, Inward)) - 0.5f);
            return new Vector2(Vector2.Dot(offset, Inward), pastTheEnd).Length();
        }
    }
}
