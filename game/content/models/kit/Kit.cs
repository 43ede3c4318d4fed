namespace Tressik.VRZ.Content;

/// <summary>
/// The solids that every model is made of. Balls and rings are centred on the origin; all else stands on it. A solid has as many
/// sides as its size calls for, unless it is given a number.
/// </summary>
public static partial class Kit
{
    public static Shape Many(int count, Func<int, Shape> piece) => new(Enumerable.Range(0, count).Select(piece));

    public static Shape Ball(float radius, Color color, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        return Lathe(color, Arc(Vector2.Zero, radius, -90, 90, (sides + 1) / 2), sides, smooth: true);
    }

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static Shape Egg(float x, float y, float z, Color color, int sides = 0) =>
        Ball(1, color, SidesFor(Math.Max(x, Math.Max(y, z)), sides)).Scaled(x, y, z);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, float height, Color color, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        return Lathe(color, Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 4)), sides, smooth: true)
            .Scaled(radius, height, radius);
    }

    public static Shape Capsule(float radius, float height, Color color, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        return Lathe(color, Rounded(radius, height, radius, Math.Max(2, sides / 4)), sides, smooth: true);
    }

    /// <summary>A cylinder with soft edges.</summary>
    public static Shape Drum(float radius, float height, Color color, int sides = 0)
    {
        float edge = Math.Min(0.08f, Math.Min(radius, height) * 0.3f);
        return Lathe(color, [Vector2.Zero, .. Rounded(radius, height, edge, 1), new(0, height)], sides, smooth: true);
    }

    public static Shape Cone(float radius, float height, Color color, float top = 0, int sides = 0) =>
        Lathe(color, [Vector2.Zero, new(radius, 0), new(top, height), new(0, height)], sides);

    /// <summary>A torus that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Ring(float radius, float thickness, Color color, int sides = 0) =>
        Lathe(color, Arc(new(radius, 0), thickness, -180, 180, thickness < 0.08f ? 5 : thickness < 0.2f ? 8 : 10),
            sides, smooth: true);

    public static Shape Box(float width, float height, float depth, Color color, float round = 0.06f)
    {
        round = Math.Min(round, Math.Min(width, Math.Min(height, depth)) / 2);
        int steps = round < 0.1f ? 1 : round < 0.25f ? 2 : 3;
        var path = RoundedRectangle(new(width - 2 * round, depth - 2 * round), 0, steps);
        return Sweep(color, Rounded(round, height, round, steps), path, smooth: true, capped: true);
    }

    /// <summary>A box with sharp edges, for parts too small or too many to be rounded.</summary>
    public static Shape Block(float width, float height, float depth, Color color) =>
        Cone(MathF.Sqrt(0.5f), 1, color, MathF.Sqrt(0.5f), sides: 4).Turned(y: 45).Faceted(0).Scaled(width, height, depth);

    /// <summary>A thin plate whose corners are far rounder than its edges.</summary>
    public static Shape Slab(float width, float height, float depth, Color color, float corner = 0.4f)
    {
        var path = RoundedRectangle(new(width - 2 * corner, depth - 2 * corner), 0, 4);
        return Sweep(color, Rounded(corner, height, Math.Min(0.07f, height / 3), 1), path, smooth: true, capped: true);
    }

    /// <summary>A solid turned from (radius, height) points, given from the bottom up, whose corners are smoothed away.</summary>
    public static Shape Vase(Color color, (float Radius, float Y)[] profile, int sides = 0) =>
        Lathe(color, [.. Smoothed([.. profile.Select(p => new Vector3(p.Radius, p.Y, 0))]).Select(p => p.XY)],
            sides, smooth: true);

    /// <summary>A cut diamond, centred on its widest part.</summary>
    public static Shape Gem(float radius, Color color) =>
        Lathe(color, [new(0, -1.15f), new(1, 0), new(0.6f, 0.5f), new(0, 0.5f)], 6)
            .Fading(color.Lighter(0.4f), -0.3f, 0.7f).Faceted(0.3f).Scaled(radius);

    /// <summary>A pointed prism, as crystals grow.</summary>
    public static Shape Shard(float radius, float height, Color color) =>
        Lathe(color, [new(radius * 0.7f, 0), new(radius, height * 0.68f), new(0, height)], 5)
            .Fading(color.Lighter(0.35f), 0, height).Faceted(0.3f);

    /// <summary>A boulder, half sunk into the ground. Each seed gives another.</summary>
    public static Shape Rock(float radius, Color color, int seed = 0, int sides = 6) => Ball(1, color, sides)
        .Changed(corner => corner with { Position = corner.Position * (1 + 0.2f * Lumps(corner.Position, seed)) })
        .Turned(20 + seed * 37, seed * 71, 15).Faceted().Scaled(radius, radius * 0.8f, radius).Up(radius * 0.35f);

    private static float Lumps(Vector3 at, int seed) =>
        MathF.Sin(at.X * 5.1f + seed) * MathF.Cos(at.Y * 4.3f + at.Z * 6.7f + seed * 2);

    private static int SidesFor(float radius, int given) =>
        given > 0 ? given : 2 * (int)Math.Min(2.5f + 10 * MathF.Sqrt(radius), 16);
}
