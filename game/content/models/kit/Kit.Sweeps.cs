namespace Tressik.VRZ.Content;

/// <summary>A point of a loop on the ground, with the direction that leads out of the loop.</summary>
public readonly record struct RimPoint(Vector2 Position, Vector2 Outward);

public static partial class Kit
{
    // A profile that bends by more than about 50 degrees has an edge there.
    private const float CreaseCosine = 0.64f;

    /// <summary>A solid turned about the y axis from (radius, height) points, given from the bottom up.</summary>
    public static Shape Lathe(Color color, Vector2[] profile, int sides = 0, bool smooth = false)
    {
        var path = new RimPoint[SidesFor(profile.Max(point => point.X), sides)];
        for (int i = 0; i < path.Length; i++)
            path[i] = new(Vector2.Zero, Heading(360f * i / path.Length));
        return Sweep(color, profile, path, smooth);
    }

    /// <summary>Carries a profile of (distance outward, height) points round a loop.</summary>
    public static Shape Sweep(Color color, Vector2[] profile, RimPoint[] path, bool smooth = false, bool capped = false)
    {
        var surface = new Surface();
        int Loop(Vector2 point, Vector2 normal)
        {
            foreach (var (position, outward) in path)
            {
                var at = position + outward * point.X;
                surface.Add(new(at.X, point.Y, at.Y), new(outward.X * normal.X, normal.Y, outward.Y * normal.X), color);
            }
            return surface.Corners.Count - path.Length;
        }

        profile = [.. profile.Where((point, i) => i == 0 || Vector2.DistanceSquared(point, profile[i - 1]) > 1e-10f)];
        int previous = -1;
        for (int i = 0; i < profile.Length; i++)
        {
            // Longer stretches weigh more, so that a flat face stays flat right up to its bevel.
            var before = i > 0 ? Across(profile[i] - profile[i - 1]) : Vector2.Zero;
            var after = i + 1 < profile.Length ? Across(profile[i + 1] - profile[i]) : Vector2.Zero;
            bool isEnd = i == 0 || i == profile.Length - 1;
            bool creased = !smooth && !isEnd && Vector2.Dot(before.Normalized, after.Normalized) < CreaseCosine;
            bool isPole = isEnd && (capped || (smooth && profile[i].X < 1e-5f));
            var normal = isPole ? new Vector2(0, i == 0 ? -1 : 1) : creased ? before : before + after;

            int loop = Loop(profile[i], normal.Normalized);
            if (previous >= 0)
                surface.JoinLoops(previous, loop, path.Length);
            if (isEnd && capped)
                surface.Fan(loop, path.Length);
            previous = creased ? Loop(profile[i], after.Normalized) : loop;
        }
        return new(surface);
    }

    /// <summary>A straight bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 0) =>
        Cone(radius, Vector3.Distance(from, to), color, radius, sides).Turned(Quaternion.FromTo(Vector3.Up, to - from)).At(from);

    /// <summary>A bent tube with round ends, which tapers to the radius <paramref name="tip"/> if that is given.</summary>
    public static Shape Tube(float radius, Color color, (float X, float Y, float Z)[] through, float? tip = null, int sides = 0)
    {
        var path = Smoothed([.. through.Select(p => new Vector3(p.X, p.Y, p.Z))]);
        var surface = new Surface();
        var frame = Quaternion.Identity;
        sides = sides > 0 ? sides : Math.Max(6, SidesFor(radius, 0) - 2);

        void Loop(Vector3 center, float size, float latitude)
        {
            for (int k = 0; k < sides; k++)
            {
                var normal = frame * (Heading(360f * k / sides).X0Y * Heading(latitude).X + Vector3.Up * Heading(latitude).Y);
                surface.Add(center + normal * size, normal, color);
            }
            if (surface.Corners.Count > sides)
                surface.JoinLoops(surface.Corners.Count - 2 * sides, surface.Corners.Count - sides, sides);
        }

        for (int i = 0, last = path.Length - 1; i <= last; i++)
        {
            frame = Quaternion.FromTo(frame * Vector3.Up, path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]) * frame;
            float[] latitudes = i == 0 ? [-90, -45, 0] : i == last ? [0, 45, 90] : [0];
            foreach (float latitude in latitudes)
                Loop(path[i], float.Lerp(radius, tip ?? radius, (float)i / last), latitude);
        }
        return new(surface);
    }

    /// <summary>
    /// The loop that runs <paramref name="radius"/> outside a rectangle, with a point about every so many units.
    /// </summary>
    public static RimPoint[] RoundedRectangle(Vector2 core, float radius, int cornerSteps, float spacing = float.MaxValue)
    {
        Vector2[] corners = [core / 2, new Vector2(-core.X, core.Y) / 2, -core / 2, new Vector2(core.X, -core.Y) / 2];
        List<RimPoint> loop = [];
        for (int side = 0; side < 4; side++)
        {
            var (corner, next) = (corners[side], corners[(side + 1) % 4]);
            var outward = Vector2.Zero;
            for (int step = 0; step <= cornerSteps; step++)
            {
                outward = Heading(90 * (side + (float)step / cornerSteps));
                loop.Add(new(corner + outward * radius, outward));
            }
            int stretches = (int)MathF.Round(Vector2.Distance(corner, next) / spacing);
            for (int i = 1; i < stretches; i++)
                loop.Add(new(Vector2.Lerp(corner, next, (float)i / stretches) + outward * radius, outward));
        }
        return [.. loop];
    }

    public static Vector2 Heading(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
            points[i] = center + radius * Heading(float.Lerp(from, to, (float)i / steps));
        return points;
    }

    private static Vector2[] Rounded(float radius, float height, float edge, int steps) =>
        [.. Arc(new(radius - edge, edge), edge, -90, 0, steps), .. Arc(new(radius - edge, height - edge), edge, 0, 90, steps)];

    /// <summary>Cuts every corner off a path, and keeps its ends.</summary>
    private static Vector3[] Smoothed(Vector3[] path)
    {
        List<Vector3> smooth = [path[0]];
        for (int i = 1; i < path.Length - 1; i++)
        {
            var (from, to) = (Vector3.Lerp(path[i], path[i - 1], 0.36f), Vector3.Lerp(path[i], path[i + 1], 0.36f));
            smooth.AddRange(from, (from + to) / 4 + path[i] / 2, to);
        }
        return [.. smooth, path[^1]];
    }

    private static Vector2 Across(Vector2 along) => new(along.Y, -along.X);
}
