/*
 * Builds shapes from flat outlines, and makes such outlines. An outline is a closed loop of points
 * that may run either way round; Cutout and Decal first pass it through Anticlockwise, because
 * Fill and the outward directions in Cutout rely on that order. Both add corners to a Surface in
 * the order of the points, so Fill can find a corner by its point's index.
 */
namespace Tressik.VRZ.Content;

public static partial class Kit
{
    /// <summary>A biscuit cut along an outline in the upright plane, with soft edges.</summary>
    public static Shape Cutout(float depth, Color color, (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        var surface = new Surface();
        // A depth of 0.14 gives a bevel of 0.04 and loops at z -0.07, -0.03, 0.03 and 0.07, the
        // outer two drawn in by the bevel.
        float bevel = Math.Min(depth * 0.3f, 0.04f);
        (float Z, float Facing)[] loops = [(-depth / 2, -1), (bevel - depth / 2, 0), (depth / 2 - bevel, 0), (depth / 2, 1)];
        foreach (var (index, (z, facing)) in loops.Index())
        {
            for (int i = 0; i < points.Length; i++)
            {
                var (before, after) = (points[(i + points.Length - 1) % points.Length], points[(i + 1) % points.Length]);
                // Across gives the right-hand side of a direction, which is outside only on an
                // anticlockwise loop. Normalizing first keeps a long edge from outweighing a short
                // one.
                var outward = Across((points[i] - before).Normalized + (after - points[i]).Normalized).Normalized;
                var at = new Vector3(points[i] - outward * bevel * Math.Abs(facing), z);
                surface.Add(at, facing == 0 ? outward.XY0 : new(0, 0, facing), color);
            }
            if (index > 0)
                surface.JoinLoops((index - 1) * points.Length, index * points.Length, points.Length);
            // The full outline decides the triangles of the drawn-in cap, which works because the
            // cap's corners keep the same order.
            if (facing != 0)
                Fill(surface, index * points.Length, points);
        }
        return new(surface);
    }

    /// <summary>An outline painted on the ground, its y running north.</summary>
    public static Shape Decal(Color color, (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        var surface = new Surface();
        foreach (var point in points)
            surface.Add(point.X0Y, Vector3.Up, color);
        Fill(surface, 0, points);
        return new(surface);
    }

    public static Shape Disc(float radius, Color color, int sides = 0) => Band(0, radius, color, sides);

    /// <summary>A ring painted on the ground.</summary>
    public static Shape Band(float inner, float outer, Color color, int sides = 0) =>
        Lathe(color, [new(outer, 0), new(inner, 0)], sides);

    public static (float X, float Y)[] Star(float radius, int points = 5, float waist = 0.5f) =>
        Polar(2 * points, i => i % 2 == 0 ? radius : radius * waist);

    /// <summary>
    /// Two points out and two in for each tooth make teeth and gaps span equal angles.
    /// </summary>
    public static (float X, float Y)[] Cog(float radius, int teeth) => Polar(4 * teeth, i => i % 4 < 2 ? radius : radius * 0.76f);

    /// <summary>A puddle's outline. Each seed gives another.</summary>
    public static (float X, float Y)[] Blob(float radius, int seed, int sides = 20) => Polar(sides, i =>
        radius * (1 + 0.16f * MathF.Sin(2 * MathF.Tau * i / sides + seed)
            + 0.11f * MathF.Sin(3 * MathF.Tau * i / sides + seed * 2.3f)));

    /// <summary>An arrow that points up, about 2 × <paramref name="size"/> long.</summary>
    public static (float X, float Y)[] Arrow(float size) =>
        Symmetric((0, size), (0.9f * size, 0), (0.4f * size, 0), (0.4f * size, -0.85f * size));

    /// <summary>A whole outline from its right half.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. half.Where(point => point.X != 0).Select(point => (-point.X, point.Y)).Reverse()];

    private static (float X, float Y)[] Polar(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count).Select(i => Heading(90 + 360f * i / count) * radius(i))
            .Select(point => (point.X, point.Y))];

    private static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        // The sum is twice the signed area, and negative for a clockwise loop such as Arrow's.
        // Reversing touches only this new array, not the caller's.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Triangulates by cutting off, one by one, the convex corners that hold no other point.</summary>
    private static void Fill(Surface surface, int first, Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        // A cut sets tries back to 0, so it counts refusals in a row. A whole round of them ends
        // the loop, which may leave a crossed outline partly unfilled but cannot hang.
        for (int i = 0, tries = 0; left.Count > 2 && tries < left.Count; i++, tries++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            bool Holds(int other) => other != a && other != b && other != c && Turn(points[a], points[b], points[other]) >= 0
                && Turn(points[b], points[c], points[other]) >= 0 && Turn(points[c], points[a], points[other]) >= 0;
            if (Turn(points[a], points[b], points[c]) <= 0 || left.Exists(Holds))
                continue;
            surface.Join(first + a, first + b, first + c);
            // A square 0 1 2 3 loses 1 and then 3, for the triangles 0 1 2 and 2 3 0.
            left.Remove(b);
            tries = -1;
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle: above 0 if it runs anticlockwise, 0 if the points are
    /// in line.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
